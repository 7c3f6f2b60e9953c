namespace Grelmoth.Engine.Animation;

/// <summary>What a track drives on its node.</summary>
internal abstract class TrackProperty
{
    public static TrackProperty Turn { get; } = new PoseProperty(static (node, _) => new TurnChannel(node));

    public static TrackProperty Move { get; } = new PoseProperty(static (node, root) => new MoveChannel(node, root));

    public static TrackProperty Scale { get; } = new PoseProperty(static (node, _) => new ScaleChannel(node));

    /// <summary>The channel on a node at or below <paramref name="root"/>; null when the node lacks the property.</summary>
    public abstract Channel? CreateChannel(Node node, Node root);

    private sealed class PoseProperty(Func<Node, Node, Channel> create) : TrackProperty
    {
        public override Channel CreateChannel(Node node, Node root) => create(node, root);
    }
}
