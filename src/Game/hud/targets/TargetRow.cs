/*
 * Draws one target as a ring, a text and two marks, and holds the counters behind them. Create
 * must run first, since it finds the nodes that the other methods write to; ResetCounters then
 * starts a round. Subclasses count and draw through the protected methods, which end in SetRing
 * and the label. Failure passes through TargetFailed, at once or after a short timer, and reaches
 * the subclass as OnFailed.
 */
namespace sarkol;

/// <summary>The row of one target: its ring, its count and the marks for success and failure.</summary>
public abstract class TargetRow
{
    protected const float MARK_SECONDS = 0.5f;
    protected const float STAMP_SCALE = 2;

    /// <summary>
    /// The same colours as GREEN and RED below, in hex for the label's markup: 0F, FF, 50 is 15,
    /// 255, 80. Change both forms together, or ring and text will differ.
    /// </summary>
    private const string GREEN_TXT = "0FFF50";
    private const string RED_TXT = "FF554B";
    private const float FEW_SECONDS = 10;
    private const int FEW_HITS = 3;
    private const float HOPELESS_DELAY = 0.5f;

    private static readonly Color GREEN = ColorConvert(15, 255, 80, 255);
    private static readonly Color ORANGE = ColorConvert(255, 155, 30, 255);
    private static readonly Color RED = ColorConvert(255, 85, 75, 255);

    private TimerHandle? fail_timer_;
    /// <summary>
    /// The whole second and tint last written to the label, kept so that the text is rebuilt when
    /// one of them changes and not at every call.
    /// </summary>
    private (int Seconds, bool IsFew) shown_time_;

    public Node root { get; private set; } = null!;
    public Node icon { get; private set; } = null!;

    protected static MonsterManager monsters => Game.instance.cur_level.monster_manager_;

    protected SEventRegister events_ { get; } = new();
    protected Image cur_progress_ { get; private set; } = null!;
    protected Label target_count_txt_ { get; private set; } = null!;
    protected Image target_success_ { get; private set; } = null!;
    protected Image target_failed_ { get; private set; } = null!;
    protected int count_max_ { get; set; }
    protected float time_count_ { get; private set; }
    protected int behit_count_ { get; private set; }
    protected bool is_success_ { get; set; }
    protected bool is_failed_ { get; private set; }

