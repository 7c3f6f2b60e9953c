/*
 * Takes a monster from a hit to its death and, for some types, its blast. Shots come in through
 * OnShoot and OnDamage and explosions through OnExplosion, and both lower HP in LoseHealth. At
 * zero HP the order is Dead, then DeadDrop, then Explode for types that blow up. Dead clears
 * isAlive before it publishes MONSTER_DEAD, so listeners meet a dead monster, and one of them may
 * remove it on the spot. monsterMgr turns null at that point, which Dead and Explode check for.
 */
using static sarkol.EnumBodyPartType;

namespace sarkol;

public partial class Monster
{
    private const float INVINCIBLE_DAMAGE_RATE = 0.5f;
    private const float UNKNOWN_PART_UNPIN = 5;
    private const float BOMB_EFFECT_SECONDS = 3;
    private const int FLESH_HIT_SOUND = 1232;

    // Far above any body part's rate, so that the bar shows a blast in its strongest colour.
    private const float BLAST_NUMBER_RATIO = 101;

    private static readonly Vector3 BLAST_DROP_OFFSET = new(0, 2, 0);

    public int Attack { get; private set; } = 1;
    public int HP { get; private set; }
    public int hp => HP;
    public int maxHP { get; private set; } = 1;

    public void OnShoot(
        Vector3 shootdir, RayHit hit, int attack, Vector3 shoot_force, Vector3 dead_up_force, float headPercentAdd)
    {
        EnumBodyPartType part = view.QueryBodyPart(hit.Collider);
        float rate = GetPartDamageRate(part);
        // Only the head factor is applied here; OnDamage adds the part's rate. Attack 33 with
        // factor 1.5 becomes 49, and a head rate of 2 makes it 98 damage.
        if (part == HEAD)
        {
            attack = Scalar.FloorToInt(attack * headPercentAdd);
        }

        bool isFlesh = aiType is not (EnumMonsterAIType.BOMB or EnumMonsterAIType.SHIELD);
        AudioSystem.instance.PlayAudio(isFlesh ? FLESH_HIT_SOUND : AudioID.HIT_METAL_1);
        // Damage comes before the push because it may kill: a corpse is pushed even if it was
        // stoic in life, but a frozen one is not.
        if (!OnDamage(part, hit.Point, attack) || IsFrozen() || (isAlive && ResistsPush(EnumForceType.SHOOT_FORCE)))
        {
            return;
        }

        // The cap at 1 lets armour weaken the push without letting a weak spot strengthen it.
        Vector3 push = shoot_force * MathF.Min(rate, 1);
        if (!isAlive)
        {
            push += dead_up_force;
        }

        hit.Node.GetInParent<Muscle>()?.Hit(GetPartUnpin(part), push * GetPartForceScale(part), hit.Point);
    }

    /// <summary>Deals a hit. False when it was refused, or when it left no body to push.</summary>
    public bool OnDamage(EnumBodyPartType part, Vector3 hitPos, int damage)
    {
        if (damage <= 0 || !isAlive || isHeld)
        {
            return false;
        }

        float rate = GetPartDamageRate(part);
        // A hit that rounds down to 0 still counts as landed and returns true.
        LoseHealth(MathF.Floor(rate * damage), rate);
        if (HP > 0)
        {
            return true;
        }

        Dead(part);
        DeadDrop(hitPos, part == HEAD);
        if (!IsDeadExplode())
        {
            return true;
        }

        Explode();
        return false;
    }

    public void OnExplosion(
        Vector3 explosionPos, float force, float radius, int damage, bool is_revive, bool isPercentDamage, bool isGrenadeBullet)
    {
        if (isHeld)
        {
            return;
        }

        if (!isAlive)
        {
            PushCorpse(explosionPos, force, radius);
            return;
        }

        EnumBodyPartType part = TakeBlastDamage(damage, isPercentDamage);
        if (HP > 0)
        {
            EnumForceType kind = is_revive ? EnumForceType.REVIVE_EXPLORE_FORCE : EnumForceType.BOMB_EXPLORE_FORCE;
            BlowAway(kind, explosionPos, force, radius);
            return;
        }

        Dead(part);
        DeadDrop(position + BLAST_DROP_OFFSET, part == HEAD);
        // The corpse can be pushed only once Dead has made the dying state active.
        PushCorpse(explosionPos, force, radius);
        if (isGrenadeBullet && Game.instance.role.activeGun is { grenadeModeAction.enable: true } gun)
        {
            gun.superBulletAction.OnKillCount();
        }

        if (IsDeadExplode())
        {
            Explode();
        }
    }

    public void Dead(EnumBodyPartType part)
    {
        if (monsterMgr is null)
        {
            return;
        }

        isHeadShoot = part == HEAD;
        ReportDeath(part);
        eventSystem.Publish(EventID.MONSTER_DEAD);
        // Checked again because a listener may have removed the monster, as a bearer does with its
        // broken shield.
        if (monsterMgr is not null && !IsDestroyOnExplore())
        {
            fsm.Goto(MonsterDead.STATE_ID);
        }
    }

    public void DeadDrop(Vector3 pos, bool is_head) => MonsterLoot.Drop(this, pos, is_head);

