namespace Grelmoth.Engine.UI;

/// <summary>Where fingers and the mouse enter the UI. What they do is delivered at the start of the next frame.</summary>
public static class Pointers
{
    /// <summary>The pointer id of the left mouse button.</summary>
    public const int Mouse = 0;

    private static readonly Dictionary<int, Pointer> Known = [];
    private static readonly List<Step> Queue = [];
    private static int? primary;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        ReleaseAll,
    }

    /// <summary>Whether the first finger went down in this frame. Keys never count as the first finger.</summary>
    public static bool PrimaryWentDown { get; private set; }

    /// <summary>Whether the first finger was lifted in this frame.</summary>
    public static bool PrimaryWentUp { get; private set; }

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 PrimaryPosition { get; private set; }

    /// <summary>Whether anything that takes pointers lies under the first finger.</summary>
    public static bool IsOverUi => PointerRouting.Raycast(PrimaryPosition) is not null;

    /// <summary>Whether the mouse is dragging on a graphic marked <see cref="Graphic.CapturesCursor"/>.</summary>
    public static bool WantsCapture => Known.TryGetValue(Mouse, out Pointer? mouse) && mouse.WantsCapture;

    /// <summary>Puts a pointer down.</summary>
    public static void Press(int id, Vector2 position) => Queue.Add(new Step(Kind.Press, id, position));

    /// <summary>Moves a pointer, pressed or not. Its moves within one frame become one.</summary>
    public static void Move(int id, Vector2 position)
    {
        int last = Queue.Count - 1;
        while (last >= 0 && Queue[last].Id != id)
        {
            last--;
        }

        if (last >= 0 && Queue[last].Kind == Kind.Move)
        {
            Queue.RemoveAt(last);
        }

        Queue.Add(new Step(Kind.Move, id, position));
    }

    /// <summary>Lifts a pointer.</summary>
    public static void Release(int id, Vector2 position) => Queue.Add(new Step(Kind.Release, id, position));

    /// <summary>Turns the wheel by some notches; positive is away from the player.</summary>
    public static void Wheel(Vector2 position, float amount) => Queue.Add(new Step(Kind.Wheel, Mouse, position, amount));

    /// <summary>Lifts every pointer without a click.</summary>
    public static void ReleaseAll() => Queue.Add(new Step(Kind.ReleaseAll, Mouse, default));

    /// <summary>Every node that takes pointers at a point, topmost first.</summary>
    public static List<Node> RaycastAll(Vector2 position)
    {
        List<Node> nodes = [];
        PointerRouting.Raycast(position, nodes);
        return nodes;
    }

    /// <summary>Whether a press in the middle of a node would land on it or on something inside it.</summary>
    public static bool CanReach(RectNode node) =>
        PointerRouting.Raycast(node.ScreenBounds().Center)?.Node.IsWithin(node) == true;

    /// <summary>Gives an event at once to a node's own handlers of one kind, and says whether it has any.</summary>
    public static bool Forward<T>(Node node, PointerEvent e)
        where T : IPointerHandler
    {
        bool handled = PointerRouting.Handles<T>(node);
        PointerRouting.Send<T>(node, e);
        return handled;
    }

    internal static void Reset()
    {
        Known.Clear();
        Queue.Clear();
        primary = null;
        PrimaryPosition = default;
        PrimaryWentDown = PrimaryWentUp = false;
    }

    internal static void Dispatch()
    {
        PrimaryWentDown = PrimaryWentUp = false;
        for (int i = 0; i < Queue.Count; i++)
        {
            TrackPrimary(Queue[i]);
            Deliver(Queue[i]);
        }

        Queue.Clear();
    }

    private static void TrackPrimary(Step step)
    {
        if (KeyPointers.Owns(step.Id))
        {
            return;
        }

        if (step.Kind == Kind.Press && (primary is null || primary == step.Id))
        {
            primary = step.Id;
            PrimaryWentDown = true;
        }

        if (step.Kind != Kind.ReleaseAll && (primary ?? Mouse) == step.Id)
        {
            PrimaryPosition = step.Position;
        }

        if (primary is not null && (step.Kind == Kind.ReleaseAll || (step.Kind == Kind.Release && primary == step.Id)))
        {
            primary = null;
            PrimaryWentUp = true;
        }
    }

    private static void Deliver(Step step)
    {
        if (!Known.TryGetValue(step.Id, out Pointer? pointer))
        {
            Known[step.Id] = pointer = new Pointer(step.Id);
        }

        switch (step.Kind)
        {
            case Kind.Press:
                pointer.Press(step.Position);
                break;
            case Kind.Move:
                pointer.Move(step.Position);
                break;
            case Kind.Release:
                pointer.Release(step.Position);
                break;
            case Kind.Wheel:
                pointer.Turn(step.Position, step.Notches);
                break;
            case Kind.ReleaseAll:
                foreach (Pointer each in Known.Values)
                {
                    each.Cancel();
                }

                break;
        }
    }

    private readonly record struct Step(Kind Kind, int Id, Vector2 Position, float Notches = 0);
}
