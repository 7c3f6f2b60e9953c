/*
 * The attack begins as soon as the turn is over, without a cool-down or a range check. The clip's
 * attack point then sets off the explosion and hurts the target.
 */
namespace sarkol;

/// <summary>Blows the monster up in its target's face.</summary>
public class MonsterBombAttack(Monster monster) : MonsterAttackState(STATE_ID, monster)
{
    public const string STATE_ID = "bombattack";

    protected override bool turnsWhileFrozen => true;

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.CreateWeapon();
    }

    public override void OnAnimEvent(string name)
    {
        switch (name)
        {
            case ATTACK_POINT:
                monster_.Explode();
                HurtTarget();
                break;
            case ATTACK_COMPLETE:
                OnAttackEnd();
                break;
        }
    }

    public override void OnAttackEnd()
    {
        monster_.CreateWeapon();
        base.OnAttackEnd();
    }

    protected override void OnFacingTarget()
    {
        // OnFacingTarget runs every frame, so without this check the attack trigger would be set
        // again throughout the clip.
        if (!is_attacking_)
        {
            BeginAttack();
        }
    }
}
