/*
 * Keeps one level's config, its targets and limits by type, and its progress from locked to
 * passed. The constructor restores the state from the archive. Unlock and Pass each act only on
 * the state just before theirs, while Reset locks from any state. A real change goes through the
 * state setter to OnStateChange, which updates the record and saves.
 */
namespace sarkol;

/// <summary>One level of a challenge layer.</summary>
public class ChallengeLevel
{
    private ArchiveChallengeLevel? data_;
    private EnumChallengeLevelState state_;

    public ChallengeLevel(int configId)
    {
        Config = ConfigManager.challenge_level_configs.Require(configId);
        data_ = Archive.Instance.GetChallengeLevelData(configId);
        InitStateFromLocal();
        // Types [1, 6] with values [20] give 1 → 20 and 6 → 0. A type listed twice would throw.
        TargetDict = ListToDictionary(Config.TargetType, Config.TargetValue);
        LimitDict = ListToDictionary(Config.LimitType, Config.LimitValue);
    }

    public ChallengeLevelConfig Config { get; }

    public int Id => Config.ID;

    public Dictionary<int, int> TargetDict { get; }

    public Dictionary<int, int> LimitDict { get; }

    public bool IsUnlock => state_ != EnumChallengeLevelState.Locked;

    public bool IsPass => state_ == EnumChallengeLevelState.Pass;

    public EnumChallengeLevelState state
    {
        get => state_;
        set
        {
            // An unchanged state writes nothing, so resetting a level that was never unlocked
            // neither creates a record nor saves.
            if (value != state_)
            {
                OnStateChange(value);
            }
        }
    }

    /// <summary>Pairs two lists in order; a key without a value gets 0.</summary>
    public static Dictionary<int, int> ListToDictionary(List<int> keys, List<int> values) =>
        keys.Index().ToDictionary(key => key.Item, key => values.ElementAtOrDefault(key.Index));

    public void Unlock()
    {
        if (state == EnumChallengeLevelState.Locked)
        {
            state = EnumChallengeLevelState.Doing;
        }
    }

    public void Pass()
    {
        if (state == EnumChallengeLevelState.Doing)
        {
            state = EnumChallengeLevelState.Pass;
        }
    }

    public void Reset() => state = EnumChallengeLevelState.Locked;

    /// <summary>
    /// Sets the field directly, so restoring does not save again. A level without a record is
    /// locked.
    /// </summary>
    public void InitStateFromLocal() => state_ = data_ switch
    {
        null or { isUnlcoked: false } => EnumChallengeLevelState.Locked,
        { isPass: true } => EnumChallengeLevelState.Pass,
        _ => EnumChallengeLevelState.Doing,
    };

    public void OnStateChange(EnumChallengeLevelState toState)
    {
        if (data_ == null)
        {
            data_ = new ArchiveChallengeLevel { id = Id };
            Archive.Instance.challengeLevels.Add(data_);
        }

        // Must come before the two flags, which are worked out from this field.
        state_ = toState;
        data_.isUnlcoked = IsUnlock;
        data_.isPass = IsPass;
        Archive.Instance.Save();
    }
}
