namespace Grelmoth.Engine.Particles;

/// <summary>A flickering bolt of lightning between two nodes.</summary>
public sealed class Arc : QuadSource
{
    private const int Joints = 10;
    private const float FlickersPerSecond = 24;
    private const float LaterStrandWidth = 0.5f;

    /// <summary>Where it starts.</summary>
    public Node? From { get; set; }

    /// <summary>Where it ends.</summary>
    public Node? To { get; set; }

    /// <summary>The picture, stretched along the bolt.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The picture drawn over both ends, if any.</summary>
    public Sprite? EndSprite { get; set; }

    /// <summary>The size of that picture, in the node's scale.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The colour of that picture.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The width of the main strand, in the node's scale.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Factors on the width, from start to end.</summary>
    public List<float> Widths { get; set; } = [];

    /// <summary>Its colours, from start to end.</summary>
    public List<Color> Colors { get; set; } = [];

    /// <summary>How far it strays from the straight line, as a fraction of its length.</summary>
    public float Jitter { get; set; } = 0.1f;

    /// <summary>How many bolts twine together; those after the first are thinner.</summary>
    public int Strands { get; set; } = 2;

    public override void Draw(QuadBatch batch)
    {
        if (!From.Exists() || !To.Exists())
        {
            return;
        }

        var chance = new Chance((uint)(Clock.Time * FlickersPerSecond));
        float scale = Node.WorldScale.X;
        batch.Use(Sprite, additive: false);
        for (int strand = Strands - 1; strand >= 0; strand--)
        {
            DrawStrand(batch, From.Position, To.Position, Width * scale * (strand == 0 ? 1 : LaterStrandWidth), ref chance);
        }

        if (EndSprite is not null)
        {
            batch.Use(EndSprite, additive: false);
            batch.Billboard(From.Position, new Vector2(EndSize * scale), chance.Between(0, 360), EndColor);
            batch.Billboard(To.Position, new Vector2(EndSize * scale), chance.Between(0, 360), EndColor);
        }
    }

    private void DrawStrand(QuadBatch batch, Vector3 from, Vector3 to, float width, ref Chance chance)
    {
        Span<Vector3> points = stackalloc Vector3[Joints];
        float reach = Vector3.Distance(from, to) * Jitter;
        Vector3 across = Vector3.Cross(to - from, batch.CameraPosition - from).Normalized();
        float side = chance.Next() < 0.5f ? -1 : 1;
        for (int i = 0; i < Joints; i++, side = -side)
        {
            float t = (float)i / (Joints - 1);
            points[i] = Vector3.Lerp(from, to, t) + across * (side * reach * chance.Between(-0.3f, 1) * MathF.Sin(t * MathF.PI));
        }

        Ribbon.Draw(batch, points, width, Widths, Colors);
    }
}
