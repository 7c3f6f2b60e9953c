namespace Grelmoth.Engine.Particles;

/// <summary>A ribbon along the way that its node has lately come.</summary>
public sealed class Trail : QuadSource
{
    private const int Joints = 7;

    // Oldest first; noted only while the trail is drawn.
    private readonly List<(float Time, Vector3 Position)> track = [];

    /// <summary>The picture, stretched along the ribbon with its top at the node.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether it adds light instead of covering what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>How many seconds back it reaches.</summary>
    public float Life { get; set; } = 0.2f;

    /// <summary>Its width, in the node's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Factors on the width, from head to tail.</summary>
    public List<float> Widths { get; set; } = [];

    /// <summary>Its colours, from head to tail.</summary>
    public List<Color> Colors { get; set; } = [];

    /// <summary>Forgets the way so far; for when the node jumps.</summary>
    public void Clear() => track.Clear();

    public override void Draw(QuadBatch batch)
    {
        NotePosition();
        if (track.Count < 2)
        {
            return;
        }

        Span<Vector3> points = stackalloc Vector3[Joints];
        float reach = MathF.Min(Life, Clock.Time - track[0].Time);
        for (int i = 0; i < Joints; i++)
        {
            points[i] = PositionAt(Clock.Time - reach * i / (Joints - 1));
        }

        batch.Use(Sprite, Additive);
        Ribbon.Draw(batch, points, Width * Node.WorldScale.X, Widths, Colors);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private void NotePosition()
    {
        if (track.Count == 0 || track[^1].Time < Clock.Time)
        {
            track.Add((Clock.Time, Node.Position));
        }

        while (track.Count > 2 && track[1].Time < Clock.Time - Life)
        {
            track.RemoveAt(0);
        }
    }

    private Vector3 PositionAt(float time)
    {
        int next = 1;
        while (next < track.Count - 1 && track[next].Time < time)
        {
            next++;
        }

        float mix = Scalar.InverseLerp(track[next - 1].Time, track[next].Time, time);
        return Vector3.Lerp(track[next - 1].Position, track[next].Position, mix);
    }
}
