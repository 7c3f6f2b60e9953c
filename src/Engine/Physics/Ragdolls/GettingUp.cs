namespace Grelmoth.Engine.Physics;

/// <summary>Leads a lying skeleton back into its animation, through a crouch or the animator's own state for it.</summary>
internal sealed class GettingUp
{
    private const string AnimatorState = "GetUp";

    /// <summary>The share of getting up that leads into the crouch.</summary>
    private const float CrouchMoment = 0.55f;

    /// <summary>The share of getting up, at either end, in which the pose may touch the floor as it pleases.</summary>
    private const float FloorFade = 0.15f;

    private readonly Skeleton skeleton;
    private readonly SkeletonPose lying;
    private readonly SkeletonPose crouch;
    private readonly Animator? animator;

    /// <summary>Expects the skeleton at rest.</summary>
    public GettingUp(Skeleton skeleton, float crouchHeight)
    {
        this.skeleton = skeleton;
        animator = skeleton.Body.Get<Animator>() is { } found && found.HasState(AnimatorState) ? found : null;
        lying = new SkeletonPose(skeleton);
        crouch = new SkeletonPose(skeleton);
        crouch.Capture();
        crouch.HipsPosition = crouch.HipsPosition.WithY(skeleton.HipHeight * crouchHeight);
        for (int i = 0; i < skeleton.Muscles.Length; i++)
        {
            crouch.Rotations[i] *= Rotations.FromEuler(skeleton.Muscles[i].Crouch);
        }
    }

    /// <summary>Turns the body node under the lying skeleton, so that it need only sit up or push itself up.</summary>
    public void Begin(float floor)
    {
        (Node body, Node hips) = (skeleton.Body, skeleton.Hips);
        (Vector3 position, Quaternion rotation) = (hips.Position, hips.Rotation);
        Vector3 front = hips.Forward;
        Vector3 facing = (front * MathF.Abs(hips.Up.Y) - hips.Up * front.Y).WithY(0);
        body.Rotation = Rotations.Look(facing.LengthSquared() > 0.01f ? facing : front.WithY(0));
        body.Position = body.Position.WithY(floor);
        (hips.Position, hips.Rotation) = (position, rotation);
        lying.Capture();
        animator?.Play(AnimatorState);
    }

    /// <summary>Bends the animated pose to how it looks at a progress from 0 to 1.</summary>
    public void Pose(float progress)
    {
        if (animator is null)
        {
            crouch.Apply(1 - Ease.InOutQuad.At(Scalar.InverseLerp(CrouchMoment, 1, progress)));
        }

        lying.Apply(1 - Ease.InOutQuad.At(progress / CrouchMoment));
        KeepAboveFloor(Scalar.Clamp01(MathF.Min(progress, 1 - progress) / FloorFade));
    }

    /// <summary>Blending two poses that both rest on the floor can still swing a foot through it.</summary>
    private void KeepAboveFloor(float weight)
    {
        skeleton.CarryColliders();
        float depth = 0;
        foreach (Muscle muscle in skeleton.Muscles)
        {
            float bottom = muscle.Collider!.Solid.Center.Y - muscle.Collider.Extent.Y;
            depth = MathF.Max(depth, skeleton.Body.Position.Y - bottom);
        }

        skeleton.Hips.Position += Directions.Up * (depth * weight);
    }
}
