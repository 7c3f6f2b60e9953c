namespace Grelmoth.Engine.Drawing;

/// <summary>A soft dark disc, level at its node, that sets a character on the ground.</summary>
public sealed class ContactShadow : QuadSource
{
    /// <summary>How far it reaches, before the node's scale.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The colour at its middle.</summary>
    public Color Color { get; set; } = new(0.16f, 0.07f, 0.24f, 0.8f);

    public override void Draw(QuadBatch batch)
    {
        float radius = Radius * Node.WorldScale.X;
        batch.Use(null, additive: false);
        batch.Quad(Node.Position, Vector3.UnitX * radius, Vector3.UnitZ * radius, Color);
    }
}
