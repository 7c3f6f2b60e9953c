/*
 * Moves a level through its waves as a state machine held in step_. WaveStory, WaveWarning and
 * TryActiveNextWave are linked by the OnComplete hooks of LevelStory and MonsterWarning; a running
 * wave then gives births through OnCreateTarget, until a kill or the wave timer leads back to
 * WaveStory. Init must come before Start, since it supplies the config, the spawn points and the
 * hooks. Tick retries a wave held back outside battle and drives the birth groups, and Reset
 * returns the cycle to Stopped.
 */
namespace sarkol;

/// <summary>Drives a level's waves: opening story, warning, births, and the rule or timer that calls the next one.</summary>
public class MonsterSpawner
{
    private const int WAVE_POOL_CAPACITY = 3;
    private const int REMOVE_HOSTAGES_ONLY = 99;

    private readonly MonsterManager mgr_;
    private readonly HostageManager hostage_mgr_;
    private readonly List<MonsterWaver> active_waves_ = [];
    /// <summary>
    /// Waves started during the walk of active_waves_ wait here until the next Tick, so the list
    /// does not grow under the loop.
    /// </summary>
    private readonly List<MonsterWaver> add_buffer_ = [];
    private readonly Pool<MonsterWaver> monster_wave_pool_ = new(WAVE_POOL_CAPACITY);
    private readonly List<TimerHandle> hostage_timers_ = [];
    private LevelConfig level_config_ = null!;
    private IReadOnlyDictionary<int, Node> pos_dict_ = null!;
    private Step step_;
    private bool is_last_wave_;
    private bool is_in_tick_;
    private int next_wave_index_;
    private TimerHandle? next_wave_timer_;
    /// <summary>
    /// Taken over from the wave that started last; these rules decide when the following wave comes
    /// and mark the monsters born meanwhile.
    /// </summary>
    private int to_next_wave_monster_count_;
    private float to_next_wave_time_;
    private int to_next_wave_time_mode_;
    private bool is_next_wave_stay_out_of_battle_;
    private bool is_next_wave_born_time_different_;
    private int next_hostage_born_config_id_;
    private int next_play_story_wave_;

    public MonsterSpawner(MonsterManager mgr, HostageManager hostageMgr)
    {
        mgr_ = mgr;
        hostage_mgr_ = hostageMgr;
        mgr.onMonsterDead += CheckKillRule;
        SEventSystem.Instance.Subscribe(EventID.STORY_BEGIN, OnStoryBegin);
        SEventSystem.Instance.Subscribe<bool>(EventID.STORY_END, OnStoryEnd);
    }

    /// <summary>
    /// Where the cycle stands. Each step is reached only from the one before it, so that kills and timers that ask
    /// at the same time move it on once.
    /// </summary>
    private enum Step
    {
        Stopped,
        BetweenWaves,
        OpeningStory,
        Warning,
        WaitingForRevive,
        Fighting,
    }

    /// <summary>The wave that started last.</summary>
    public int WaveID { get; set; }

    public bool IsDone => is_last_wave_ && active_waves_.Count == 0 && add_buffer_.Count == 0;

    private bool hasNextWave => next_wave_index_ < level_config_.MonsterWaveIDs.Count;

    private MonsterWaveConfig nextWave => WaveRow(level_config_.MonsterWaveIDs[next_wave_index_]);

    private IEnumerable<MonsterWaver> runningWaves => active_waves_.Concat(add_buffer_);

    public void Init(LevelConfig conf, IReadOnlyDictionary<int, Node> pos_dict)
    {
        level_config_ = conf;
        pos_dict_ = pos_dict;
        is_last_wave_ = false;
        MonsterWarning.instance.OnComplete = TryActiveNextWave;
        LevelStory.instance.OnComplete = WaveWarning;
    }

    /// <summary>Starts the birth groups that are there before the first wave.</summary>
    public void SpawnMonsters(List<int>? borns)
    {
        if (borns is null or [0])
        {
            return;
        }

        MonsterWaver wave = monster_wave_pool_.GetOrCreate();
        wave.StartGroups(borns, OnCreateTarget);
        active_waves_.Add(wave);
    }

    public void Start()
    {
        step_ = Step.BetweenWaves;
        WaveStory();
    }

    public void Tick()
    {
        // TryActiveNextWave set this step because no battle was running; asking again on each tick
        // starts the wave once one is.
        if (step_ == Step.WaitingForRevive)
        {
            TryActiveNextWave();
        }

        active_waves_.AddRange(add_buffer_);
        add_buffer_.Clear();
        is_in_tick_ = true;
        // Without the finally, an exception in a birth would leave the flag set and send waves to
        // the buffer outside the walk too.
        try
        {
            TickWaves();
        }
        finally
        {
            is_in_tick_ = false;
        }
    }

