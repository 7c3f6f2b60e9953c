/*
 * Follows one pointer and decides which nodes get its events. Press, Move, Release and Turn go
 * through Hover, which refreshes the target in the shared event object. Press then picks the nodes
 * for press, click and drag separately, so a button can be pressed while the list around it waits
 * for a drag. Those nodes serve Move and Release until End clears them.
 */
using static Grelmoth.Engine.UI.PointerRouting;

namespace Grelmoth.Engine.UI;

/// <summary>One finger, from its press to its release.</summary>
internal sealed class Pointer(int id)
{
    /// <summary>How far a press on a button may wander before the list around the button takes it as a drag.</summary>
    private const float DragThreshold = 20;

    private readonly PointerEvent e = new() { PointerId = id };
    private Node? pressed;
    private Node? clicked;
    private Node? dragged;
    private Node? hovered;
    private Vector2 lastDragPosition;
    private bool isDragging;
    private bool capturesCursor;

    /// <summary>
    /// The node is checked at each read because it may be destroyed or hidden in the middle of a
    /// drag.
    /// </summary>
    public bool WantsCapture => isDragging && capturesCursor && dragged.Exists() && dragged.ActiveInHierarchy;

    public void Press(Vector2 position)
    {
        // Ends a press that had no release, so its node still gets an up.
        Cancel();
        capturesCursor = Hover(position) is { CapturesCursor: true };
        e.PressPosition = lastDragPosition = position;
        e.Delta = Vector2.Zero;
        pressed = NearestPressable(e.Target);
        clicked = Nearest<IPointerClick>(e.Target);
        dragged = Nearest<IDrag>(e.Target);
        Send<IPointerDown>(pressed, e);
    }

    public void Move(Vector2 position)
    {
        Hover(position);
        if (dragged is null || position == lastDragPosition)
        {
            return;
        }

        // Measured from the last drag event, so small moves add up: on a button in a list, three
        // steps of 8 pixels one way begin the drag at 24, and its first event carries all 24.
        e.Delta = position - lastDragPosition;
        if (isDragging || TryBeginDrag())
        {
            lastDragPosition = position;
            Send<IDrag>(dragged, e);
        }
    }

    public void Release(Vector2 position)
    {
        // Moving first refreshes the target, and may begin a drag that clears the click before it
        // is tested.
        Move(position);
        End(clicked is not null && clicked == Nearest<IPointerClick>(e.Target));
        // A lifted finger is over nothing, while the mouse goes on hovering.
        if (id != Pointers.Mouse)
        {
            SetHovered(null);
        }
    }

    /// <summary>Lifts the finger without a click.</summary>
    public void Cancel() => End(click: false);

    public void Turn(Vector2 position, float notches)
    {
        Hover(position);
        e.Wheel = notches;
        Send<IWheel>(Nearest<IWheel>(e.Target), e);
        // Later events share this object and must not see the notches.
        e.Wheel = 0;
    }

    private static Node? NearestPressable(Node? node)
    {
        // A node that handles only clicks also ends the search, so its press does not reach a down
        // handler further up.
        while (node is not null && !Handles<IPointerDown>(node) && !Handles<IPointerUp>(node) && !Handles<IPointerClick>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    private bool TryBeginDrag()
    {
        // The threshold matters only if another node holds the press; otherwise the first movement
        // begins the drag.
        if (pressed != dragged && pressed is not null)
        {
            if (e.Delta.Length() < DragThreshold)
            {
                return false;
            }

            Send<IPointerUp>(pressed, e);
            // Keeps End from sending a second up.
            pressed = null;
        }

        // A drag cancels the click unless one node handles both.
        clicked = clicked == dragged ? clicked : null;
        isDragging = true;
        Send<IDragBegin>(dragged, e);
        return true;
    }

    private void End(bool click)
    {
        Send<IPointerUp>(pressed, e);
        if (click)
        {
            Send<IPointerClick>(clicked, e);
        }

        if (isDragging)
        {
            Send<IDrop>(Nearest<IDrop>(e.Target), e);
            Send<IDragEnd>(dragged, e);
        }

        pressed = clicked = dragged = null;
        isDragging = false;
    }

    private Graphic? Hover(Vector2 position)
    {
        Graphic? hit = Raycast(position);
        e.Position = position;
        e.Target = hit?.Node;
        // An enter handler further up wins over a nearer node that handles only exit.
        SetHovered(Nearest<IPointerEnter>(e.Target) ?? Nearest<IPointerExit>(e.Target));
        return hit;
    }

    private void SetHovered(Node? node)
    {
        if (node != hovered)
        {
            Send<IPointerExit>(hovered, e);
            hovered = node;
            Send<IPointerEnter>(hovered, e);
        }
    }
}
