namespace sarkol;

/// <summary>Decides for each wave whether and how its stories play, and lets the spawner go on.</summary>
public sealed class LevelStory : Singleton<LevelStory>
{
    private const int DuringStory = (int)EnumTimeMode.StartStoryPlay;

    private TimerHandle? wave_timer_;

    /// <summary>Runs when the coming wave may go on.</summary>
    public Action? OnComplete { get; set; }

    public bool isPlaying { get; set; }

    /// <summary>The first wave is being opened; the target window clears this once it has set up the targets.</summary>
    public bool isFirstStory { get; set; }

    public bool isLastStory { get; set; }

    private static Level level => Game.instance.cur_level;

    /// <summary>Opens a wave. The time mode and the time are those of the wave before it.</summary>
    public void CheckStartStory(int waveID, int timeMode, float time, bool isFirstWave)
    {
        // A second wave that is asked for while the first one's story still plays must not hide that this is the first.
        if (isFirstWave)
        {
            isFirstStory = true;
            isLastStory = false;
        }

        MonsterWaveConfig wave = ConfigManager.monster_wave_config.Require(waveID);
        if (wave.StartStoryID <= 0)
        {
            StartWithoutStory(waveID, isFirstWave);
            return;
        }

        bool waitsForStory = (isFirstWave ? wave.StartTimeMode : timeMode) != DuringStory;
        if (!waitsForStory && isFirstWave)
        {
            LetWaveGoOn();
        }
        else if (!waitsForStory)
        {
            wave_timer_ = Timers.After(time, LetWaveGoOn);
        }

        level.storySystem.PlayPreWaveStory(wave.StartStoryID, waveID, isFirstWave, waitsForStory ? LetWaveGoOn : null);
    }

    public void CheckEndStory(int endStoryID, bool isLastStory, Action? onCompletet)
    {
        if (endStoryID > 0)
        {
            this.isLastStory = isLastStory;
            level.storySystem.PlayPostWaveStory(endStoryID, isLastStory, onCompletet);
        }
    }

    /// <summary>Forgets a wave that was to go on after a time.</summary>
    public void CancelTimer() => wave_timer_?.Cancel();

    private void StartWithoutStory(int waveID, bool isFirstWave)
    {
        if (isFirstWave)
        {
            level.RoleEnterWaveBattlePos(waveID);
            SEventSystem.Instance.Publish(EventID.STORY_END, false);
        }

        LetWaveGoOn();
    }

    private void LetWaveGoOn() => OnComplete?.Invoke();
}
