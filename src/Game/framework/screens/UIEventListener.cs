/*
 * Turns the engine's pointer calls on a node into delegate fields, so other code can react without
 * a component of its own. Each handler passes on the node and does nothing while its field is
 * null. Click, down, up and drag also hand over the event; the others give the node alone.
 */
namespace dravik;

/// <summary>Forwards the pointer events of its node to callbacks.</summary>
public sealed class UIEventListener : Component,
    IPointerClick, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IDrag, IDragEnd, IDrop, IWheel
{
    /// <summary>
    /// These are plain delegates: += adds a handler, while = discards those that others have added.
    /// </summary>
    public Action<Node, PointerEvent>? onClick;
    public Action<Node>? onEnter;
    public Action<Node>? onExit;
    public Action<Node, PointerEvent>? onPointerDown;
    public Action<Node, PointerEvent>? onPointerUp;
    public Action<Node>? onSelect;
    public Action<Node>? onUpdateSelect;
    public Action<Node>? onDeSelect;
    public Action<Node, PointerEvent>? onDrag;
    public Action<Node>? onDragEnd;
    public Action<Node>? onDrop;
    /// <summary>
    /// Raised by OnWheel without the event, so a handler learns that the wheel turned but not how
    /// far.
    /// </summary>
    public Action<Node>? onScroll;
    public Action<Node>? onMove;

    /// <summary>
    /// Callers for the same node share one listener, and so its fields.
    /// </summary>
    public static UIEventListener Get(Node obj) => obj.GetOrAdd<UIEventListener>();

    public void OnPointerClick(PointerEvent e) => onClick?.Invoke(Node, e);

    public void OnPointerEnter(PointerEvent e) => onEnter?.Invoke(Node);

    public void OnPointerExit(PointerEvent e) => onExit?.Invoke(Node);

    public void OnPointerDown(PointerEvent e) => onPointerDown?.Invoke(Node, e);

    public void OnPointerUp(PointerEvent e) => onPointerUp?.Invoke(Node, e);

    public void OnDrag(PointerEvent e) => onDrag?.Invoke(Node, e);

    public void OnDragEnd(PointerEvent e) => onDragEnd?.Invoke(Node);

    public void OnDrop(PointerEvent e) => onDrop?.Invoke(Node);

    public void OnWheel(PointerEvent e) => onScroll?.Invoke(Node);

    // The engine has no keyboard selection, so the four below are raised only by code that keeps one of its own.
    public void OnSelect() => onSelect?.Invoke(Node);

    public void OnUpdateSelected() => onUpdateSelect?.Invoke(Node);

    public void OnDeselect() => onDeSelect?.Invoke(Node);

    public void OnMove() => onMove?.Invoke(Node);
}
