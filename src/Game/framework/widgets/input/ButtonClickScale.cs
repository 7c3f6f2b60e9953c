/*
 * Treats a press as two events that may end in either order: the pointer's release and the end of
 * the shrink tween. Each sets its flag and calls SpringBackWhenDue, which acts only when both are
 * set, so the later one starts the return.
 */
namespace dravik;

/// <summary>Shrinks a button while it is pressed; even a quick tap shrinks it fully before it springs back.</summary>
public sealed class ButtonClickScale : Component, IPointerDown, IPointerUp
{
    public Vector3 to = new(0.95f);
    public float scaleTime = 0.07f;

    /// <summary>A button that is not interactable does not react.</summary>
    public bool isDisableWithBtn = true;

    private Vector3 ori_scale_;
    /// <summary>
    /// True while no press is held, which makes LetGo ignore a release whose press was refused.
    /// </summary>
    private bool is_uped_ = true;
    private bool is_press_anim_over_;
    private Button? button_;

    public void OnPointerDown(PointerEvent e)
    {
        if (isDisableWithBtn && button_ is { Interactable: false })
        {
            return;
        }

        is_uped_ = false;
        is_press_anim_over_ = false;
        // Scales from the size recorded at creation, not the current one, so quick repeated
        // presses do not shrink the button further each time.
        ScaleTo(ori_scale_ * to).OnComplete(() =>
        {
            is_press_anim_over_ = true;
            SpringBackWhenDue();
        });
    }

    public void OnPointerUp(PointerEvent e) => LetGo();

    protected override void OnCreated()
    {
        button_ = Node.Get<Button>();
        ori_scale_ = Node.LocalScale;
    }

    /// <summary>
    /// Disabling counts as a release, so a press is not left held.
    /// </summary>
    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        if (!is_uped_)
        {
            is_uped_ = true;
            SpringBackWhenDue();
        }
    }

    private void SpringBackWhenDue()
    {
        if (is_uped_ && is_press_anim_over_)
        {
            ScaleTo(ori_scale_);
        }
    }

    private Tween ScaleTo(Vector3 scale) => Node.TweenScale(scale, scaleTime).Unscaled();
}
