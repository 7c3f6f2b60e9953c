/*
 * Opens the challenge layers in order of ID and starts the ladder again when the daily reset is
 * due. Load builds the layers, finds the first uncleared one and subscribes to the pass and
 * completion events. A passed level is handed to the current layer, whose completion event leads
 * to UnlockNextChallenge. Layer IDs have to run 1, 2, 3 without a gap, since the next is found by
 * adding one.
 */
namespace sarkol;

/// <summary>The daily challenge: a ladder of layers that open one after another and are drawn anew each day.</summary>
public class ChallengeManager : Singleton<ChallengeManager>
{
    private int next_challenge_id_ = 1;

    public List<Challenge> Challenges { get; } = [];

    /// <summary>The layer open for play; none once every layer is done.</summary>
    public Challenge? CurrentChallenge { get; private set; }

    public ChallengeLevel? CurrentChallengeLevel => CurrentChallenge?.GetCurrentChallengeLevel();

    public void Load()
    {
        Challenges.AddRange(ConfigManager.challenge_configs.GetDatas().Keys.Select(id => new Challenge(id)));
        // With layers 1 and 2 cleared, this gives 3.
        next_challenge_id_ = 1 + Challenges.Count(layer => layer.IsCleared);

        // Subscribed only after the layers exist: restoring a completed layer publishes its
        // completion again, which would call UnlockNextChallenge on a half-built list.
        SEventSystem.Instance.Subscribe<int>(EventID.ON_CHALLENGE_LEVEL_PASS, OnPassChallengeLevel);
        SEventSystem.Instance.Subscribe(EventID.ON_CHALLENGE_COMPLETE, OnCompleteChallenge);
        UnlockNextChallenge();
        ChekcIsReset();
    }

    public bool IsEnable() => Archive.Instance.level >= GlobalConfig.CHALLENGE_OPEN;

    public bool HasUnreceivedReward() => Challenges.Exists(layer => layer.state == EnumChallengeState.Complete);

    public Challenge? GetChallenge(int id) => Challenges.Find(layer => layer.Id == id);

    public float GetCurrentLayer() => next_challenge_id_;

    /// <summary>
    /// In layer 2 with one level passed, this reads "2-2".
    /// </summary>
    public string GetCurrentLayerLevelInfo() => $"{next_challenge_id_}-{(CurrentChallenge?.CurrentProgress ?? 0) + 1}";

    public int GetChallengeLevelConfigID(int levelId) =>
        ConfigManager.challenge_level_configs.GetDatas().Values.FirstOrDefault(row => row.LevelID == levelId)?.ID ?? 0;

    public bool UnlockNextChallenge()
    {
        // Without a current layer, as in Load and Reset, the ID already set is used. Past the last
        // layer, the lookup below gives null.
        if (CurrentChallenge != null)
        {
            next_challenge_id_ = CurrentChallenge.Id + 1;
        }

        CurrentChallenge = GetChallenge(next_challenge_id_);
        // Does nothing to a layer already in play, so restored progress is kept.
        CurrentChallenge?.Unlock();
        return CurrentChallenge != null;
    }

    public void ChekcIsReset()
    {
        var archive = Archive.Instance;
        var hour = GlobalConfig.CHALLENGE_RESET_TIME;
        if (DailyReset.IsDue(archive.last_reset_challenge_time, archive.last_reset_challenge_hour, hour))
        {
            Reset();
        }
    }

    public void Reset()
    {
        // The level it shows belongs to yesterday's draw.
        if (UISystem.challengeLevelInfoPanel.is_open)
        {
            UISystem.challengeLevelInfoPanel.Hide(true);
        }

        foreach (var layer in Challenges)
        {
            layer.Reset();
        }

        // Cleared first, or UnlockNextChallenge would count on from the old layer instead of
        // starting at 1.
        CurrentChallenge = null;
        next_challenge_id_ = 1;
        UnlockNextChallenge();
        SEventSystem.Instance.Publish(EventID.REF_CHALLENGE_DATA);

        var archive = Archive.Instance;
        archive.last_reset_challenge_time = TimeUtil.NowTimeToInt();
        archive.last_reset_challenge_hour = TimeUtil.NowHour();
        archive.challenge_last_reset_level = archive.level;
    }

    private void OnPassChallengeLevel(int levelId)
    {
        CurrentChallenge?.OnPassChallengeLevel(GetChallengeLevelConfigID(levelId));
        SEventSystem.Instance.Publish(EventID.REF_CHALLENGE_DATA);
    }

    private void OnCompleteChallenge() => UnlockNextChallenge();
}
