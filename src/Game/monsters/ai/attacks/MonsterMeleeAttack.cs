/*
 * While the target is in range, each tick tries the cool-down and strikes when it has run out;
 * otherwise the monster stands and waits. The damage falls at the clip's attack point.
 */
namespace sarkol;

/// <summary>Strikes the target for as long as it is in reach.</summary>
public class MonsterMeleeAttack(Monster monster, string walkStateId) : MonsterAttackState(STATE_ID, monster)
{
    public const string STATE_ID = "meleeattack";

    public override void OnEvent(string ev)
    {
        DismountOn(ev);
        FallIntoComaOn(ev);
    }

    public override void OnAnimEvent(string name)
    {
        switch (name)
        {
            case ATTACK_POINT:
                OnAttackDamage();
                break;
            case ATTACK_COMPLETE:
                OnAttackEnd();
                break;
        }
    }

    public void TryAttack()
    {
        if (TryStartCooldown())
        {
            BeginAttack();
        }
    }

    public void OnAttackDamage() => HurtTarget();

    protected override void OnFacingTarget()
    {
        if (monster_.IsInAttackRange())
        {
            TryAttack();
        }
        else if (!is_attacking_)
        {
            Goto(monster_.mount.partner is null ? MonsterWalk.STATE_ID : walkStateId);
        }
    }
}
