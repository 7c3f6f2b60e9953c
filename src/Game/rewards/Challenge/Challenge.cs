/*
 * Carries one layer from locked through its drawn levels to the claimed reward, and mirrors each
 * step in its archive record. Setting state runs OnStateChange, which writes the record and saves.
 * A passed level goes through OnPassChallengeLevel to UpdateProgress, which unlocks the next level
 * or completes the layer; ChallengeManager hears the completion event and opens the next layer.
 * ReceiveReward then ends the layer.
 */
namespace sarkol;

/// <summary>One layer of the daily challenge: a few levels drawn from its pool, played in order, and a reward box.</summary>
public class Challenge
{
    private ArchiveChallenge? data_;
    private EnumChallengeState state_;
    private List<int> level_ids_ = [];
    /// <summary>
    /// Index into ChallengeLevels. At -1 or past the end, CurrentChallengeLevel is null.
    /// </summary>
    private int next_challenge_level_ = -1;

    public Challenge(int configId)
    {
        Config = ConfigManager.challenge_configs.Require(configId);
        data_ = Archive.Instance.GetChallengeData(configId);
        if (data_ == null)
        {
            // Goes through the setter on purpose: OnStateChange calls Record, which draws the
            // first levels and creates the missing record.
            state = EnumChallengeState.Locked;
        }
        else
        {
            InitStateFromLocal();
        }
    }

    public ChallengeConfig Config { get; }

    public int Id => Config.ID;

    public List<ChallengeLevel> ChallengeLevels { get; } = [];

    /// <summary>The level unlocked last.</summary>
    public ChallengeLevel? CurrentChallengeLevel => ChallengeLevels.ElementAtOrDefault(next_challenge_level_);

    public int CurrentProgress { get; private set; }

    public float CompletionDegree => GetCompletionDegree();

    public bool IsCleared => state is EnumChallengeState.Complete or EnumChallengeState.Finish;

    public EnumChallengeState state
    {
        get => state_;
        set
        {
            // Runs before the field changes, so a listener to the completion event still reads the
            // previous state.
            OnStateChange(value);
            state_ = value;
        }
    }

    /// <summary>
    /// One level passed of three gives 0.33. A layer without levels gives 1, so nothing is divided
    /// by zero.
    /// </summary>
    public float GetCompletionDegree() => CurrentProgress < level_ids_.Count ? (float)CurrentProgress / level_ids_.Count : 1;

    public ChallengeLevel? GetCurrentChallengeLevel() =>
        ChallengeLevels.Find(level => level.state == EnumChallengeLevelState.Doing);

    public void Unlock()
    {
        if (state == EnumChallengeState.Locked)
        {
            state = EnumChallengeState.Doing;
            next_challenge_level_ = -1;
            UnlockNextChanllengeLevel();
        }
    }

    public bool UnlockNextChanllengeLevel()
    {
        next_challenge_level_++;
        CurrentChallengeLevel?.Unlock();
        return CurrentChallengeLevel != null;
    }

    public void OnPassChallengeLevel(int configId)
    {
        // Only a level being played counts, so passing one again, or one from another layer, does
        // not advance the progress.
        if (ChallengeLevels.Find(level => level.Id == configId) is { state: EnumChallengeLevelState.Doing } passed)
        {
            passed.Pass();
            UpdateProgress();
        }

        // Sent even when nothing advanced, and after the progress has moved: the first pass in
        // layer 2 is labelled "2_1".
        AnalyseSDK.EventForLabel(AnalyzeID.CHALLENGE_LEVEL_TIME, $"{Id}_{CurrentProgress}");
    }

    public void UpdateProgress()
    {
        if (state != EnumChallengeState.Doing)
        {
            return;
        }

        // With three levels, the first two passes give 1 and 2 and unlock the next level; the
        // third gives 3, which is not below the count, and completes the layer.
        Record().currentValue = ++CurrentProgress;
        if (CurrentProgress < level_ids_.Count)
        {
            UnlockNextChanllengeLevel();
            return;
        }

        state = EnumChallengeState.Complete;
        // A layer without a reward has no box to tap, so it finishes by itself.
        if (Config.RewardType.Count == 0)
        {
            ReceiveReward();
        }
    }

    public void ReceiveReward()
    {
        if (state == EnumChallengeState.Complete)
        {
            state = EnumChallengeState.Finish;
        }
    }

    public void Reset()
    {
        // The old levels are locked before the draw, because a new ChallengeLevel restores itself
        // from the archive: one drawn again would otherwise come back as passed.
        foreach (var level in ChallengeLevels)
        {
            level.Reset();
        }

        RandomChallengeLevel();
        // Set after the draw, so that the new level IDs are the ones saved; it also takes the
        // progress back to 0.
        state = EnumChallengeState.Locked;
    }

    public void RandomChallengeLevel()
    {
        level_ids_ = GenerateChallengeLevels();
        InitChallengeLevels();
    }

    /// <summary>Draws the day's levels from the pool, none twice.</summary>
    public List<int> GenerateChallengeLevels()
    {
        // A copy, since drawing removes entries and the config must keep its pool. A pool smaller
        // than the wanted count is simply used up.
        var pool = new List<int>(Config.ChallengeLevelIds);
        var drawn = new List<int>();
        while (drawn.Count < Config.ChallengeLevelCount && pool.Count > 0)
        {
            var index = Rng.Int(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return drawn;
    }

    public void InitChallengeLevels()
    {
        ChallengeLevels.Clear();
        ChallengeLevels.AddRange(level_ids_.Select(id => new ChallengeLevel(id)));
    }

    public void InitStateFromLocal()
    {
        var record = Record();
        level_ids_ = record.levelIds;
        if (record.isUnlcoked)
        {
            CurrentProgress = record.currentValue;
            // Progress doubles as the index of the level in play: after two passes it is 2, the
            // third level.
            next_challenge_level_ = CurrentProgress;
        }

        state = record switch
        {
            { isUnlcoked: false } => EnumChallengeState.Locked,
            { isReceiveReward: true } => EnumChallengeState.Finish,
            _ => CurrentProgress >= level_ids_.Count ? EnumChallengeState.Complete : EnumChallengeState.Doing,
        };
        InitChallengeLevels();
    }

    /// <summary>Saves the layer as being in <paramref name="toState"/>.</summary>
    public void OnStateChange(EnumChallengeState toState)
    {
        var record = Record();
        // Complete and Finish always stand for full progress, whatever was counted before.
        CurrentProgress = toState switch
        {
            EnumChallengeState.Locked => 0,
            EnumChallengeState.Doing => CurrentProgress,
            _ => level_ids_.Count,
        };

        record.isUnlcoked = toState != EnumChallengeState.Locked;
        record.isReceiveReward = toState == EnumChallengeState.Finish;
        record.currentValue = CurrentProgress;
        record.maxValue = level_ids_.Count;
        record.levelIds = level_ids_;
        Archive.Instance.Save();

        if (toState == EnumChallengeState.Complete)
        {
            SEventSystem.Instance.Publish(EventID.ON_CHALLENGE_COMPLETE);
        }
    }

    /// <summary>
    /// Returns the saved record, creating it on first use. The levels are drawn then too, so a new
    /// record never goes without them.
    /// </summary>
    private ArchiveChallenge Record()
    {
        if (data_ == null)
        {
            RandomChallengeLevel();
            data_ = new ArchiveChallenge { id = Id };
            Archive.Instance.challenges.Add(data_);
        }

        return data_;
    }
}
