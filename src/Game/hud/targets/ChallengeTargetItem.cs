/*
 * Ties a row on screen to a TargetData record in one of two ways. InitData binds the record and
 * subscribes the handler for its type, which then writes progress and outcome into it; Bind with
 * RefreshView only displays what is there. Time targets advance through Tick, and the hostage's
 * survival is settled in ScoreAnim. A failure marks the record and publishes
 * ON_CHALLENGE_LEVEL_FAIL.
 */
using static sarkol.EnumChallengeTargetType;

namespace sarkol;

/// <summary>One target of a challenge level: counts it into its shared record, or only shows what the record says.</summary>
public class ChallengeTargetItem : TargetRow
{
    private const float ENTRY_DELAY = 0.5f;
    private const float ENTRY_SECONDS = 0.15f;
    private const float ENTRY_FADE_SECONDS = 0.05f;

    private TargetData target_data_ = null!;
    private bool has_hostage_died_;

    /// <summary>
    /// Summoned monsters raise the goal: 20 in the config and 3 summoned make 23.
    /// </summary>
    private static int monstersToKill => Game.instance.cur_level.config.TotalMonsterCount + monsters.summonCount;

    /// <summary>Binds the row to a record, which it leaves untouched.</summary>
    public void Bind(TargetData targetData)
    {
        target_data_ = targetData;
        ResetCounters(targetData.maxValue);
        InitIcon();
        CheckIsSuccess();
        root.SetActive(true);
    }

    /// <summary>Binds the row to a record and starts counting into it.</summary>
    public void InitData(TargetData targetData)
    {
        // Must precede Bind, which sets the row's counters from maxValue.
        if (targetData.type == KillAllMonster)
        {
            targetData.maxValue = monstersToKill;
        }

        Bind(targetData);
        switch (targetData.type)
        {
            case KillAllMonster:
                ShowTally(0, isMet: false);
                events_.Subscribe(EventID.ON_MONSTER_DEAD, KillAllMonsterMode);
                break;
            case HeadShot:
                ShowTally(0, isMet: false);
                events_.Subscribe(EventID.ON_MONSTER_DEAD, HeadShotMode);
                break;
            case TimeUp:
                ShowTimeLeft(count_max_, isFew: false);
                break;
            case PlayerBeHit:
                ShowHitsLeft(count_max_, isFew: false);
                events_.Subscribe<int>(EventID.ON_HP_CHANGE, PlayerBeHitMode);
                break;
            case HostageBeHit:
                ShowHitsLeft(count_max_, isFew: false);
                events_.Subscribe<int>(EventID.ON_HOSTAGE_HP_CHANGE, OnHostageHpChange);
                break;
            case HostageSurval:
                // The |= latches the death, so a later event with health above zero does not undo
                // it.
                events_.Subscribe<int>(EventID.ON_HOSTAGE_HP_CHANGE, hp => has_hostage_died_ |= hp <= 0);
                break;
        }
    }

    public void InitIcon()
    {
        foreach (Node kind in icon.Children)
        {
            // The icons are named by the number of their type, so type 2 shows the child named "2"
            // and hides its siblings.
            kind.SetActive(kind.Name == $"{(int)target_data_.type}");
        }
    }

    public void CheckIsSuccess() => root.Find("box/ImageComplete")?.SetActive(target_data_.isSuccess);

    /// <summary>Shows the record's final value and mark.</summary>
    public void RefreshView()
    {
        // Read again, because the record's maximum may have grown since Bind.
        count_max_ = target_data_.maxValue;
        switch (target_data_.type)
        {
            case KillAllMonster or HeadShot:
                ShowTally(target_data_.currentValue, target_data_.isSuccess);
                break;
            case TimeUp:
                ShowTimeLeft(target_data_.currentValue);
                break;
            case PlayerBeHit or HostageBeHit:
                ShowHitsLeft(target_data_.currentValue);
                break;
        }

        target_success_.Node.SetActive(target_data_.isSuccess);
        target_failed_.Node.SetActive(!target_data_.isSuccess);
    }

