namespace Grelmoth.Engine.UI;

/// <summary>A corner of a quad. Picture coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public readonly record struct UiCorner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Four corners on the screen, in order round the edge, and how to fill them.</summary>
public struct UiQuad
{
    public UiCorner A;
    public UiCorner B;
    public UiCorner C;
    public UiCorner D;

    /// <summary>None for plain colour.</summary>
    public IPicture? Picture;

    /// <summary>Screen pixels to one unit of the picture, which says how finely to rasterise it.</summary>
    public float Density;

    /// <summary>The part of the screen that may be touched.</summary>
    public Rect Clip;
    public bool Grey;
    public bool Additive;
}

/// <summary>What a renderer implements to be given the UI.</summary>
public interface IUiSurface
{
    /// <summary>Takes the next quad, back to front.</summary>
    void Add(in UiQuad quad);
}