    public void Reset()
    {
        // Timers are cancelled so that one from the old battle cannot place a hostage or call a
        // wave in the next.
        next_wave_timer_?.Cancel();
        hostage_timers_.ForEach(timer => timer.Cancel());
        hostage_timers_.Clear();
        foreach (MonsterWaver wave in runningWaves)
        {
            wave.Stop();
            monster_wave_pool_.Recycle(wave);
        }

        active_waves_.Clear();
        add_buffer_.Clear();
        step_ = Step.Stopped;
        is_last_wave_ = false;
        next_wave_index_ = 0;
        next_play_story_wave_ = 0;
        to_next_wave_monster_count_ = 0;
        to_next_wave_time_ = 0;
        to_next_wave_time_mode_ = 0;
        is_next_wave_stay_out_of_battle_ = false;
        is_next_wave_born_time_different_ = false;
    }

    /// <summary>Kills the running waves, born or not.</summary>
    public void ClearActiveWave()
    {
        foreach (MonsterWaver wave in runningWaves)
        {
            // The count is taken before Stop, because a stopped MonsterBorner has no births left
            // to count.
            mgr_.KillNotBornMonsters(wave.GetNotBornCount());
            wave.Stop();
        }

        // With no monster left alive, no further death will call the kill rule, so it is asked
        // directly.
        if (mgr_.IsAllMonsterDead())
        {
            CheckKillRule();
        }
        else
        {
            mgr_.KillCurMonsters(EnumBodyPartType.HEAD);
        }
    }

    public void ClearNextWave() => next_wave_index_++;

    public bool CheckIsGoingToPlayStory(int waveID) => WaveRow(waveID).StartStoryID > 0;

    private static MonsterWaveConfig WaveRow(int waveID) => ConfigManager.monster_wave_config.GetData(waveID)!;

    private void TickWaves()
    {
        // A birth can end the level, which empties the list in mid-walk.
        for (int i = active_waves_.Count - 1; i >= 0 && i < active_waves_.Count; i--)
        {
            MonsterWaver wave = active_waves_[i];
            wave.Tick();
            // Remove fails when a Reset during wave.Tick has already emptied the list and pooled
            // the wave, which keeps it from being pooled twice. Walking backwards lets a removal
            // pass without skipping a wave.
            if (wave.isOver && active_waves_.Remove(wave))
            {
                monster_wave_pool_.Recycle(wave);
            }
        }
    }

    /// <summary>
    /// Moves the cycle only if it stands at from and a wave is left. When a kill and a timer both
    /// ask in Fighting, the first gets true and the second finds a later step and gets false. With
    /// no wave left, it marks the last wave and leaves the step alone.
    /// </summary>
    private bool TryAdvance(Step from, Step to)
    {
        if (step_ != from)
        {
            return false;
        }

        is_last_wave_ |= !hasNextWave;
        if (is_last_wave_)
        {
            return false;
        }

        step_ = to;
        return true;
    }

    private void WaveStory()
    {
        if (!TryAdvance(Step.BetweenWaves, Step.OpeningStory))
        {
            return;
        }

        int waveID = nextWave.ID;
        bool hasStory = CheckIsGoingToPlayStory(waveID);
        // A wave with a story gets its hostage in OnStoryBegin, when the story starts; one without
        // gets it right away.
        next_play_story_wave_ = hasStory ? waveID : 0;
        if (!hasStory)
        {
            TryCreateHostage(waveID);
        }

        LevelStory.instance.CheckStartStory(waveID, to_next_wave_time_mode_, to_next_wave_time_, next_wave_index_ == 0);
    }

    private void WaveWarning()
    {
        if (TryAdvance(Step.OpeningStory, Step.Warning))
        {
            MonsterWarning.instance.CheckWarning(nextWave.WarningType, nextWave.ID);
        }
    }

    private void TryActiveNextWave()
    {
        if (step_ is not (Step.Warning or Step.WaitingForRevive))
        {
            return;
        }

        if (!Game.instance.isBattle)
        {
            step_ = Step.WaitingForRevive;
            return;
        }

        step_ = Step.Fighting;
        MonsterRoar.instance.RandomRoarAudio();
        MonsterWaver wave = monster_wave_pool_.GetOrCreate();
        wave.Start(nextWave, OnCreateTarget);
        (is_in_tick_ ? add_buffer_ : active_waves_).Add(wave);
        next_wave_index_++;
        // Set as soon as the last wave starts, so kills and timers no longer advance the cycle and
        // IsDone can turn true once the running waves are over.
        is_last_wave_ = !hasNextWave;
        AdoptRules(wave);
        GuideSystem.instance.CheckBattle(next_wave_index_);
        GuideSystem.instance.CheckBattleTips(next_wave_index_);
    }

    private void AdoptRules(MonsterWaver wave)
    {
        WaveID = wave.MonsterID;
        to_next_wave_time_mode_ = wave.timeMode;
        to_next_wave_monster_count_ = wave.toNextWaveMonsterCount;
        to_next_wave_time_ = wave.toNextWaveTime;
        is_next_wave_stay_out_of_battle_ = wave.isStayOutOfBattle;
        is_next_wave_born_time_different_ = wave.isBornTimeDifferent;

        // A wave ended early by kills leaves its timer running; uncancelled, it could fire during
        // this wave's fight and cut it short.
        next_wave_timer_?.Cancel();
        // In the other modes the time is not waited for here but passed to LevelStory by
        // WaveStory.
        if (to_next_wave_time_ > 0 && to_next_wave_time_mode_ == (int)EnumTimeMode.None)
        {
            next_wave_timer_ = Timers.After(to_next_wave_time_, OnWaveTimeUp);
        }
    }

