namespace Grelmoth.Engine.UI;

/// <summary>Slides content behind a viewport by drags, their momentum and the wheel, never past its ends.</summary>
public class ScrollView : Component, IPointerDown, IDragBegin, IDrag, IDragEnd, IWheel, ILayout
{
    private const float SpeedLeftAfterASecond = 0.08f;
    private const float RestSpeed = 8;
    private const float SpeedPerNotch = 520;
    private const float SpeedSmoothingRate = 20;

    private int? draggingPointer;
    private Vector2 draggedThisFrame;

    /// <summary>The node that slides; a child of the viewport.</summary>
    public RectNode Content { get; set; } = null!;

    /// <summary>The window onto the content; its parent unless set.</summary>
    public RectNode Viewport
    {
        get => field ?? (Content?.Parent as RectNode)!;
        set;
    }

    /// <summary>Whether it slides sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether it slides up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>The content's speed in pixels a second.</summary>
    [Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the left end and 1 the right.</summary>
    [Transient]
    public float HorizontalPosition
    {
        get => Position.X;
        set => ScrollTo(0, value);
    }

    /// <summary>0 shows the bottom and 1 the top.</summary>
    [Transient]
    public float VerticalPosition
    {
        get => Position.Y;
        set => ScrollTo(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Slack => Content.Size - Viewport.Size;

    /// <summary>How much content lies beyond the viewport's left and bottom edges.</summary>
    private Vector2 Hidden => Viewport.Bounds.Min - Content.LocalPosition.ToVector2() - Content.Bounds.Min;

    private Vector2 Position
    {
        get
        {
            Vector2 slack = Slack;
            Vector2 fraction = Vector2.Clamp(Hidden / slack, Vector2.Zero, Vector2.One);
            return new Vector2(slack.X > 0 ? fraction.X : 0, slack.Y > 0 ? fraction.Y : 1);
        }
    }

    public void OnPointerDown(PointerEvent e) => Velocity = Vector2.Zero;

    public void OnDragBegin(PointerEvent e)
    {
        draggingPointer = e.PointerId;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.PointerId == draggingPointer)
        {
            Vector2 step = (Viewport.FromScreen(e.Position) - Viewport.FromScreen(e.Position - e.Delta)) * Axes;
            if (float.IsFinite(step.X + step.Y))
            {
                draggedThisFrame += step;
                Slide(step);
            }
        }
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (e.PointerId == draggingPointer)
        {
            draggingPointer = null;
        }
    }

    public void OnWheel(PointerEvent e) => Velocity += (Vertical ? -Vector2.UnitY : Axes) * e.Wheel * SpeedPerNotch;

    void ILayout.Arrange()
    {
        if (Content.Exists())
        {
            Slide(Vector2.Zero);
        }
    }

    protected override void OnLateUpdate()
    {
        float seconds = Clock.UnscaledDelta;
        if (!Content.Exists() || seconds <= 0)
        {
            return;
        }

        if (draggingPointer is not null)
        {
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Scalar.Clamp01(seconds * SpeedSmoothingRate));
        }
        else if (Velocity != Vector2.Zero)
        {
            Slide(Velocity * Axes * seconds);
            Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedLeftAfterASecond, seconds);
        }

        draggedThisFrame = Vector2.Zero;
    }

    protected override void OnDisabled()
    {
        draggingPointer = null;
        Velocity = Vector2.Zero;
    }

    private void ScrollTo(int axis, float position)
    {
        Layouts.Refresh(Content);
        Vector2 step = default;
        step[axis] = Hidden[axis] - (Slack[axis] * (float.IsNaN(position) ? axis : Scalar.Clamp01(position)));
        Velocity = Vector2.Zero;
        Slide(step);
    }

    private void Slide(Vector2 step)
    {
        Vector2 slack = Slack;
        Vector2 hidden = Hidden;
        Vector2 wanted = hidden - step;

        // Content smaller than the viewport rests at the left and at the top.
        var least = new Vector2(0, Math.Min(0, slack.Y));
        var most = new Vector2(Math.Max(0, slack.X), slack.Y);
        Vector2 allowed = Vector2.Clamp(wanted, least, most);
        Vector2 move = (hidden - allowed) * Axes;
        if (move.LengthSquared() > 1e-6f)
        {
            Content.AnchoredPosition += move;
        }

        if (step != Vector2.Zero)
        {
            Velocity *= new Vector2(allowed.X == wanted.X ? 1 : 0, allowed.Y == wanted.Y ? 1 : 0);
        }
    }
}
