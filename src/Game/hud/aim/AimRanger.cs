/*
 * Picks random screen points within a gun's spread and can draw that spread and the last point for
 * inspection. OnCreate must hand over the root before the other methods use it. SetRange stores
 * the radius, and GetRandomPoint draws from it for each call, switching the indicators by the
 * dynamic config as it goes. An indicator that was not assigned is looked up by name when it is
 * first needed.
 */
namespace sarkol;

/// <summary>A gun's spread: the circle around the crosshair through which its bullets fly.</summary>
public class AimRanger : Component
{
    public bool isShowPos;
    public RectNode? posIndicator;
    public bool isShowRange;
    public RectNode? rangeIndicator;

    private RectNode root_ = null!;
    private float range_ = 10;
    private bool is_pos_indicator_try_find_;
    private bool is_range_indicator_try_find_;
    private bool is_pos_indicator_showed_;
    private bool is_range_indicator_showed_;

    public void OnCreate(RectNode root) => root_ = root;

    /// <summary>Sets the radius, in screen pixels.</summary>
    public void SetRange(float range)
    {
        range_ = range;
        // The size is a full width, hence twice the radius: 10 gives 20.
        rangeIndicator?.SizeDelta = new Vector2(2 * range);
    }

    public void Show() => root_.SetActive(true);

    public void Hide() => root_.SetActive(false);

    /// <summary>Destroys the whole aim object, not just this component.</summary>
    public new void Destroy() => root_.Destroy();

    public Vector3 GetCenterPoint() => root_.Position;

    /// <summary>A point within the spread. The distance is uniform, not the area, so shots gather near the centre.</summary>
    public Vector3 GetRandomPoint(Vector3 AimScreenPos)
    {
        // Without spread the aim point comes back unchanged, and the indicators are left as they
        // are.
        if (NumberUtil.FloatEqual(range_, 0))
        {
            return AimScreenPos;
        }

        float distance = Rng.Float(0, range_);
        float angle = Rng.Int(0, 360) * Scalar.DegToRad;
        // Polar to plain coordinates: distance 5 at 90 degrees moves the point 5 up and, but for
        // rounding, not sideways.
        var offset = new Vector2(distance * MathF.Cos(angle), distance * MathF.Sin(angle));
        ShowRangeIndicator(DynamicConfig.instance.isShowAnimRange);
        ShowPosIndicator(DynamicConfig.instance.isShowAimPos, root_.AnchoredPosition + offset);
        return AimScreenPos + offset.ToVector3(0);
    }

    public void ShowRangeIndicator(bool isShow)
    {
        if (isShow == is_range_indicator_showed_)
        {
            return;
        }

        is_range_indicator_showed_ = isShow;
        rangeIndicator ??= FindOnce("range", "RangeIndicatorImg", ref is_range_indicator_try_find_);
        rangeIndicator?.SetActive(isShow);
        // An indicator found just now has missed earlier SetRange calls, so it is sized here.
        SetRange(range_);
    }

    public void ShowPosIndicator(bool isShow, Vector2 pos)
    {
        if (is_pos_indicator_showed_)
        {
            posIndicator?.SetActive(isShow);
        }

        is_pos_indicator_showed_ = isShow;
        if (isShow)
        {
            posIndicator ??= FindOnce("pos", "PosIndicatorImg", ref is_pos_indicator_try_find_);
            posIndicator?.AnchoredPosition = pos;
        }
    }

    private RectNode? FindOnce(string kind, string name, ref bool hasSearched)
    {
        if (hasSearched)
        {
            return null;
        }

        // Set before the search, so a missing node is looked for and warned about once and not at
        // each shot.
        hasSearched = true;
        RectNode? found = root_.Find(name)?.AsRect;
        if (found is null)
        {
            LogSystem.Warn($"enabled show {kind} indicator, but not set indicator and not find by name '{name}'");
        }

        return found;
    }
}
