namespace Grelmoth.Engine.Animation;

/// <summary>A node's pose before any clip moved it, shared so that no player mistakes another's pose for rest.</summary>
internal sealed class RestPose
{
    private RestPose(Node node)
    {
        Position = node.LocalPosition;
        Rotation = node.LocalRotation;
        Scale = node.LocalScale;
        Anchored = LastAnchored = (node as RectNode)?.AnchoredPosition ?? default;
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Vector3 Scale { get; }

    /// <summary>Where a UI node rests.</summary>
    public Vector2 Anchored { get; set; }

    /// <summary>Where a clip last put a UI node.</summary>
    public Vector2 LastAnchored { get; set; }

    public static RestPose Of(Node node) => node.RestPose ??= new RestPose(node);
}
