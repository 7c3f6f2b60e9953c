/*
 * Each tick after the turn tries the cool-down, and a started cool-down schedules BeginAttack. The
 * clip's events then show the weapon, throw it and end the attack, after which a new weapon is
 * created for the next throw.
 */
namespace sarkol;

/// <summary>Throws weapons, or other monsters, from where it stands.</summary>
public class MonsterRangeAttack(Monster monster) : MonsterAttackState(STATE_ID, monster)
{
    public const string STATE_ID = "rangeattack";

    // A thrown monster lands this far short of where monsters stop, and walks the rest.
    private const float SUMMON_SHORTFALL = 5;

    /// <summary>
    /// Delay before the first attack. TryAttack sets it to 0, so later attacks wait for the
    /// cool-down alone.
    /// </summary>
    private float first_attack_ = 1;

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.CreateWeapon();
    }

    public override void OnAnimEvent(string name)
    {
        switch (name)
        {
            case "OnThrowShow":
                OnThrowObjShow();
                break;
            case "OnThrowPoint":
                // Not at once: the hand is still being posed for this frame.
                Timers.After(0, Throw);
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
            Timers.After(first_attack_, BeginAttack);
            first_attack_ = 0;
        }
    }

    public override void BeginAttack()
    {
        // The call comes from a timer, so the battle may have ended or the monster died since it
        // was scheduled.
        if (Game.instance.isBattle && monster_.isAlive)
        {
            base.BeginAttack();
        }
    }

    public void OnThrowObjShow() => monster_.throwWeapon?.ThrowObjShow();

    public override void OnAttackEnd()
    {
        monster_.CreateWeapon();
        base.OnAttackEnd();
    }

    public void Throw()
    {
        if (monster_.isAlive)
        {
            monster_.ThrowWeapon(ChooseThrowTarget());
        }
    }

    protected override void OnFacingTarget() => TryAttack();

    private Vector3 ChooseThrowTarget()
    {
        // An exploding weapon takes precedence over a summoned monster. Both aim at the level's
        // desired position and not at the player.
        if (monster_.config.IsWeaponExplode)
        {
            return monster_.level.GetMonsterDesirePos(monster_.position);
        }

        if (monster_.IsMonsterCanSummon())
        {
            // With a desired Z of 12 the monster is thrown to Z 7.
            return monster_.level.GetMonsterDesirePos(monster_.position) - new Vector3(0, 0, SUMMON_SHORTFALL);
        }

        float spreadX = DynamicConfig.instance.attackRandomRangeX;
        float spreadY = DynamicConfig.instance.attackRandomRangeY;
        // Scatters the throw around the player by up to the spread either way in X and Y; Z is the
        // player's own.
        return Game.instance.role.position + new Vector3(Rng.Float(-spreadX, spreadX), Rng.Float(-spreadY, spreadY), 0);
    }
}
