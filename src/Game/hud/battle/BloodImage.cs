namespace sarkol;

/// <summary>The fill of a health bar, which crops its picture to the slider's value instead of squeezing it.</summary>
public class BloodImage : Image
{
    [Authored]
    private Slider? _BloodSlider;

    protected override void OnLateUpdate()
    {
        _BloodSlider ??= Node.Parent?.Parent?.Get<Slider>();
        if (_BloodSlider is not null)
        {
            Fill = _BloodSlider.Value;
        }
    }
}
