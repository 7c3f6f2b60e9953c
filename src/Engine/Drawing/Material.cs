namespace Grelmoth.Engine.Drawing;

/// <summary>How a surface takes light and covers what is behind it.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, and see-through by its colours' alpha.</summary>
    Glass,

    /// <summary>Unlit, and see-through by its colours' alpha.</summary>
    Veil,

    /// <summary>Adds its light to what is behind.</summary>
    Additive,

    /// <summary>A crust of crystals, meant as a model's overlay.</summary>
    Ice,
}

/// <summary>A look for a whole model, over the colours of its shapes. It is shared: change a <see cref="Copy"/>.</summary>
public sealed class Material : Asset
{
    private Dictionary<string, float> floats = [];

    public Shading Shading { get; set; }

    /// <summary>Multiplies the shapes' colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a wavy pattern, for water, lava and energy; clear for none.</summary>
    public Color Ripples { get; set; } = Color.Clear;

    /// <summary>How close together the ripples lie; at 6 they are about a metre apart.</summary>
    public float RippleDensity { get; set; } = 3;

    /// <summary>How fast the ripples move, in metres a second: sideways, and up or forward.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The name of the float that melts the ice, from whole at 0 to gone at 1.</summary>
    public string MeltsBy { get; set; } = "melt";

    /// <summary>How much of the ice is gone.</summary>
    public float Melt => GetFloat(MeltsBy);

    /// <summary>Whether it lets what is behind show through.</summary>
    public bool IsBlended => Shading is not (Shading.Lit or Shading.Unlit) || Color.A < 1;

    /// <summary>A named number; 0 until it is set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A material like this one that can be changed by itself.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new Dictionary<string, float>(floats);
        return copy;
    }

    /// <summary>Takes another material's shading and keeps its own colours and numbers.</summary>
    public void TakeLookOf(Material other) => Shading = other.Shading;
}
