namespace Grelmoth.Engine.UI;

/// <summary>Runs layouts. Every canvas is refreshed once a frame; call this to read the result sooner.</summary>
public static class Layouts
{
    /// <summary>Lays out a node and its active descendants now.</summary>
    public static void Refresh(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            EnabledLayout(node.Components[i])?.Constrain();
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Refresh(node.Children[i]);
            }
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            EnabledLayout(node.Components[i])?.Arrange();
        }
    }

    private static ILayout? EnabledLayout(Component component) => component.Enabled ? component as ILayout : null;
}
