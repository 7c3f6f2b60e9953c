/*
 * Drives a slider and two sets of markers, one on the background and one on the fill. The
 * constructor places a marker in both sets for each position, and from then on setting value moves
 * the bar and switches the fill markers on or off. Markers are addressed by name, so callers turn
 * an index in the positions list into a name with MarkerName before asking where it stands.
 */
namespace sarkol;

/// <summary>The bar under the task boxes, with a marker for each box that lights up when the bar reaches it.</summary>
public class ProgressSlider
{
    private const string StartMarker = "pos1";

    private readonly Slider slider_;
    private readonly List<float> pos_node_values_;
    private readonly Node background_pos_node_;
    private readonly Node fill_pos_node_;
    private float slider_value_;

    /// <param name="slider">The bar.</param>
    /// <param name="positions">Where the boxes stand, as fractions of the bar.</param>
    public ProgressSlider(Slider slider, List<float> positions)
    {
        slider_ = slider;
        pos_node_values_ = positions;
        background_pos_node_ = slider.Node.Child("Background/PosNode");
        fill_pos_node_ = slider.Node.Child("FillPosNode");

        var width = slider.Node.AsRect.Size.X;
        for (var i = 0; i < positions.Count; i++)
        {
            PlaceMarker(background_pos_node_, MarkerName(i), width * positions[i]);
            PlaceMarker(fill_pos_node_, MarkerName(i), width * positions[i]);
        }

        OnValueChanged();
    }

    public float value
    {
        get => slider_value_;
        set
        {
            slider_value_ = value;
            OnValueChanged();
        }
    }

    /// <summary>
    /// The first marker, pos1, is the start of the bar, so index 0 is pos2 and index 2 is pos4.
    /// </summary>
    public static string MarkerName(int boxIndex) => $"pos{boxIndex + 2}";

    public void OnValueChanged()
    {
        slider_.Value = slider_value_;
        fill_pos_node_.Child(StartMarker).SetActive(slider_value_ > 0);
        for (var i = 0; i < pos_node_values_.Count; i++)
        {
            // The test against 0 keeps a marker at position 0 dark while the bar is empty.
            fill_pos_node_.Child(MarkerName(i)).SetActive(slider_value_ > 0 && slider_value_ >= pos_node_values_[i]);
        }
    }

    public Vector3 GetFillNodePosition(string name) => background_pos_node_.Child(name).Position;

    private static void PlaceMarker(Node parent, string name, float x)
    {
        // A marker already in the scene is reused; a missing one is copied from pos1, so the scene
        // need not hold as many markers as there are positions.
        var marker = parent.Find(name) ?? parent.Child(StartMarker).Stamp(parent, name);
        marker.AsRect.AnchoredPosition = new Vector2(x, 0);
    }
}
