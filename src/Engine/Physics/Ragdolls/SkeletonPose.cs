namespace Grelmoth.Engine.Physics;

/// <summary>A remembered pose of a ragdoll's bones: the hips relative to the body node, the others to their parents.</summary>
internal sealed class SkeletonPose(Skeleton skeleton)
{
    private readonly Node body = skeleton.Body;
    private readonly Muscle[] muscles = skeleton.Muscles;

    public Vector3 HipsPosition { get; set; }

    public Quaternion[] Rotations { get; } = new Quaternion[skeleton.Muscles.Length];

    public void Capture()
    {
        Node hips = muscles[0].Bone;
        HipsPosition = body.ToLocalPoint(hips.Position);
        Rotations[0] = Quaternion.Conjugate(body.Rotation) * hips.Rotation;
        for (int i = 1; i < muscles.Length; i++)
        {
            Rotations[i] = muscles[i].Bone.LocalRotation;
        }
    }

    /// <summary>Moves the bones this share of the way from where they are to this pose.</summary>
    public void Apply(float weight = 1)
    {
        Node hips = muscles[0].Bone;
        hips.Position = Vector3.Lerp(hips.Position, body.ToWorldPoint(HipsPosition), weight);
        hips.Rotation = Quaternion.Slerp(hips.Rotation, body.Rotation * Rotations[0], weight);
        for (int i = 1; i < muscles.Length; i++)
        {
            muscles[i].Bone.LocalRotation = Quaternion.Slerp(muscles[i].Bone.LocalRotation, Rotations[i], weight);
        }
    }
}
