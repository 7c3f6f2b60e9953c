/*
 * Counts down a random wait while isRoar is set, then draws a new wait and rolls for whether a
 * howl sounds. Init loads the settings and turns it on; Tick turns it off once the dead count
 * equals the level's monster total. RandomRoarAudio also works alone, without timer or roll.
 */
namespace sarkol;

/// <summary>Howls now and then for as long as a level has monsters to kill.</summary>
public class MonsterRoar : Singleton<MonsterRoar>
{
    private float cd_time_;
    private int probability_;
    private List<int> roar_audio_list_ = [AudioID.SOUND_MONSTERHOWL01, AudioID.SOUND_MONSTERHOWL02, AudioID.SOUND_MONSTERHOWL03];
    private float roar_min_time_;
    private float roar_max_time_;

    public bool isRoar { get; set; }

    public void Init()
    {
        roar_min_time_ = GlobalConfig.RANDOM_TIME[0];
        roar_max_time_ = GlobalConfig.RANDOM_TIME[1];
        probability_ = GlobalConfig.RANDOM_COUNT;
        roar_audio_list_ = GlobalConfig.SOUND_ID;
        cd_time_ = Rng.Float(roar_min_time_, roar_max_time_);
        isRoar = true;
    }

    public void Tick()
    {
        if (!isRoar)
        {
            return;
        }

        cd_time_ -= Clock.Delta;
        if (cd_time_ <= 0)
        {
            // The wait restarts whether or not the roll succeeds, so a failed roll skips a howl
            // and is not retried on the next tick.
            cd_time_ = Rng.Float(roar_min_time_, roar_max_time_);
            if (IsPlay())
            {
                RandomRoarAudio();
            }
        }

        Level level = Game.instance.cur_level;
        isRoar = level.config.TotalMonsterCount != level.monster_manager_.deadCount;
    }

    public void RandomRoarAudio() => AudioSystem.instance.PlayAudio(roar_audio_list_[Rng.Int(0, roar_audio_list_.Count)]);

    /// <summary>
    /// The draw runs from 0 to 99, so a probability of 30 passes on 0 to 29.
    /// </summary>
    public bool IsPlay() => Rng.Int(0, 100) < probability_;
}
