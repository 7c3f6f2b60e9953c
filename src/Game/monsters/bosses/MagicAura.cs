/*
 * After a warm-up, each late update gives the buff to living monsters within the enter radius and
 * takes it from those outside the exit radius of every active aura. Create must run first, as it
 * sets the caster the distances are measured from. MonsterDead calls OnDead, which takes the buffs
 * back and switches the aura off.
 */
namespace sarkol;

/// <summary>Makes every other kind of monster near its caster invincible until the caster dies.</summary>
public class MagicAura : Component
{
    private const float WARM_UP_SECONDS = 1.3f;

    // The gap between the two keeps a monster at the rim from flickering in and out.
    private readonly float enter_radius_ = 8;
    private readonly float exit_radius_ = 10;

    private bool is_init_;
    private Monster master_ = null!;
    private Node? effect_;
    private TimerHandle? warm_up_;

    public void Create(Monster monster)
    {
        master_ = monster;
        monster.aura = this;
        effect_ = ResourceManager.instance.Instantiate("Effects", "Boss_tsgq", monster.model);
        warm_up_ = Timers.After(WARM_UP_SECONDS, () => is_init_ = true);
    }

    public void OnDead()
    {
        // Keeps a pending warm-up from switching the aura on after the caster's death.
        warm_up_?.Cancel();
        // Must be cleared before the loop: Covers then returns false for this aura, which would
        // otherwise protect the very buffs it is dropping.
        is_init_ = false;
        foreach (Monster monster in master_.level.Monsters)
        {
            if (Affects(monster))
            {
                DropBuffUnlessCovered(monster);
            }
        }

        effect_?.SetActive(false);
        Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (!is_init_)
        {
            return;
        }

        foreach (Monster monster in master_.level.Monsters)
        {
            if (!Affects(monster))
            {
                continue;
            }

            // At 7 units a living monster gains the buff, at 9 it keeps whatever it has, and at
            // 10.5 it loses it unless another aura covers it.
            if (monster.isAlive && GroundDistanceTo(monster) <= enter_radius_)
            {
                monster.CheckBuff(true);
            }
            else if (!Covers(monster))
            {
                DropBuffUnlessCovered(monster);
            }
        }
    }

    private static void DropBuffUnlessCovered(Monster monster)
    {
        if (!monster.isInvincible)
        {
            return;
        }

        // Auras may overlap, so the buff goes only when no caster in the level still covers the
        // monster.
        foreach (Monster caster in monster.level.Monsters)
        {
            if (caster.aura is { } aura && aura.Covers(monster))
            {
                return;
            }
        }

        monster.CheckBuff(false);
    }

    /// <summary>
    /// Comparing config IDs leaves out the caster and also other monsters of its kind.
    /// </summary>
    private bool Affects(Monster monster) => monster.config.ID != master_.config.ID;

    private bool Covers(Monster monster) => is_init_ && Affects(monster) && GroundDistanceTo(monster) <= exit_radius_;

    /// <summary>
    /// Height is ignored, so a flying monster counts by the point below it.
    /// </summary>
    private float GroundDistanceTo(Monster monster) => (monster.position - master_.position).WithY(0).Length();
}
