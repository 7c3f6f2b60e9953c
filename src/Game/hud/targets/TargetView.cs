/*
 * Builds one row per challenge target by cloning a template, and passes ticks, refreshes and
 * animations on to the rows. After Create, InitTargetItem fills the list for a battle and
 * EnterView for display; both go through Fill, which empties the list first. A failure event turns
 * isSuccess off and ends the level, and Release makes the list ready for another round.
 */
namespace sarkol;

/// <summary>A list of challenge targets, which ends the level when one of them fails.</summary>
public class TargetView
{
    private readonly List<ChallengeTargetItem> challenge_targets_ = [];
    private readonly SEventRegister events_ = new();
    private Node target_item_ = null!;

    /// <summary>The level in play is a challenge level.</summary>
    public bool enabled { get; set; }

    public ChallengeLevelTarget? levelTarget { get; set; }
    public bool isSuccess { get; private set; } = true;
    public Node root { get; private set; } = null!;

    public void Create(Node obj)
    {
        root = obj;
        target_item_ = obj.Child("item");
        // The template stays hidden and serves only to be cloned.
        target_item_.SetActive(false);
    }

    /// <summary>Fills the list with rows that count the battle.</summary>
    public void InitTargetItem(List<TargetData>? targetDatas)
    {
        Fill(targetDatas, (row, record) => row.InitData(record));
        // Must follow Fill, whose Release clears events_ and would take this subscription with it.
        events_.Subscribe(EventID.ON_CHALLENGE_LEVEL_FAIL, OnFailed);
    }

    /// <summary>Fills the list with rows that only show their records.</summary>
    public void EnterView(List<TargetData>? targetDatas) => Fill(targetDatas, (row, record) => row.Bind(record));

    public void RefreshTargetItem() => challenge_targets_.ForEach(row => row.RefreshView());

    public void OnTick() => challenge_targets_.ForEach(static row => row.Tick());

    public void CancelTimers() => challenge_targets_.ForEach(row => row.CancelTimer());

    public void ShowAnim(Action onComplete) => PlayRowByRow(row => row.ShowAnim(), onComplete);

    public void ScoreAnim(Action onComplete) => PlayRowByRow(row => row.ScoreAnim(), onComplete);

    public void OnFailed()
    {
        // Several failures in one round end the level once; Release sets isSuccess back to true.
        if (isSuccess)
        {
            isSuccess = false;
            Game.instance.OnLevelOver(false);
        }
    }

    public void Release()
    {
        challenge_targets_.ForEach(row => row.Release());
        challenge_targets_.Clear();
        events_.Clear();
        isSuccess = true;
    }

    public void OnExitGame() => Release();

    /// <summary>
    /// Puts the clone beside the template and doesn't activate it, so showing it is left to the
    /// caller.
    /// </summary>
    public Node CreateItem(string name)
    {
        Node item = target_item_.Clone(target_item_.Parent);
        item.Name = name;
        item.ResetLocalPose();
        return item;
    }

    private void Fill(List<TargetData>? records, Action<ChallengeTargetItem, TargetData> bind)
    {
        Release();
        if (records is null)
        {
            // The old rows are already gone by now, so a null list leaves the view empty.
            LogSystem.Error("TargetShowView targetDatas is null ");
            return;
        }

        LogSystem.Debug($"{root.Name} lists {records.Count} targets");
        foreach (TargetData record in records)
        {
            var row = new ChallengeTargetItem();
            // Create comes before bind, so that the row has its nodes when the record is applied.
            // The name is the type's number, so rows of the same type share it.
            row.Create(CreateItem($"{(int)record.type}"));
            bind(row, record);
            challenge_targets_.Add(row);
        }
    }

    private void PlayRowByRow(Func<ChallengeTargetItem, Tween> animate, Action onComplete)
    {
        TweenSequence sequence = Tweens.Sequence(root).Unscaled().OnComplete(onComplete);
        // animate runs for all rows right here, while the sequence is being built; only the tweens
        // it returns wait their turn.
        challenge_targets_.ForEach(row => sequence.Then(animate(row)));
    }
}
