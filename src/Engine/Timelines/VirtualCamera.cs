namespace Grelmoth.Engine.Timelines;

/// <summary>A view that a <see cref="CameraBrain"/> can take: its node's pose, unless it follows or looks at something.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The node that it travels with.</summary>
    public Node? Follow { get; set; }

    /// <summary>Where it stands, from the followed node.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Whether the offset and, with nothing to look at, the view turn with the followed node.</summary>
    public bool TurnsWithFollow { get; set; }

    /// <summary>The node that it keeps in the middle of the picture.</summary>
    public Node? LookAt { get; set; }

    /// <summary>The point that it looks at, from that node along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The vertical field of view in degrees; 0 keeps the real camera's.</summary>
    public float FieldOfView { get; set; }

    /// <summary>About how many seconds the view trails behind, which smooths a runner's bobbing away.</summary>
    public float Damping { get; set; }

    internal CameraView View(float ownFieldOfView)
    {
        Vector3 position = Node.Position;
        Quaternion rotation = Node.Rotation;
        if (Follow.Exists())
        {
            position = Follow.Position + (TurnsWithFollow ? Follow.Rotation.Rotate(FollowOffset) : FollowOffset);
            rotation = TurnsWithFollow ? Follow.Rotation * Node.LocalRotation : rotation;
        }

        if (LookAt.Exists())
        {
            rotation = Rotations.Look(LookAt.Position + LookOffset - position);
        }

        return new CameraView(position, rotation, FieldOfView > 0 ? FieldOfView : ownFieldOfView);
    }
}
