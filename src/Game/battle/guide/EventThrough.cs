namespace sarkol;

/// <summary>A guide's highlighted target: reports the press and passes it on to the real control underneath.</summary>
public sealed class EventThrough : Component, IPointerDown, IPointerUp, IPointerClick
{
    private const float cd_time_ = 0.5f;
    private const float BobSeconds = 0.5f;
    private const float BobDistance = -20;

    /// <summary>The callback runs on the press, not on the click.</summary>
    public bool isTriggerMode;

    private Node? click_anim_;

    public Action? onPointerClick { get; set; }

    public void OnPointerDown(PointerEvent e) => PassOn<IPointerDown>(e, isTriggerMode);

    public void OnPointerUp(PointerEvent e) => PassOn<IPointerUp>(e, false);

    public void OnPointerClick(PointerEvent e) => PassOn<IPointerClick>(e, !isTriggerMode);

    protected override void OnStart()
    {
        click_anim_ = Node.Find("ClickAnim");
        if (click_anim_ is { } hand)
        {
            hand.SetActive(false);
            Timers.After(cd_time_, () => StartPointing(hand), realTime: true);
        }
    }

    private static void StartPointing(Node hand)
    {
        if (hand.Exists())
        {
            hand.SetActive(true);
            hand.TweenLocalY(hand.LocalPosition.Y + BobDistance, BobSeconds).WithLoops(-1, LoopMode.Yoyo).Unscaled();
        }
    }

    private void PassOn<T>(PointerEvent e, bool isDone)
        where T : IPointerHandler
    {
        Node? control = Pointers.RaycastAll(e.Position).FirstOrDefault(node => !node.IsWithin(Node.Parent!));
        click_anim_?.SetActive(false);

        // The control goes first, since it may ask whether its guide is still open: the second gun's switch does.
        if (control != null)
        {
            Pointers.Forward<T>(control, e);
        }

        if (isDone)
        {
            onPointerClick?.Invoke();
        }
    }
}
