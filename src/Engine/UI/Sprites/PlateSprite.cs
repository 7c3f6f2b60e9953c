namespace Grelmoth.Engine.UI;

/// <summary>An outlined, rounded slab that is drawn anew for each height: every panel, button and bar is one.</summary>
[ElementName("Plate")]
public sealed class PlateSprite : Sprite
{
    /// <summary>Taller plates stretch the middle of a picture of this height.</summary>
    private const int TallestPicture = 320;

    private readonly Dictionary<(int Width, int Height), PlatePicture> pictures = [];

    /// <summary>The colours of the face, evenly spread from top to bottom.</summary>
    public List<Color> Fill { get; set; } = [];

    /// <summary>The radius of the corners at most.</summary>
    public float Radius { get; set; } = 32;

    /// <summary>The radius at most, as a fraction of the shorter side; 0.5 allows a pill or a disc.</summary>
    public float Roundness { get; set; } = 0.5f;

    /// <summary>The width of the outline.</summary>
    public float Outline { get; set; } = 6;

    /// <summary>The colour of the outline.</summary>
    public Color OutlineColor { get; set; } = Ink.Color;

    /// <summary>The width of a second line inside the outline.</summary>
    public float Rim { get; set; }

    /// <summary>The colours of the rim from top to bottom.</summary>
    public List<Color> RimFill { get; set; } = [];

    /// <summary>The height of the darker edge under the face, as a fraction of the plate's.</summary>
    public float Lip { get; set; }

    /// <summary>The colour of the lip.</summary>
    public Color LipColor { get; set; } = Ink.Color.WithAlpha(0.4f);

    /// <summary>The opacity of a white band over the upper half.</summary>
    public float Gloss { get; set; }

    /// <summary>Whether a spot of light sits in the upper left corner.</summary>
    public bool Glint { get; set; }

    /// <inheritdoc/>
    public override Sprite FitTo(Vector2 size)
    {
        int height = Math.Max(2, (int)MathF.Round(size.Y / 2) * 2);
        float radius = Math.Min(Radius, Math.Min(size.X, height) * Roundness);
        height = Math.Min(height, Math.Max(TallestPicture, (int)(2 * radius)));
        int fullWidth = (int)MathF.Ceiling(2 * (PlatePicture.EndWidth(this, radius) + PlatePicture.StretchedWidth));
        int width = Math.Clamp((int)MathF.Round(size.X), 2, fullWidth);
        if (!pictures.TryGetValue((width, height), out PlatePicture? picture))
        {
            pictures[(width, height)] = picture = new PlatePicture(this, new Vector2(width, height), radius);
        }

        return picture;
    }
}
