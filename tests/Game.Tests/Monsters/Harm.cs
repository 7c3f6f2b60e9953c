using sarkol;

namespace Grelmoth.Game.Tests;

/// <summary>Ways to hurt a monster that do not depend on aim or on the tables' strengths.</summary>
internal static class Harm
{
    private const int WholeHealth = 10000;

    /// <summary>Shoots at each of a monster's own parts in turn until a ray finds one; false when none can be hit.</summary>
    public static bool Shoot(Monster monster, int attack)
    {
        foreach (Collider part in monster.obj.GetAllInChildren<Collider>())
        {
            var ray = new Ray(part.WorldCenter + (Directions.Forward * 3), Directions.Back);
            if (PhysicsWorld.Raycast(ray, out RayHit hit, 3, Layers.monsterLayersWithoutDropItem)
                && hit.Node.GetInParent<MonsterView>() == monster.view)
            {
                monster.OnShoot(ray.Direction, hit, attack, ray.Direction * 300, Directions.Up * 300, 1);
                return true;
            }
        }

        return false;
    }

    /// <summary>Sets off a blast beside a monster that takes this share of full health, before the monster's own rate.</summary>
    public static void Blast(Monster monster, float share) =>
        Now.Battle.Explode(monster.center + Directions.Forward, 1200, 4, (int)(share * WholeHealth), true, false);

    public static void Kill(Monster monster) => monster.OnDamage(EnumBodyPartType.BODY, monster.center, monster.maxHP * 100);
}