    /// <summary>Blows the monster up, killing it if it still lives. The blast follows after a short delay.</summary>
    public void Explode()
    {
        if (monsterMgr is not { } mgr)
        {
            return;
        }

        model.SetActive(false);
        // Skipped when the caller has already run Dead, so death and loot are not counted twice.
        if (isAlive)
        {
            HP = 0;
            Dead(UNKNOWN);
            DeadDrop(position + BLAST_DROP_OFFSET, false);
        }

        GetAttachPoint(GlobalConfig.BOMB_ATTACH_NAME)?.SetActive(false);
        Node source = GetAttachPoint(GlobalConfig.EXPLOSION_EFFECT_POINT) ?? model;
        // Taken now, because the node may be destroyed before the delayed blast needs its
        // position. The manager, not the monster, runs the delay, which lets Remove below follow
        // at once.
        Vector3 centre = source.Position;
        PlayBombEffect(source);
        mgr.AfterDelay(
            GlobalConfig.EXPLORE_DAMAGE_DELAY,
            () => level.Explode(centre, config.BombForce, config.BombRange, config.BombDamage, true, false));
        if (IsDestroyOnExplore())
        {
            // With no body left to watch, the blast is shown twice as dense.
            PlayBombEffect(source);
            Remove();
        }
    }

    /// <summary>Counts a monster lost below the scene as killed, without loot or a dying body.</summary>
    public void FallOutOfLevel()
    {
        // MONSTER_DEAD is not published here, so a mount is discarded by Destroy instead of
        // exploding over its rider's death.
        if (isAlive)
        {
            ReportDeath(UNKNOWN);
        }

        Remove();
    }

    public float GetPartDamageRate(EnumBodyPartType part) => part switch
    {
        HEAD => config.HeadDef / GlobalConfig.PERCENT_DIVISOR,
        BODY => config.BodyDef / GlobalConfig.PERCENT_DIVISOR,
        HANDS => config.HandDef / GlobalConfig.PERCENT_DIVISOR,
        FOOTS => config.FootDef / GlobalConfig.PERCENT_DIVISOR,
        _ => ForUnknownPart(1),
    };

    public float GetPartUnpin(EnumBodyPartType part) => part switch
    {
        HEAD => config.HeadUnpin,
        BODY => config.BodyUnpin,
        HANDS => config.HandUnpin,
        FOOTS => config.FootUnpin,
        _ => ForUnknownPart(UNKNOWN_PART_UNPIN),
    };

    /// <summary>
    /// Body and unknown parts share the plain scale of 1, and unlike the other two lookups this one
    /// logs nothing.
    /// </summary>
    public float GetPartForceScale(EnumBodyPartType part) => part switch
    {
        HEAD => config.HeadForceScale,
        HANDS => config.HandsForceScale,
        FOOTS => config.FootsForceScale,
        _ => 1,
    };

    private static float ForUnknownPart(float fallback)
    {
        LogSystem.Error("query unknown body part");
        return fallback;
    }

    private EnumBodyPartType TakeBlastDamage(int damage, bool isPercentDamage)
    {
        if (isPercentDamage)
        {
            // The share is of maxHP, not of the health left: a half times a half of 1000 takes
            // 250. Returning HEAD makes a kill by percentage count as a head shot.
            float share = damage / GlobalConfig.PERCENT_DIVISOR * config.PercentDamageRate / GlobalConfig.PERCENT_DIVISOR;
            LoseHealth(MathF.Floor(share * maxHP), BLAST_NUMBER_RATIO);
            return HEAD;
        }

        // BombHeadRate is the chance of a head hit: the higher it is, the fewer rolls lie above
        // it.
        EnumBodyPartType part = Rng.Float(0, GlobalConfig.PERCENT_DIVISOR) > config.BombHeadRate ? BODY : HEAD;
        LoseHealth(MathF.Truncate(GetPartDamageRate(part) * damage), BLAST_NUMBER_RATIO);
        return part;
    }

    // The amount stays a float until it is clamped: a high rate times a huge hit does not fit an int.
    private void LoseHealth(float dealt, float numberRatio)
    {
        if (isInvincible)
        {
            // Half damage is rounded down, so 75 becomes 37.
            dealt = MathF.Floor(dealt * INVINCIBLE_DAMAGE_RATE);
            numberRatio = 0;
        }

        // With 30 HP, 45 damage leaves 0, while the bar is told the full 45. The Min keeps a
        // negative amount from healing past maxHP.
        HP = dealt >= HP ? 0 : Math.Min(HP - (int)dealt, maxHP);
        health_.RefHp((float)HP / maxHP, dealt, numberRatio);
    }

    private void ReportDeath(EnumBodyPartType part)
    {
        isAlive = false;
        DiscardHeldSummon();
        monsterMgr?.OnMonsterDead(this, part);
    }

    private void PlayBombEffect(Node source)
    {
        if (!string.IsNullOrEmpty(config.BombEffect))
        {
            EffectManager.instance.PlayEffect(
                config.BombEffectPath, config.BombEffect, source.Position, source.Forward, null, BOMB_EFFECT_SECONDS, 1);
        }
    }
}
