namespace Grelmoth.Engine.Animation;

/// <summary>Moves a node from its rest position, along its parent's axes.</summary>
internal sealed class MoveChannel : Channel
{
    private readonly RestPose rest;
    private readonly float restHeight;

    public MoveChannel(Node node, Node root)
        : base(node)
    {
        rest = RestPose.Of(node);
        for (Node? link = node; link is not null && link != root; link = link.Parent)
        {
            restHeight += RestPose.Of(link).Position.Y;
        }
    }

    protected override void Combine(Track track, Vector4 value) => Value += track.ByHeight ? value * restHeight : value;

    protected override void Apply()
    {
        if (Node is not RectNode rect)
        {
            Node.LocalPosition = rest.Position + Value.AsVector3();
            return;
        }

        // Layouts and screens place UI nodes too; wherever they have put this one is its new rest.
        if (rect.AnchoredPosition != rest.LastAnchored)
        {
            rest.Anchored = rect.AnchoredPosition;
        }

        rect.AnchoredPosition = rest.Anchored + Value.AsVector2();
        rest.LastAnchored = rect.AnchoredPosition;
    }
}