    private void OnWaveTimeUp()
    {
        if (TryAdvance(Step.Fighting, Step.BetweenWaves))
        {
            WaveStory();
        }
    }

    private void CheckKillRule()
    {
        // The count is tested first, because TryAdvance changes the step and must not do so while
        // too many monsters are left.
        if (!IsMonsterCountToNextLevel() || !TryAdvance(Step.Fighting, Step.BetweenWaves))
        {
            return;
        }

        int storyID = WaveRow(WaveID).EndStoryID;
        if (storyID > 0)
        {
            LevelStory.instance.CheckEndStory(storyID, false, WaveStory);
        }
        else
        {
            WaveStory();
        }
    }

    private bool IsMonsterCountToNextLevel()
    {
        if (is_last_wave_ || to_next_wave_monster_count_ == GlobalConfig.UNSET_ID)
        {
            return false;
        }

        // Unborn monsters count as left, or killing the first arrivals would end the wave early.
        // With a limit of 2, one alive and one unborn pass; two alive and one unborn do not.
        int left = mgr_.GetAliveMonsterCount() + runningWaves.Sum(wave => wave.GetNotBornCount());
        return left <= (to_next_wave_monster_count_ == GlobalConfig.REQUIRE_ALL_MONSTER_DEAD ? 0 : to_next_wave_monster_count_);
    }

    private void OnCreateTarget(int targetType, int targetId, int posId)
    {
        bool isBorn = (EnumSceneObjectType)targetType switch
        {
            EnumSceneObjectType.MONSTER => CreateMonster(targetId, posId),
            EnumSceneObjectType.HOSTAGE => CreateHostage(targetId, posId, next_hostage_born_config_id_),
            _ => CreateSceneObject(targetId, posId),
        };

        // The kill that would have ended the wave may be the one that now never comes.
        if (!isBorn)
        {
            CheckKillRule();
        }
    }

    private Node? FindSpawnPoint(int posId)
    {
        if (!pos_dict_.TryGetValue(posId, out Node? point))
        {
            LogSystem.Error("not find monster spawn pos by id " + posId);
        }

        return point;
    }

    private bool CreateMonster(int configId, int posId)
    {
        if (FindSpawnPoint(posId) is not { } point || mgr_.CreateMonster(configId, point.Position, point.Forward) is not { } born)
        {
            return false;
        }

        born.isStayOutOfBattle = is_next_wave_stay_out_of_battle_;
        born.isBornTimeDifferent = is_next_wave_born_time_different_;
        born.Born();
        return true;
    }

    private bool CreateHostage(int configId, int posId, int bornConfigId)
    {
        if (FindSpawnPoint(posId) is not { } point)
        {
            return false;
        }

        Hostage? hostage = hostage_mgr_.CreateHostage(configId, point.Position, point.Forward, null);
        hostage?.Born(bornConfigId);
        return hostage is not null;
    }

    private bool CreateSceneObject(int itemId, int posId)
    {
        if (FindSpawnPoint(posId) is not { } point)
        {
            return false;
        }

        SceneObjectManager.instance.CreateSceneObject(itemId, point.Position, point.Forward);
        return true;
    }

    private void TryCreateHostage(int waveID)
    {
        // Kept in a field because OnCreateTarget also passes it to hostages that come from a
        // wave's births.
        next_hostage_born_config_id_ = WaveRow(waveID).Hostage;
        if (next_hostage_born_config_id_ <= 0)
        {
            return;
        }

        // A value of 0 or below has returned already and leaves earlier hostages in place; 99
        // removes them and places none.
        hostage_mgr_.KillAllHostage();
        if (next_hostage_born_config_id_ != REMOVE_HOSTAGES_ONLY
            && ConfigManager.hostage_born_config.GetData(next_hostage_born_config_id_) is { } row)
        {
            hostage_timers_.Add(Timers.After(row.ActionTime / Hostage.MILLISECONDS, () => PlaceHostage(row)));
        }
    }

    private void PlaceHostage(HostageBornConfig row)
    {
        // The battle may have ended while the delay ran, and then no hostage is placed.
        if (Game.instance.isBattle)
        {
            CreateHostage(row.HostageID, row.Coordinates, row.ID);
        }
    }

    private void OnStoryBegin()
    {
        if (next_play_story_wave_ > 0)
        {
            TryCreateHostage(next_play_story_wave_);
            next_play_story_wave_ = 0;
        }

        // Once the waves are over, the start of the last story takes the remaining hostages away.
        if (IsDone && LevelStory.instance.isLastStory)
        {
            hostage_mgr_.KillAllHostage();
        }
    }

    /// <summary>
    /// Monsters born after a story ends no longer get the stay-out mark, until AdoptRules sets it
    /// from another wave.
    /// </summary>
    private void OnStoryEnd(bool isLastStory) => is_next_wave_stay_out_of_battle_ = false;
}
