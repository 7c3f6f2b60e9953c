/*
 * Handles what a monster holds and throws: a weapon, a live monster, or a spell. CreateWeapon
 * fills the hand, and ThrowWeapon empties it, launching both the weapon and the held monster if
 * both are there. WaitInHand and LeaveHand run on the held monster itself and switch isHeld, which
 * blocks damage in between. Each slot is emptied when its content is launched, so that later
 * cleanup of the thrower does not touch what is in flight.
 */
namespace sarkol;

public partial class Monster
{
    private const string SUMMON_ID_KEY = "SummonMonsterId";
    private const string NO_WEAPON_POINT = "not find weapon attach point!";

    // A thrown monster is back at full size half way through its flight.
    private const float GROW_SHARE_OF_FLIGHT = 0.5f;

    private Monster? summon_monster_;

    public ThrowObject? throwWeapon { get; private set; }

    /// <summary>Waits hidden in another monster's hand, out of reach of all harm.</summary>
    public bool isHeld { get; private set; }

    public bool IsMonsterCanSummon() => config.AIParams.ContainsKey(SUMMON_ID_KEY);

    /// <summary>Fills the monster's hand with what its row lets it throw.</summary>
    public void CreateWeapon()
    {
        SummonMonster();
        // Bosses that summon are left without a weapon; another monster with both a summon id and
        // a weapon carries both.
        if (throwWeapon is null && !IsSummoningBoss())
        {
            throwWeapon = CreateThrowObject(NO_WEAPON_POINT, null);
        }
    }

    public void SummonMonster()
    {
        // A missing, unreadable or zero id means no summon. An occupied hand also returns, so
        // repeated calls do not stack monsters.
        if (summon_monster_ is not null || monsterMgr is null
            || !int.TryParse(TryGetAIParams(SUMMON_ID_KEY), out int configId) || configId == 0)
        {
            return;
        }

        if (GetAttachPoint(GlobalConfig.MONSTER_WEAPON_ATTACH_NAME) is not { } hand)
        {
            LogSystem.Error(NO_WEAPON_POINT);
        }
        else if (monsterMgr.allowSummon())
        {
            summon_monster_ = monsterMgr.CreateMonster(configId, Vector3.Zero, hand.Forward, hand, true);
            summon_monster_?.WaitInHand();
        }
        else
        {
            TryGoto(MonsterWalk.STATE_ID);
        }
    }

    public void ThrowWeapon(Vector3 targetpos)
    {
        ThrowSummonObject(targetpos);
        if (throwWeapon is not { } weapon)
        {
            return;
        }

        throwWeapon = null;
        weapon.damage = Attack;
        if (config.IsWeaponExplode)
        {
            weapon.SetExplodeInfo(
                true, config.WeaponBombRange, config.WeaponBombForce, config.WeaponBombEffectPath, config.WeaponBombEffect);
        }

        weapon.Launch(targetpos, config.ThrowSpeed);
    }

    public void ThrowSummonObject(Vector3 targetpos)
    {
        summon_monster_?.LeaveHand(targetpos, config.ThrowSpeed);
        summon_monster_ = null;
    }

    /// <summary>Throws a spell and returns it, or none when the monster's row names nothing to throw.</summary>
    public ThrowObject? WitchCraft(Vector3 targetpos, Action onSummon)
    {
        ThrowObject? spell = CreateThrowObject("not find effect attach point!", onSummon);
        // The spell is not kept in throwWeapon, so Destroy does not recycle it.
        spell?.Launch(targetpos, config.ThrowSpeed);
        return spell;
    }

    public void CreateShield()
    {
        LogSystem.Debug($"monster {ID} raises its shield");
        shield.CreateForMaster(
            ConfigUtils.GetIntFromParmMap(config.AIParams, "ShieldId", 0),
            ConfigUtils.GetStringFromParmMap(config.AIParams, "ShieldPoint", ""));
    }

    private ThrowObject? CreateThrowObject(string noHandError, Action? onComplete)
    {
        if (string.IsNullOrEmpty(config.WeaponRes))
        {
            return null;
        }

        Node? hand = GetAttachPoint(GlobalConfig.MONSTER_WEAPON_ATTACH_NAME);
        if (hand is null)
        {
            LogSystem.Error(noHandError);
        }

        ThrowObject thrown = SceneObjectManager.instance.GetOrCreateThrowObject();
        // A missing hand is only logged, and the object is still created with no hand to hang on.
        thrown.Create(config.WeaponPath, config.WeaponRes, hand, onComplete);
        return thrown;
    }

    private void WaitInHand()
    {
        isHeld = true;
        obj.LocalPosition = Vector3.Zero;
        // The born state is replaced, so the monster waits in MonsterSummoned and has no birth to
        // play in the hand.
        fsm.RemoveState(MonsterBorn.STATE_ID);
        fsm.AddState(new MonsterSummoned(this));
        fsm.Goto(MonsterSummoned.STATE_ID);
    }

    private void LeaveHand(Vector3 targetpos, float speed)
    {
        isHeld = false;
        obj.SetParent(null);
        obj.SetActive(true);
        obj.Get<ParapolaLauncher>()?.LaunchByHorSpeed(targetpos, speed);
        // A flight of 20 units along Z at speed 10 takes 2 seconds, so it grows for 1. A target
        // behind on Z gives 0 instead of a negative time.
        float growSeconds = MathF.Max(0, (targetpos.Z - position.Z) / speed * GROW_SHARE_OF_FLIGHT);
        obj.TweenScale(new Vector3(config.BodyScale), growSeconds);
    }

    // Nobody could ever shoot a monster left hidden in a dead hand, and the level would never end.
    private void DiscardHeldSummon()
    {
        if (summon_monster_ is { } held)
        {
            // Cleared before the recursion, which works down a chain of monsters that hold others
            // and withdraws the innermost first.
            summon_monster_ = null;
            held.DiscardHeldSummon();
            monsterMgr?.WithdrawSummon(held);
        }
    }

    private void DiscardHeldWeapon()
    {
        throwWeapon?.Recycle();
        throwWeapon = null;
    }
}
