/*
 * Flattens a canvas's node tree into a list, parents before children and siblings in order. State
 * flows down by value: a node's running modifiers change a copy, which its own graphics and its
 * children then receive.
 */
namespace Grelmoth.Engine.UI;

/// <summary>A running graphic with all that it inherits.</summary>
internal readonly record struct PlacedGraphic(Graphic Graphic, UiState State);

/// <summary>Lists a canvas's graphics in drawing order, for the painter and for pointers alike.</summary>
internal static class UiTree
{
    public static void Collect(Canvas canvas, List<PlacedGraphic> into)
    {
        into.Clear();
        Visit(canvas.Node, Inherited(canvas.Node.Parent), into);
    }

    /// <summary>
    /// Climbs to the top first and applies modifiers on the way back, so a canvas inside a group
    /// still inherits that group's state.
    /// </summary>
    private static UiState Inherited(Node? node) => node is null ? new UiState() : Modified(node, Inherited(node.Parent));

    private static UiState Modified(Node node, UiState state)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IUiModifier modifier and Component { IsRunning: true })
            {
                modifier.Modify(ref state);
            }
        }

        return state;
    }

    private static void Visit(Node node, UiState inherited, List<PlacedGraphic> into)
    {
        UiState state = Modified(node, inherited);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
            {
                into.Add(new PlacedGraphic(graphic, state));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            // A child with a running canvas is skipped with its whole subtree; collecting that
            // canvas lists it instead.
            if (child.Active && child.Get<Canvas>() is not { IsRunning: true })
            {
                Visit(child, state, into);
            }
        }
    }
}