    public static Color ColorConvert(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// The bounds themselves fall to the lower colour: exactly 2/3 is ORANGE and exactly 1/3 is
    /// RED. So 8 left of 10 is GREEN, 5 is ORANGE and 3 is RED.
    /// </summary>
    public static Color GetProgressColor(float value) => value switch
    {
        > 2 / 3f => GREEN,
        > 1 / 3f => ORANGE,
        _ => RED,
    };

    public virtual void Create(Node obj)
    {
        root = obj;
        icon = obj.Child("icon");
        cur_progress_ = obj.Child<Image>("progress/on");
        target_count_txt_ = obj.Child<Label>("count");
        target_success_ = obj.Child<Image>("success");
        target_failed_ = obj.Child<Image>("failed");
    }

    public void TargetFailed()
    {
        // The flag lets OnFailed run once per round, until ResetCounters clears it. Failure also
        // withdraws a success already noted.
        if (!is_failed_)
        {
            is_success_ = false;
            is_failed_ = true;
            OnFailed();
        }
    }

    /// <summary>Calls off a failure that is on its way, because the level has ended without it.</summary>
    public void CancelTimer()
    {
        fail_timer_?.Cancel();
        // FailIfHeadShotsOutOfReach starts a timer only while this is null, so without the reset
        // it could not start another.
        fail_timer_ = null;
    }

    public virtual void Release()
    {
        CancelTimer();
        events_.Clear();
    }

    public Tween SuccessAnim()
    {
        target_success_.Fill = 0;
        target_success_.Node.SetActive(true);
        return target_success_.TweenFill(1, MARK_SECONDS).Unscaled();
    }

    public Tween FailedAnim()
    {
        Node mark = target_failed_.Node;
        mark.LocalScale = new Vector3(STAMP_SCALE);
        // A step of the sequence switches the mark on, so within a longer chain it stays hidden
        // until its turn and doesn't show early at double size.
        return Tweens.Sequence().Call(() => mark.SetActive(true)).Then(mark.TweenScale(1, MARK_SECONDS)).Unscaled();
    }

    protected abstract void OnFailed();

    protected void ResetCounters(int max)
    {
        CancelTimer();
        is_success_ = false;
        is_failed_ = false;
        count_max_ = max;
        time_count_ = max;
        behit_count_ = max;
        // No time of zero or more truncates to -1, so the first ShowTimeLeft of the round is sure
        // to write its text.
        shown_time_ = (-1, false);
        target_success_.Node.SetActive(false);
        target_failed_.Node.SetActive(false);
    }

    protected void CountDownTime()
    {
        time_count_ = MathF.Max(0, time_count_ - Clock.Delta);
        ShowTimeLeft(time_count_, time_count_ <= FEW_SECONDS);
    }

    protected void CountHit()
    {
        behit_count_ = Math.Max(0, behit_count_ - 1);
        ShowHitsLeft(behit_count_, behit_count_ <= FEW_HITS);
    }

    protected void FailIfHeadShotsOutOfReach(int headShots)
    {
        if (count_max_ - headShots > Math.Max(0, Game.instance.cur_level.GetRemainingMonster()))
        {
            // With 10 head shots wanted, 4 made and 5 monsters left, 6 are still needed and the
            // target is lost. Repeated calls keep the first timer, so the delay isn't pushed back.
            fail_timer_ ??= Timers.After(HOPELESS_DELAY, TargetFailed);
        }
    }

    protected void ShowPlainTally(int count)
    {
        SetRing(0, GREEN);
        target_count_txt_.Text = $"{count}/{count_max_}";
    }

    protected void ShowTally(int count, bool isMet)
    {
        // The cast keeps the division from being done in integers, where 3 of 10 would give 0 and
        // not 0.3.
        SetRing((float)count / count_max_, isMet ? GREEN : ORANGE);
        target_count_txt_.Text = $"{Tint($"{count}", isMet)}/{count_max_}";
    }

    protected void ShowTimeLeft(float seconds) => ShowTimeLeft(seconds, seconds <= FEW_SECONDS);

    /// <summary>
    /// The ring moves at every call, the text by whole seconds: 10.4 reads "10s" in green, and at
    /// exactly 10 the changed tint alone rewrites it in red.
    /// </summary>
    protected void ShowTimeLeft(float seconds, bool isFew)
    {
        SetRing(seconds / count_max_, GetProgressColor(seconds / count_max_));
        if (shown_time_ != ((int)seconds, isFew))
        {
            shown_time_ = ((int)seconds, isFew);
            target_count_txt_.Text = Tint($"{shown_time_.Seconds}s", !isFew);
        }
    }

    protected void ShowHitsLeft(int hits) => ShowHitsLeft(hits, hits <= FEW_HITS);

    /// <summary>
    /// Ring and text are judged apart, the ring by the share left and the text by isFew: 3 hits
    /// left of 4 give a green ring around a red 3.
    /// </summary>
    protected void ShowHitsLeft(int hits, bool isFew)
    {
        float fraction = (float)hits / count_max_;
        SetRing(fraction, GetProgressColor(fraction));
        target_count_txt_.Text = Tint($"{hits}", !isFew);
    }

    private static string Tint(string text, bool isGood) => $"<color=#{(isGood ? GREEN_TXT : RED_TXT)}>{text}</color>";

    private void SetRing(float fill, Color color)
    {
        cur_progress_.Fill = fill;
        cur_progress_.Color = color;
    }
}
