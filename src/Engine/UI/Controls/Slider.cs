namespace Grelmoth.Engine.UI;

/// <summary>A value shown as a horizontal bar, which the player can drag while it is interactable.</summary>
public class Slider : Control, IDrag, ILayout
{
    // Kept unclamped, so that a layout may set the value before the limits.
    private float wanted;

    /// <summary>Raised when the value changes, by a drag or from code.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>The value at the left end.</summary>
    public float Min { get; set; }

    /// <summary>The value at the right end.</summary>
    public float Max { get; set; } = 1;

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>The value, within the limits.</summary>
    public float Value
    {
        get => Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Math.Max(Min, Max));
        set
        {
            float before = Value;
            wanted = float.IsNaN(value) ? Min : value;
            if (Value != before)
            {
                Changed.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>The image whose fill shows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A node that slides across its parent with the value.</summary>
    public RectNode? Handle { get; set; }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsUsable)
        {
            RectNode track = (Handle?.Parent ?? Node).AsRect;
            Value = Scalar.Lerp(Min, Max, Scalar.Clamp01(track.Bounds.FractionOf(track.FromScreen(e.Position)).X));
        }
    }

    void ILayout.Arrange()
    {
        Fill?.Fill = Fraction;
        if (Handle is not null && Handle.AnchorMin.X != Fraction)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
            Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
        }
    }
}
