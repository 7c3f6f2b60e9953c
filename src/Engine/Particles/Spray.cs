namespace Grelmoth.Engine.Particles;

/// <summary>One layer of an effect: how its particles are born, fly and look. Pairs are ranges to draw from.</summary>
public sealed class Spray
{
    /// <summary>The picture; a soft dot when there is none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether particles add light instead of covering what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Seconds before anything is emitted.</summary>
    public float Delay { get; set; }

    /// <summary>Particles emitted at once, at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted each second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> goes on; 0 is until stopped.</summary>
    public float Duration { get; set; }

    /// <summary>Seconds that a particle lives; 0 keeps a burst for as long as the emitter plays.</summary>
    public Vector2 Life { get; set; } = new(0.5f);

    /// <summary>The middle of the place of birth.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The size of a box about that place, anywhere in which particles are born.</summary>
    public Vector3 Box { get; set; }

    /// <summary>How far along its heading a particle starts.</summary>
    public Vector2 Radius { get; set; }

    /// <summary>The axis about which the headings spread.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees between a heading and the axis: "0 30" is a cone, "90" a ring, "0 180" a ball.</summary>
    public Vector2 Spread { get; set; }

    /// <summary>The speed at birth.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>How quickly speed is lost; a particle comes to rest after speed / drag.</summary>
    public float Drag { get; set; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>Degrees a second at which particles circle the axis.</summary>
    public float Orbit { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves on.</summary>
    public bool Detached { get; set; }

    /// <summary>The picture's width.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The picture's height over its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Factors on the size over a life.</summary>
    public List<float> Grow { get; set; } = [];

    /// <summary>The picture's angle at birth, in degrees.</summary>
    public Vector2 Roll { get; set; }

    /// <summary>Degrees a second at which the picture turns.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Which way the picture lies.</summary>
    public Facing Facing { get; set; }

    /// <summary>The height in the picture, from 0 to 1, that lies at the particle's position.</summary>
    public float Pivot { get; set; } = 0.5f;

    /// <summary>How much nearer the camera it is drawn, so that the body or wall it sits on does not cut it.</summary>
    public float Nearer { get; set; }

    /// <summary>Colours over a life.</summary>
    public List<Color> Colors { get; set; } = [];

    /// <summary>Colours of which each particle takes one, on top of <see cref="Colors"/>.</summary>
    public List<Color> Tints { get; set; } = [];

    /// <summary>Factors on the opacity over a life.</summary>
    public List<float> Fade { get; set; } = [];

    /// <summary>For a lasting particle, the seconds in which it goes once through what would be a life.</summary>
    public float Period { get; set; } = 1;

    internal float LongestLife => IsLasting ? float.PositiveInfinity : MathF.Max(Life.X, Life.Y);

    internal float EmissionEnd => Rate > 0 && Duration <= 0 ? float.PositiveInfinity : Delay + Duration;

    internal bool IsLasting => Life == Vector2.Zero;

    /// <summary>A new particle; <paramref name="turn"/>, from 0 to 1, says whereabouts round the axis it heads.</summary>
    internal Particle Bear(float time, float turn, EmitterPose origin, ref Chance chance)
    {
        Vector3 heading = HeadingAt(turn, ref chance);
        return new Particle
        {
            Birth = time,
            Life = IsLasting ? float.PositiveInfinity : chance.In(Life),
            Start = chance.InCube() * Box / 2 + heading * chance.In(Radius),
            Heading = heading,
            Speed = chance.In(Speed),
            Size = chance.In(Size),
            Roll = chance.In(Roll),
            Spin = chance.In(Spin),
            Tint = Tints.Count == 0 ? Color.White : Tints[(int)(chance.Next() * Tints.Count) % Tints.Count],
            Origin = origin,
        };
    }

    internal ParticleQuad Place(in Particle particle, float age, EmitterPose pose, Eye eye)
    {
        float t = IsLasting ? age / Period % 1 : age / particle.Life;
        (Vector3 position, Vector3 motion) = Fly(particle, age, pose);
        Vector3 toEye = eye.Position - position;
        (Vector3 right, Vector3 up) = Axes(motion, toEye, pose, eye);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Roll + particle.Spin * age));
        (right, up) = (right * cos + up * sin, up * cos - right * sin);

        // Coming nearer must not make it look larger, nor carry it past the eye.
        float approach = Nearer == 0 ? 0 : MathF.Min(Nearer * pose.Scale / toEye.Length(), 0.5f);
        float halfWidth = particle.Size * Grow.At(t) * pose.Scale * (1 - approach) / 2;
        up *= halfWidth * Aspect;
        Color color = Colors.At(t) * particle.Tint;
        color = color.WithAlpha(color.A * Fade.At(t));
        return new ParticleQuad(position + toEye * approach + up * (1 - 2 * Pivot), right * halfWidth, up, color);
    }

    private Vector3 HeadingAt(float turn, ref Chance chance)
    {
        // Each particle keeps to its own slice of the circle: pure chance leaves a small burst lopsided.
        float slice = Orbit == 0 ? 1f / Math.Max(Burst, 1) : 0;
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (turn + slice * chance.Next()));
        float along = chance.Between(MathF.Cos(float.DegreesToRadians(Spread.X)), MathF.Cos(float.DegreesToRadians(Spread.Y)));
        Vector3 axis = Direction.Normalized();
        Vector3 first = Vector3.Cross(MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, axis).Normalized();
        return axis * along + (first * cos + Vector3.Cross(axis, first) * sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0));
    }

    private (Vector3 Position, Vector3 Motion) Fly(in Particle particle, float age, EmitterPose pose)
    {
        float speedLeft = MathF.Exp(-Drag * age);
        float coast = Drag > 0 ? (1 - speedLeft) / Drag : age;
        float fall = Drag > 0 ? (age - coast) / Drag : age * age / 2;
        Quaternion turn = Orbit == 0 ? pose.Rotation : pose.Rotation * Rotations.AroundAxis(Direction.Normalized(), Orbit * age);
        Vector3 heading = turn.Rotate(particle.Heading);
        Vector3 down = new(0, -Gravity, 0);
        Vector3 start = pose.Rotation.Rotate(Offset) + turn.Rotate(particle.Start);
        Vector3 travel = start + heading * (particle.Speed * coast) + down * fall;
        Vector3 velocity = heading * (particle.Speed * speedLeft) + down * coast;
        return (pose.Position + travel * pose.Scale, velocity == Vector3.Zero ? heading : velocity);
    }

    private (Vector3 Right, Vector3 Up) Axes(Vector3 motion, Vector3 toEye, EmitterPose pose, Eye eye) => Facing switch
    {
        Facing.Motion => (Vector3.Cross(toEye, motion).Normalized(), motion.Normalized()),
        Facing.Ground => (Vector3.UnitX, Vector3.UnitZ),
        Facing.Forward => (pose.Rotation.Rotate(Vector3.UnitX), pose.Rotation.Rotate(Vector3.UnitY)),
        _ => (eye.Right, eye.Up),
    };
}
