/*
 * Once a frame OnLateUpdate rebuilds the corner lists from the living monsters, then gives every
 * indicator the nearest monster of its corner, or null if that corner is empty. CheckIsInView does
 * the sorting by projecting points of the monster's body to the viewport, where 0 to 1 spans the
 * screen on both axes. The lists are cleared and refilled before any indicator reads them, so an
 * arrow doesn't keep a monster that has since come into view.
 */
using static sarkol.EnumInicatorOrientation;

namespace sarkol;

/// <summary>Sorts the monsters that are out of view by corner, and has each corner's arrow point at the nearest.</summary>
public class MonsterIndicatorManager : Component
{
    private const float MIDDLE = 0.5f;

    private readonly List<Monster> alive_ = [];
    /// <summary>
    /// Indexed by the integer value of the orientation, so the four corners must keep the values 0
    /// to 3.
    /// </summary>
    private readonly List<Monster>[] corners_ = [[], [], [], []];

    public List<MonsterIndicator> indicators = [];

    private static Camera main_camera_ => Game.instance.mainCamera;

    public void SetOutScreenMonsters()
    {
        foreach (List<Monster> corner in corners_)
        {
            corner.Clear();
        }

        Game.instance.cur_level.monster_manager_.GetAliveMonsters(alive_);
        foreach (Monster monster in alive_)
        {
            CheckIsInView(monster);
        }
    }

    public void CheckIsInView(Monster monster)
    {
        // Points behind the camera don't project to a usable screen position, so those monsters
        // get no arrow at all.
        if (monster.isHeld || !IsFrontCamera(monster.center))
        {
            return;
        }

        Vector3 feet = monster.position;
        Vector3 centre = WorldToViewportPoint(monster.center);
        // Vertically the whole body must be out: the feet over the top edge, or the head under the
        // bottom one.
        bool isAbove = WorldToViewportPoint(feet).Y > 1;
        bool isBelow = WorldToViewportPoint(feet + Directions.Up * monster.bodyHeight).Y < 0;
        bool isOffLeft = WorldToViewportPoint(feet + Directions.Left * monster.bodyRadius).X < 0;
        bool isOffRight = WorldToViewportPoint(feet + Directions.Right * monster.bodyRadius).X > 1;
        bool isUpper = centre.Y >= MIDDLE;
        bool isLeft = centre.X < MIDDLE;

        // Feet at Y 1.2 with the centre at X 0.3 give isAbove and isLeft, hence TopLeft. A centre
        // at exactly 0.5 counts as upper and as right.
        AddIf((isOffLeft && isUpper) || (isAbove && isLeft), TopLeft, monster);
        AddIf((isOffRight && isUpper) || (isAbove && !isLeft), TopRight, monster);
        AddIf((isOffRight && !isUpper) || (isBelow && !isLeft), BottomRight, monster);
        AddIf((isOffLeft && !isUpper) || (isBelow && isLeft), BottomLeft, monster);
    }

    public bool IsFrontCamera(Vector3 worldPos) =>
        Vector3.Dot(main_camera_.Node.Forward, worldPos - main_camera_.Node.Position) > 0;

    public Vector3 WorldToViewportPoint(Vector3 worldPos) => main_camera_.WorldToViewport(worldPos);

    public Monster? GetNearestIndicativeMonster(EnumInicatorOrientation orientation) =>
        GetNearestIndicativeMonster(corners_[(int)orientation]);

    public Monster? GetNearestIndicativeMonster(List<Monster>? list)
    {
        Monster? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        // A null list makes the comparison false, so the result is null, as for an empty list. On
        // equal distances the earlier monster stays.
        for (int i = 0; i < list?.Count; i++)
        {
            float distance = Vector3.Distance(list[i].center, Game.instance.role.position);
            if (distance < nearestDistance)
            {
                nearest = list[i];
                nearestDistance = distance;
            }
        }

        return nearest;
    }

    public MonsterIndicator? GetIndicator(EnumInicatorOrientation orientation) =>
        indicators.Find(indicator => indicator.orientation == orientation);

    public Vector3 GetMonsterCenterPos(Monster monster) => monster.center;

    protected override void OnLateUpdate()
    {
        SetOutScreenMonsters();
        foreach (MonsterIndicator indicator in indicators)
        {
            indicator.OnLateUpdate(GetNearestIndicativeMonster(indicator.orientation));
        }
    }

    private void AddIf(bool belongs, EnumInicatorOrientation corner, Monster monster)
    {
        if (belongs)
        {
            corners_[(int)corner].Add(monster);
        }
    }
}