    public void Tick() => TimeUpMode();

    /// <summary>
    /// Waits 0.5 seconds, then scales down to normal size in 0.15 while fading in during the first
    /// 0.05, so it lasts 0.65 in all.
    /// </summary>
    public Tween ShowAnim()
    {
        var fade = root.GetOrAdd<CanvasGroup>();
        fade.Alpha = 0;
        root.LocalScale = new Vector3(STAMP_SCALE);
        return Tweens.Sequence()
            .Wait(ENTRY_DELAY)
            .Then(root.TweenScale(1, ENTRY_SECONDS).WithEase(Ease.OutQuart))
            .With(fade.TweenAlpha(1, ENTRY_FADE_SECONDS))
            .Unscaled();
    }

    /// <summary>Settles the target and stamps its mark.</summary>
    public Tween ScoreAnim()
    {
        // Survival cannot be known before the end, so this type gets its verdict here and the
        // others keep the one recorded during play.
        if (target_data_.type == HostageSurval)
        {
            target_data_.isSuccess = !has_hostage_died_;
        }

        CheckIsSuccess();
        return target_data_.isSuccess ? SuccessAnim() : FailedAnim();
    }

    public void SetData(bool isSuccess)
    {
        cur_progress_.Fill = 0;
        target_success_.Fill = 0;
    }

    public void TargetSuccess()
    {
        is_success_ = true;
        target_data_.isSuccess = true;
        CheckIsSuccess();
    }

    public void VariantSet()
    {
    }

    /// <summary>
    /// Destroys the node as well, so a released row cannot be bound again.
    /// </summary>
    public override void Release()
    {
        base.Release();
        root.Destroy();
    }

    protected override void OnFailed()
    {
        // Marked before the event is published, so its listeners find the failure in the record.
        target_data_.isSuccess = false;
        CheckIsSuccess();
        SEventSystem.Instance.Publish(EventID.ON_CHALLENGE_LEVEL_FAIL);
    }

    private void TimeUpMode()
    {
        if (target_data_.type == TimeUp)
        {
            CountDownTime();
            // Whole seconds are recorded: 12.9 is kept as 12.
            target_data_.currentValue = (int)time_count_;
            if (time_count_ <= 0)
            {
                TargetFailed();
            }
        }
    }

    private void KillAllMonsterMode()
    {
        if (!is_success_)
        {
            // Worked out anew at each death, since monsters may have been summoned after the last
            // one.
            count_max_ = monstersToKill;
            target_data_.maxValue = count_max_;
            CountUpTo(monsters.deadCount);
        }
    }

    private void HeadShotMode()
    {
        if (!is_success_)
        {
            CountUpTo(monsters.headShotCount);
            // Checked after every death, because a kill without a head shot also leaves fewer
            // monsters to hit.
            FailIfHeadShotsOutOfReach(target_data_.currentValue);
        }
    }

    private void CountUpTo(int count)
    {
        // Capped for display and record: 12 counted against a goal of 10 is stored as 10 and still
        // meets it.
        target_data_.currentValue = Math.Min(count, count_max_);
        ShowTally(target_data_.currentValue, count >= count_max_);
        if (count >= count_max_)
        {
            TargetSuccess();
        }
    }

    private void PlayerBeHitMode(int value)
    {
        // The value is a change in health, so only a loss is a hit and healing is ignored.
        if (value < 0)
        {
            TakeHit();
        }
    }

    /// <summary>
    /// This event carries the health left, not a change, so each one counts as a hit.
    /// </summary>
    private void OnHostageHpChange(int hp)
    {
        LogSystem.Debug($"the hostage may take {behit_count_} more hits");
        TakeHit();
    }

    private void TakeHit()
    {
        CountHit();
        target_data_.currentValue = behit_count_;
        if (behit_count_ == 0)
        {
            TargetFailed();
        }
    }
}
