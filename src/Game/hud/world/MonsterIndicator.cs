/*
 * Turns an arrow towards a monster and moves it along an inset border of the screen. OnLateUpdate
 * shows or hides it through Show, then SetIndicatorUI finds the monster's direction as the player
 * sees it, and GetIndicatorUIPosition turns that into a point on the border. The icon, if there is
 * one, takes the arrow's position but not its rotation.
 */
namespace sarkol;

/// <summary>An arrow at the screen's edge that points at a monster out of view.</summary>
public class MonsterIndicator : Component
{
    private const int EDGE_INSET = 100;

    public EnumInicatorOrientation orientation;
    public Node? icon;

    [Authored]
    private float screen_left_or_right_distance_ = 100;

    [Authored]
    private float screen_top_distance_ = 180;

    [Authored]
    private float screen_bottom_distance_ = 620;

    private Node indicator_ui_ = null!;
    private Quaternion origin_rotation_;
    private bool is_show_;

    [Transient]
    public bool Show
    {
        get => is_show_;
        set
        {
            // Nodes are switched only on a change, although OnLateUpdate sets this at every call.
            if (value != is_show_)
            {
                is_show_ = value;
                OnShowValueChange(value);
            }
        }
    }

    /// <summary>Points at the monster, or hides when there is none.</summary>
    public void OnLateUpdate(Monster? monster)
    {
        Show = monster is not null;
        if (monster is not null && Game.instance.role.view.model is { } role)
        {
            SetIndicatorUI(role, GetMonsterCenterPos(monster));
        }
    }

    public void SetIndicatorUI(Node role, Vector3 monsterPosition)
    {
        Vector3 away = role.Position - monsterPosition;
        // Removing the part along Forward leaves the direction as seen on screen. It points away
        // from the monster, so angle 0 means that the monster is straight below.
        Vector3 onScreen = (away - role.Forward * Vector3.Dot(away, role.Forward)).Normalized();
        // Rounding can push the dot product just past 1 or -1, where Acos would give NaN. The
        // angle has no sign, so the cross product below supplies the side.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(role.Up, onScreen), -1, 1)) * Scalar.RadToDeg;
        Vector3 cross = role.ToLocalDirection(Vector3.Cross(role.Up, onScreen));
        // Built from the starting rotation each time, so that turns don't add up.
        indicator_ui_.Rotation = origin_rotation_ * Rotations.FromEuler(0, 0, Side(cross) * angle);
        indicator_ui_.LocalPosition = GetIndicatorUIPosition(angle, cross);
        icon?.LocalPosition = indicator_ui_.LocalPosition;
    }

    /// <summary>The point on the screen's inner border, <paramref name="direction"/> degrees round from straight down.</summary>
    public Vector3 GetIndicatorUIPosition(float direction, Vector3 crossValue)
    {
        float halfWidth = Screen.Width / 2 - EDGE_INSET;
        float halfHeight = Screen.Height / 2 - EDGE_INSET;
        (float sin, float cos) = MathF.SinCos(direction * Scalar.DegToRad);
        // How far from the middle the direction meets the top or bottom border. On a 1920 by 1080
        // screen the half sizes are 860 and 440: 45 degrees gives 440, so the point is (440,
        // -440). At 90 degrees the value is huge, so the side border is used, with the height 0
        // clamped to 180.
        float across = MathF.Abs(halfHeight * sin / cos);
        Vector2 point = across < halfWidth
            ? new Vector2(MathF.Min(across, halfWidth - screen_left_or_right_distance_), cos > 0 ? -halfHeight : halfHeight)
            : new Vector2(halfWidth, Math.Clamp(
                -halfWidth * cos / sin, screen_bottom_distance_ - halfHeight, halfHeight - screen_top_distance_));
        point.X *= Side(crossValue);
        // The point was measured from the screen's centre, so half the screen size is added before
        // the conversion.
        return Node.ToLocalPoint((point + Screen.Size / 2).ToVector3(0));
    }

    public Vector3 GetMonsterCenterPos(Monster monster) => monster.center;

    public void OnShowValueChange(bool value)
    {
        SetActive(value);
        icon?.SetActive(value);
        indicator_ui_.SetActive(value);
    }

    public void SetActive(bool value) => Node.SetActive(value);

    protected override void OnCreated()
    {
        indicator_ui_ = Node.Child("Arrow");
        // Taken before any turn, as the base for every later rotation.
        origin_rotation_ = indicator_ui_.Rotation;
        indicator_ui_.SetActive(false);
    }

    private static int Side(Vector3 cross) => cross.Z > 0 ? 1 : -1;
}
