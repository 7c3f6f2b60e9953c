namespace Grelmoth.Engine.Drawing;

/// <summary>A scene's sky, light and fog. The one switched on last holds; the defaults are a sunny day.</summary>
public sealed class Atmosphere : Drawable
{
    /// <summary>The sky at the horizon.</summary>
    public Color Horizon { get; set; } = Color.FromHex("#FFF0D2");

    /// <summary>The sky a little above the horizon.</summary>
    public Color Sky { get; set; } = Color.FromHex("#8FD8FA");

    /// <summary>The sky high up.</summary>
    public Color Zenith { get; set; } = Color.FromHex("#2A86EC");

    /// <summary>The lit side of the clouds; its alpha fades them.</summary>
    public Color Clouds { get; set; } = Color.White;

    /// <summary>The brightness of the stars, 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>The direction towards the sun.</summary>
    public Vector3 SunDirection { get; set; } = new(0.4f, 0.74f, 0.54f);

    /// <summary>The sun's light, as linear red, green and blue.</summary>
    public Vector3 Sun { get; set; } = new(0.78f, 0.66f, 0.33f);

    /// <summary>The ambient light from above.</summary>
    public Vector3 SkyLight { get; set; } = new(0.36f, 0.42f, 0.80f);

    /// <summary>The ambient light from below.</summary>
    public Vector3 GroundLight { get; set; } = new(0.74f, 0.54f, 0.44f);

    /// <summary>The light on the edges of characters and guns.</summary>
    public Vector3 Rim { get; set; } = new(0.75f, 0.92f, 1.1f);

    /// <summary>What distant things fade to.</summary>
    public Color FogColor { get; set; } = Color.FromHex("#E1E7F5");

    /// <summary>The distance at which they begin to.</summary>
    public float FogStart { get; set; } = 11;

    /// <summary>How much fog each further metre adds.</summary>
    public float FogDensity { get; set; } = 0.012f;
}
