namespace Grelmoth.Engine.Physics;

/// <summary>
/// How a standing body gives way to hits: each joint is a damped spring on top of the animation, and one more spring
/// sways the whole body over its feet. Hits slacken the springs, which is how steady fire knocks a body down.
/// </summary>
internal sealed class Flinch(Muscle[] muscles)
{
    private const float FullUnpin = 10;
    private const float FalloffPerJoint = 0.6f;
    private const float RecoveryPerSecond = 1.2f;
    private const float SlackestJoint = 0.35f;
    private const float SlackestSway = 0.03f;
    private const float DampingRatio = 0.55f;
    private const float Stiffest = 900;
    private const float Stillness = 0.01f;

    /// <summary>A joint's kick nears this many radians a second as the push grows, and is half of it at the push below.</summary>
    private const float HardestKick = 20;
    private const float HalfKickPush = 0.4f;
    private const float Lag = 1.5f;
    private const float WidestBend = 0.9f;
    private const float SwayHeight = 1.2f;

    private readonly Spring[] joints = new Spring[muscles.Length];
    private readonly float[] weakness = new float[muscles.Length];
    private Spring sway;

    public bool IsMoving { get; private set; }

    /// <summary>How far the body is off its feet, in metres before scaling.</summary>
    public Vector3 Sway => sway.Offset;

    /// <summary>Takes a hit whose <paramref name="push"/> is the velocity it would give the whole body, before scaling.</summary>
    public void Hit(Muscle muscle, float unpin, Vector3 push, Vector3 point)
    {
        IsMoving = true;
        sway.Velocity += push.WithY(0);
        float kick = HardestKick * push.Length() / (push.Length() + HalfKickPush);
        float share = 1;
        for (Muscle? joint = muscle; joint is not null; joint = joint.Parent)
        {
            int index = Array.IndexOf(muscles, joint);
            weakness[index] = Scalar.Clamp01(weakness[index] + share * unpin / FullUnpin);
            if (joint.Parent is not null)
            {
                Vector3 lever = (point + joint.Node.ToWorldPoint(joint.Middle)) / 2 - joint.Node.Position;
                Vector3 spin = Vector3.Cross(lever.Normalized(), push.Normalized()) * kick * share;
                Kick(joint, spin);
            }

            share *= FalloffPerJoint;
        }
    }

    public void Step(float delta, float stiffness)
    {
        stiffness = Math.Clamp(stiffness, 1, Stiffest);
        IsMoving = false;
        float weakest = 0;
        for (int i = 0; i < muscles.Length; i++)
        {
            weakness[i] = MathF.Max(0, weakness[i] - RecoveryPerSecond * delta);
            weakest = MathF.Max(weakest, weakness[i]);
            IsMoving |= joints[i].Step(delta, stiffness * float.Lerp(1, SlackestJoint, weakness[i]));
            joints[i].Offset = joints[i].Offset.AtMost(WidestBend);
        }

        float pin = 1 - weakest;
        IsMoving |= sway.Step(delta, stiffness * float.Lerp(SlackestSway, 1, pin * pin)) || weakest > 0;
    }

    /// <summary>Bends the animated skeleton, which stands on <paramref name="feet"/>.</summary>
    public void Bend(Vector3 feet, float weight)
    {
        Node hips = muscles[0].Bone;
        Vector3 tilt = (Vector3.Cross(Directions.Up, sway.Offset) / SwayHeight).AtMost(WidestBend / 2);
        Quaternion lean = Turns.ToRotation(tilt * weight);
        hips.Position = feet + lean.Rotate(hips.Position - feet);
        hips.Rotation = lean * hips.Rotation;
        for (int i = 1; i < muscles.Length; i++)
        {
            if (joints[i].Offset != Vector3.Zero)
            {
                muscles[i].Bone.Rotation = Turns.ToRotation(joints[i].Offset * weight) * muscles[i].Bone.Rotation;
            }
        }
    }

    public void Clear()
    {
        Array.Clear(joints);
        Array.Clear(weakness);
        sway = default;
        IsMoving = false;
    }

    /// <summary>Whatever hangs from the joint lags behind it, which makes the arms fly.</summary>
    private void Kick(Muscle joint, Vector3 spin)
    {
        for (int i = 0; i < muscles.Length; i++)
        {
            if (muscles[i] == joint)
            {
                joints[i].Velocity = (joints[i].Velocity + spin).AtMost(HardestKick);
            }
            else if (muscles[i].Parent == joint && muscles[i].Axis.Y < 0)
            {
                joints[i].Velocity = (joints[i].Velocity + spin * Lag).AtMost(HardestKick);
            }
        }
    }

    private struct Spring
    {
        public Vector3 Offset;
        public Vector3 Velocity;

        /// <summary>Returns whether the spring is still moving.</summary>
        public bool Step(float delta, float stiffness)
        {
            Velocity -= (Offset * stiffness + Velocity * (2 * DampingRatio * MathF.Sqrt(stiffness))) * delta;
            Offset += Velocity * delta;
            if (Offset.LengthSquared() + Velocity.LengthSquared() > Stillness * Stillness)
            {
                return true;
            }

            this = default;
            return false;
        }
    }
}
