/*
 * Serves Pointer and Pointers with three steps of delivery. Raycast turns a screen point into the
 * topmost graphic, Nearest climbs from its node to one with a running handler, and Send calls the
 * handlers of that kind on that one node. Bubbling is therefore settled before the call, and a
 * handler cannot pass an event further up by itself.
 */
namespace Grelmoth.Engine.UI;

/// <summary>Finds what lies under a point and who handles an event, and delivers it.</summary>
internal static class PointerRouting
{
    private static readonly List<PlacedGraphic> Graphics = [];

    /// <summary>
    /// Keyed by the interface, not by the handler's class. A new event interface needs an entry
    /// here, or the lookup in Send throws and the handler is only logged, not called.
    /// </summary>
    private static readonly Dictionary<Type, Action<object, PointerEvent>> Calls = new()
    {
        [typeof(IPointerDown)] = (handler, e) => ((IPointerDown)handler).OnPointerDown(e),
        [typeof(IPointerUp)] = (handler, e) => ((IPointerUp)handler).OnPointerUp(e),
        [typeof(IPointerClick)] = (handler, e) => ((IPointerClick)handler).OnPointerClick(e),
        [typeof(IPointerEnter)] = (handler, e) => ((IPointerEnter)handler).OnPointerEnter(e),
        [typeof(IPointerExit)] = (handler, e) => ((IPointerExit)handler).OnPointerExit(e),
        [typeof(IDragBegin)] = (handler, e) => ((IDragBegin)handler).OnDragBegin(e),
        [typeof(IDrag)] = (handler, e) => ((IDrag)handler).OnDrag(e),
        [typeof(IDragEnd)] = (handler, e) => ((IDragEnd)handler).OnDragEnd(e),
        [typeof(IDrop)] = (handler, e) => ((IDrop)handler).OnDrop(e),
        [typeof(IWheel)] = (handler, e) => ((IWheel)handler).OnWheel(e),
    };

    /// <summary>The topmost graphic that takes pointers at a point. With a list, all of their nodes are added to it.</summary>
    public static Graphic? Raycast(Vector2 point, List<Node>? all = null)
    {
        Graphic? topmost = null;
        IReadOnlyList<Canvas> canvases = Canvas.Sorted;
        // Later canvases and graphics are painted over earlier ones, so both loops run backwards.
        // The loop stops at the first canvas that is not in screen mode, which relies on Sorted
        // keeping the screen canvases together at the end.
        for (int c = canvases.Count - 1; c >= 0 && canvases[c].Mode == CanvasMode.Screen; c--)
        {
            UiTree.Collect(canvases[c], Graphics);
            for (int i = Graphics.Count - 1; i >= 0; i--)
            {
                if (!IsHit(Graphics[i], point))
                {
                    continue;
                }

                // Keeps the first hit while a search with a list goes on to collect the rest.
                topmost ??= Graphics[i].Graphic;
                if (all is null)
                {
                    return topmost;
                }

                // A node with several graphics under the point is listed once.
                if (!all.Contains(Graphics[i].Graphic.Node))
                {
                    all.Add(Graphics[i].Graphic.Node);
                }
            }
        }

        return topmost;
    }

    /// <summary>The node itself or its nearest ancestor that handles an event.</summary>
    public static Node? Nearest<T>(Node? node)
        where T : IPointerHandler
    {
        while (node is not null && !Handles<T>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    public static bool Handles<T>(Node node)
        where T : IPointerHandler
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Handlers that are not running are passed over, so the event can go to an ancestor
            // instead.
            if (node.Components[i] is T and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    public static void Send<T>(Node? node, PointerEvent e)
        where T : IPointerHandler
    {
        // A handler may destroy the node or change its components, so both are checked again
        // before each call.
        for (int i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { IsRunning: true } handler)
            {
                // Caught for each handler, so that one failure stops neither the other handlers
                // nor the pointer's own bookkeeping.
                try
                {
                    Calls[typeof(T)](handler, e);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }

    /// <summary>
    /// A graphic that does not take pointers itself still counts if its own node has a running
    /// handler of any kind.
    /// </summary>
    private static bool IsHit(in PlacedGraphic placed, Vector2 point) =>
        placed.State.BlocksPointers
        && (placed.Graphic.TakesPointers || Handles<IPointerHandler>(placed.Graphic.Node))
        && placed.State.Clip.Contains(point)
        && placed.Graphic.Covers(point);
}
