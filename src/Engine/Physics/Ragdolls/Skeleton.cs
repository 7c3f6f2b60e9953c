namespace Grelmoth.Engine.Physics;

/// <summary>A ragdoll's muscles, joined as their bones are, and the body node that the bones stand on.</summary>
internal sealed class Skeleton
{
    private readonly Quaternion[] animatedRotations;
    private Vector3? animatedHips;

    /// <summary>Takes the bones' present pose for their rest pose.</summary>
    public Skeleton(Node body, Muscle[] muscles)
    {
        Body = body;
        Muscles = muscles;
        Mass = muscles.Sum(muscle => muscle.Mass);
        HipHeight = body.ToLocalPoint(Hips.Position).Y;
        animatedRotations = new Quaternion[muscles.Length];
        foreach (Muscle muscle in muscles)
        {
            muscle.Middle = muscle.Node.Require<Collider>().LocalMiddle;
            muscle.Parent = muscle.NearestAbove(muscles);
            muscle.RestRotation = Quaternion.Conjugate((muscle.Parent?.Bone ?? body).Rotation) * muscle.Bone.Rotation;
        }
    }

    public Node Body { get; }

    /// <summary>The pelvis first, and every other muscle after its parent.</summary>
    public Muscle[] Muscles { get; }

    public float Mass { get; }

    /// <summary>The height of the hips at rest, before scaling.</summary>
    public float HipHeight { get; }

    public Node Hips => Muscles[0].Bone;

    public bool IsPushed => Array.Exists(Muscles, static muscle => muscle.Velocity != Vector3.Zero);

    public void AddMotion(Vector3 velocity, Vector3 spin)
    {
        foreach (Muscle muscle in Muscles)
        {
            muscle.AddMotion(velocity, spin);
        }
    }

    public void Stop()
    {
        foreach (Muscle muscle in Muscles)
        {
            muscle.Velocity = Vector3.Zero;
            muscle.AngularVelocity = Vector3.Zero;
        }
    }

    public void CarryColliders()
    {
        foreach (Muscle muscle in Muscles)
        {
            muscle.Node.Position = muscle.Bone.Position;
            muscle.Node.Rotation = muscle.Bone.Rotation;
        }
    }

    public void RememberAnimatedPose()
    {
        animatedHips = Hips.LocalPosition;
        for (int i = 0; i < Muscles.Length; i++)
        {
            animatedRotations[i] = Muscles[i].Bone.LocalRotation;
        }
    }

    /// <summary>Takes the flinch or fall off the bones, since a clip rewrites only those that it animates.</summary>
    public void RestoreAnimatedPose()
    {
        if (animatedHips is { } position)
        {
            animatedHips = null;
            Hips.LocalPosition = position;
            for (int i = 0; i < Muscles.Length; i++)
            {
                Muscles[i].Bone.LocalRotation = animatedRotations[i];
            }
        }
    }
}
