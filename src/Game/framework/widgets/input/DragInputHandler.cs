namespace dravik;

/// <summary>Forwards the presses and drags on its element to listeners.</summary>
public sealed class DragInputHandler : Component, IPointerDown, IDrag, IPointerUp
{
    public event Action<PointerEvent>? onPointerDown;

    public event Action<PointerEvent>? onDrag;

    public event Action<PointerEvent>? onPointerUp;

    public void OnPointerDown(PointerEvent e) => onPointerDown?.Invoke(e);

    public void OnDrag(PointerEvent e) => onDrag?.Invoke(e);

    public void OnPointerUp(PointerEvent e) => onPointerUp?.Invoke(e);
}
