/*
 * Keeps four slots in a row that moves as one node. Show gives the slots their numbers, and
 * LevelChangeAnim sets their look: at rest at once, or after a win as a timed slide. The two do
 * not call each other, so the caller fills in the numbers before it starts the slide.
 */
namespace sarkol;

/// <summary>The row of level numbers around the player's own, which slides on by one after a win.</summary>
public class LevelStrip
{
    private const float SlideDelay = 1;
    private const float SlideSeconds = 1;

    private static readonly Vector3 icon_size_ = new(0.7f, 0.7f, 1);
    private static readonly Vector2 change_pos_ = new(200, 0);

    private readonly Node level_mask_;
    private readonly RectNode change_lv_;
    private readonly LevelItem temp_item_ = new();
    private readonly LevelItem last_item_ = new();
    private readonly LevelItem now_item_ = new();
    private readonly LevelItem next_item_ = new();
    private Tween? slide_;

    public LevelStrip(Node mask)
    {
        level_mask_ = mask;
        change_lv_ = mask.Child("LevelChange").AsRect;
        temp_item_.Create(change_lv_.Child("tempLv"));
        last_item_.Create(change_lv_.Child("lastLv"));
        now_item_.Create(change_lv_.Child("nowLv"));
        next_item_.Create(change_lv_.Child("nestLv"));
    }

    public void Show(int level)
    {
        // At level 5 the slots read 3, 4, 5 and 6.
        temp_item_.Init(level - 2);
        last_item_.Init(level - 1);
        now_item_.Init(level);
        next_item_.Init(level + 1);
    }

    public void LevelChangeAnim(bool isPass)
    {
        // An earlier slide that is still running would go on changing the position, scales and
        // alphas set below.
        slide_?.Kill();
        SetSliding(isPass);
        // After a win the row starts 200 units off, with the previous level drawn as the current
        // one: full size and highlighted.
        change_lv_.AnchoredPosition = isPass ? change_pos_ : Vector2.Zero;
        last_item_.Pose(scale: isPass ? Vector3.One : icon_size_, backAlpha: 1, highlightAlpha: isPass ? 1 : 0);
        now_item_.Pose(scale: isPass ? icon_size_ : Vector3.One, backAlpha: isPass ? 0 : 1, highlightAlpha: isPass ? 1 : 0);
        if (!isPass)
        {
            return;
        }

        // The tweens share one start and length, so all end 2 seconds after the call. Their end
        // values repeat the resting look set above for no win, so a change to one needs the same
        // change in the other.
        slide_ = Tweens.Sequence()
            .At(SlideDelay, change_lv_.TweenAnchoredPosition(Vector2.Zero, SlideSeconds))
            .At(SlideDelay, now_item_.Back.TweenAlpha(1, SlideSeconds))
            .At(SlideDelay, now_item_.Highlight.TweenAlpha(0, SlideSeconds))
            .At(SlideDelay, now_item_.Back.Node.TweenScale(Vector3.One, SlideSeconds))
            .At(SlideDelay, last_item_.Highlight.TweenAlpha(0, SlideSeconds))
            .At(SlideDelay, last_item_.Back.Node.TweenScale(icon_size_, SlideSeconds))
            .OnComplete(() => SetSliding(false));
    }

    // Only the slide needs the fourth slot, and the mask that hides it as it leaves.
    private void SetSliding(bool isSliding)
    {
        level_mask_.Require<RectMask>().Enabled = isSliding;
        temp_item_.Root.SetActive(isSliding);
    }
}
