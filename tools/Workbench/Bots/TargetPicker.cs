/*
 * Finds a point that a shot from the camera would really reach, by casting rays at candidates
 * until one lands. Pick tries the monsters in order of distance and turns to pick-ups only when no
 * monster can be hit. The picker keeps no target itself: the caller hands the last one back, and
 * its subject and head choice carry over into the next pick.
 */
using sarkol;

namespace Grelmoth.Workbench.Bots;

/// <summary>A bot's eyes in battle: chooses what to shoot among the things in sight, and sticks with it.</summary>
internal sealed class TargetPicker(BotProfile profile, Random random)
{
    /// <summary>Another monster must be this many metres nearer to draw the aim off the present one.</summary>
    private const float Loyalty = 5;
    private const int BarrelVictims = 2;
    private const float Sight = 100;

    private static Node Eye => Game.instance.mainCamera.Node;

    /// <summary>How many counting monsters a blast would catch.</summary>
    public static int CountNear(Vector3 point, float radius) => Game.instance.cur_level.Monsters.Count(
        monster => monster.isAlive && monster.config.IsExist && Vector3.Distance(monster.position, point) < radius);

    public Target? Pick(Target? current) => PickMonster(current) ?? PickLoot();

    /// <summary>
    /// Takes the first pick-up in the scene's own order, not the nearest, and only if the ray meets
    /// its collider's node before anything else.
    /// </summary>
    private static Target? PickLoot() => SceneObjectManager.instance.sceneObjects
        .Select(item => item.obj?.GetInChildren<Collider>()?.Node)
        .OfType<Node>()
        .Select(node => new Target(node, CenterOf(node)))
        .FirstOrDefault(loot => FirstHit(loot.Point) == loot.Subject);

    private static Vector3 CenterOf(Node node) => node.Get<Collider>()?.WorldCenter ?? node.Position;

    /// <summary>What a shot at a point would hit; nothing when the aim cannot turn that far.</summary>
    private static Node? FirstHit(Vector3 point)
    {
        // The turn is measured from the role's forward, but the ray starts at the camera. The
        // vertical angle is negated to match limits that run from up to down.
        Vector2 turn = Angles.Between(Game.instance.role.forward, point - Eye.Position);
        bool isInReach = MathF.Abs(turn.X) <= GlobalConfig.HOR_ROTATE_MAX
            && -turn.Y >= GlobalConfig.VER_ROTATE_UP && -turn.Y <= GlobalConfig.VER_ROTATE_DOWN;
        var ray = new Ray(Eye.Position, (point - Eye.Position).Normalized());
        return isInReach && PhysicsWorld.Raycast(ray, out RayHit hit, Sight, Layers.hitLayers) ? hit.Node : null;
    }

    private static bool HitsMonster(Vector3 point) => FirstHit(point)?.GetInParent<MonsterView>() is { monster.isAlive: true };

    private static bool IsWorthShooting(Monster monster) =>
        monster.isAlive && !monster.isHeld && (monster.config.IsExist || IsBarrelInCrowd(monster));

    /// <summary>
    /// Asked only about monsters whose IsExist is false, which CountNear passes over, so a barrel
    /// never counts itself among its two victims.
    /// </summary>
    private static bool IsBarrelInCrowd(Monster barrel) =>
        barrel.CheckMonsterType(EnumMonsterAIType.BOMB) && CountNear(barrel.position, barrel.config.BombRange) >= BarrelVictims;

    private static Vector3? PointOn(Monster monster, bool isHeadWanted)
    {
        Vector3 head = monster.headAttach is { } skull ? CenterOf(skull) : monster.center;
        (Vector3 first, Vector3 second) = isHeadWanted ? (head, monster.center) : (monster.center, head);
        // The other part is tried when the wanted one is blocked; null sends PickMonster on to the
        // next monster.
        return HitsMonster(first) ? first : HitsMonster(second) ? second : null;
    }

    private Target? PickMonster(Target? current)
    {
        // The present target at 20 metres is ranked as if at 15, so a rival at 16 loses and one at
        // 14 wins.
        IEnumerable<Monster> byUrgency = Game.instance.cur_level.Monsters
            .Where(IsWorthShooting)
            .OrderBy(monster => Vector3.Distance(monster.position, Eye.Position) - (monster == current?.Subject ? Loyalty : 0));
        foreach (Monster monster in byUrgency)
        {
            // The choice is drawn once for a new target and then kept, or the aim could jump
            // between head and body from pick to pick.
            bool isHeadWanted = monster == current?.Subject ? current.IsHeadWanted : random.NextSingle() < profile.HeadShare;
            if (PointOn(monster, isHeadWanted) is { } point)
            {
                return new Target(monster, point, isHeadWanted);
            }
        }

        return null;
    }
}
