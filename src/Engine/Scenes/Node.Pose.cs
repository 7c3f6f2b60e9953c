namespace Grelmoth.Engine.Scenes;

// The pose. World values are worked out when asked for, so they are never out of date.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    /// <summary>The pose that animation first found the node in, before any clip moved it.</summary>
    /// <remarks>Held by the node rather than in a weak table, whose upkeep made garbage with every body born in a battle.</remarks>
    internal RestPose? RestPose { get; set; }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Pitch, yaw and roll within the parent, in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>Where it faces; setting turns it upright to face that way.</summary>
    public Vector3 Forward
    {
        get => Rotation.Rotate(Directions.Forward);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Directions.Right);

    public Vector3 Up => Rotation.Rotate(Directions.Up);

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Takes local points into the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            return worldMatrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; an axis scaled to nothing gives 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        Vector3 inParent = Parent?.ToLocalPoint(world) ?? world;
        return DivideOr(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale, Vector3.Zero);
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Turns it upright to face a point; a point at its own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
        {
            Forward = direction;
        }
    }

    /// <summary>Puts it at its parent's origin, unturned and unscaled.</summary>
    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    private static Vector3 DivideOr(Vector3 value, Vector3 divisor, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), fallback, value / divisor);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = DivideOr(scale, Parent?.WorldScale ?? Vector3.One, localScale);
    }

    private void Invalidate()
    {
        // The descendants of a stale node are all stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (Node child in children)
        {
            child.Invalidate();
        }
    }

    private void Resolve()
    {
        if (!isStale)
        {
            return;
        }

        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }

        isStale = false;
    }
}
