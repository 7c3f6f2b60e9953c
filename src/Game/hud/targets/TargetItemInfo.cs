/*
 * Tracks the one target of a normal level, chosen by the TargetID in its config. Create binds the
 * nodes once, and InitData sets the row up for each level. The handlers for deaths and health
 * changes and the Tick then act only if the type is theirs. A failure ends the level through
 * OnFailed; SetData and ScoreAnim serve the settlement afterwards.
 */
namespace sarkol;

/// <summary>The target of a normal level. It is inert until a level sets it up.</summary>
public class TargetItemInfo : TargetRow
{
    private const float ENTRY_DELAY = 0.5f;
    private const float ENTRY_SECONDS = 0.3f;

    private static readonly (EnumTargetType Type, string Name)[] ICONS =
    [
        (EnumTargetType.Common, "common"),
        (EnumTargetType.HeadShot, "headShot"),
        (EnumTargetType.TimeUp, "timeUp"),
        (EnumTargetType.BeHit, "beHit"),
    ];

    private Label target_des_txt_ = null!;
    private string target_des_str_ = "";
    /// <summary>
    /// Null before a level is set up and after Release. It equals none of the types, which makes
    /// Tick and the handlers do nothing.
    /// </summary>
    private EnumTargetType? cur_type_;

    public override void Create(Node obj)
    {
        base.Create(obj);
        target_des_txt_ = obj.Child<Label>("des");
    }

    public void InitData()
    {
        // Must come first, because Release clears the type that is set below.
        Release();
        LevelConfig level = ConfigManager.level_config.Require(Archive.Instance.level);
        // A number outside the enum casts without an error, but then no icon is lit and no handler
        // acts.
        cur_type_ = (EnumTargetType)level.TargetID;
        ResetCounters(level.TargetCount);
        foreach ((EnumTargetType type, string name) in ICONS)
        {
            icon.Child(name).SetActive(type == cur_type_);
        }

        target_des_str_ = Texts.Get(level.TargetDes);
        target_des_txt_.Text = target_des_str_;
        ShowStart();
        // Both events are subscribed for every type; each handler checks the type itself.
        events_.Subscribe(EventID.ON_MONSTER_DEAD, HeadShotMode);
        events_.Subscribe<int>(EventID.ON_HP_CHANGE, BeHitMode);
    }

    public override void Release()
    {
        base.Release();
        cur_type_ = null;
    }

    public void Tick() => TimeUpMode();

    public void TimeUpMode()
    {
        if (cur_type_ == EnumTargetType.TimeUp)
        {
            CountDownTime();
            if (time_count_ <= 0)
            {
                TargetFailed();
            }
        }
    }

    public void HeadShotMode()
    {
        if (cur_type_ != EnumTargetType.HeadShot || is_success_)
        {
            return;
        }

        // Capped so that the equality test below still holds if the count jumps past the goal: 12
        // against 10 becomes 10.
        int headShots = Math.Min(monsters.headShotCount, count_max_);
        ShowTally(headShots, headShots == count_max_);
        if (headShots == count_max_)
        {
            TargetSuccess();
        }

        // Runs at each death, head shot or not, since every kill uses up a monster that could have
        // counted.
        FailIfHeadShotsOutOfReach(headShots);
    }

    public void BeHitMode(int value)
    {
        if (cur_type_ == EnumTargetType.BeHit && value < 0)
        {
            CountHit();
            if (behit_count_ == 0)
            {
                TargetFailed();
            }
        }
    }

    public void TargetSuccess()
    {
        // The guard keeps the success stamp from playing twice.
        if (!is_success_)
        {
            is_success_ = true;
            SuccessAnim();
        }
    }

    /// <summary>Readies the row for its settlement animation.</summary>
    public void SetData(bool isSuccess)
    {
        // A common target has no count of its own, so the outcome is shown as 1 of 1 or 0 of 1.
        if (cur_type_ == EnumTargetType.Common)
        {
            count_max_ = 1;
            ShowTally(isSuccess ? 1 : 0, isSuccess);
        }

        cur_progress_.Fill = 0;
        target_success_.Fill = 0;
    }

    public void ShowAnim()
    {
        var fade = icon.GetOrAdd<CanvasGroup>();
        fade.Alpha = 0;
        icon.LocalScale = new Vector3(STAMP_SCALE);
        // Emptied for the tween, which writes the text out again from target_des_str_.
        target_des_txt_.Text = "";
        target_count_txt_.Node.SetActive(false);
        // After 0.5 seconds the icon lands in 0.3, the text is written in another 0.3, and the
        // count appears at 1.1.
        Tweens.Sequence()
            .Wait(ENTRY_DELAY)
            .Then(icon.TweenScale(1, ENTRY_SECONDS).WithEase(Ease.OutQuart))
            .With(fade.TweenAlpha(1, ENTRY_SECONDS))
            .Then(target_des_txt_.TweenText(target_des_str_, ENTRY_SECONDS))
            .Call(() => target_count_txt_.Node.SetActive(true))
            .Unscaled();
    }

    public Tween ScoreAnim(bool isSuccess) => isSuccess ? SuccessAnim() : FailedAnim();

    /// <summary>
    /// Failing the target loses the whole level at once.
    /// </summary>
    protected override void OnFailed() => Game.instance.OnLevelOver(false);

    private void ShowStart()
    {
        switch (cur_type_)
        {
            case EnumTargetType.Common:
                ShowPlainTally(0);
                break;
            case EnumTargetType.HeadShot:
                ShowTally(0, isMet: false);
                break;
            case EnumTargetType.TimeUp:
                ShowTimeLeft(count_max_, isFew: false);
                break;
            case EnumTargetType.BeHit:
                ShowHitsLeft(count_max_, isFew: false);
                break;
        }
    }
}
