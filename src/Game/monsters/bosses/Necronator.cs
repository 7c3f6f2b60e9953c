namespace sarkol;

/// <summary>The script of a boss that summons by throwing spells, and once more when it dies.</summary>
public class Necronator : Component
{
    private const float SUMMON_HALF_WIDTH = 5;
    private const float EFFECT_SECONDS = 3;
    private const float SUMMON_EFFECT_SCALE = 3;
    private const float DEATH_SUMMON_STEP_BACK = 2.5f;
    private const float REMOVAL_DELAY = 5;

    [Authored]
    private float space_low_ = 5;

    [Authored]
    private float summon_radius_ = 5;

    [Authored]
    private float farthest_ = -30;

    [Authored]
    private float shortest_ = 15;

    private Vector3 target_pos_;
    private bool is_spell_in_flight_;

    protected Monster monster_ { get; private set; } = null!;

    public void Create(Monster monster)
    {
        monster_ = monster;
        OnCreate();
    }

    public void Tick() => OnTick();

    public void CastingAction()
    {
        target_pos_ = GetSummonPos();
        ThrowObject? spell = monster_.WitchCraft(target_pos_, SummonAction);
        is_spell_in_flight_ = spell is not null;
        spell?.onShotDown = OnSpellShotDown;
    }

    public void SummonAction()
    {
        is_spell_in_flight_ = false;
        OnSummon(target_pos_);
    }

    /// <summary>The boss has left its summon state, perhaps before it got its spell away.</summary>
    public void OnCastingOver()
    {
        if (!is_spell_in_flight_)
        {
            OnCastLost();
        }
    }

    public void DeadlyBloom()
    {
        Vector3 pos = monster_.position;
        if (Vector3.Distance(pos, monster_.FindNewMoveTargetPos()) <= GlobalConfig.STOP_MIN_DISTANCE)
        {
            pos.Z -= DEATH_SUMMON_STEP_BACK;
        }

        OnDeadSunmon(pos);
        monster_.monsterMgr?.OnMonsterDestroy(monster_);
        monster_.obj.SetActive(false);
        Timers.After(REMOVAL_DELAY, monster_.Destroy);
    }

    /// <summary>A point between the boss and the player, or behind the boss when there is no room in front.</summary>
    public Vector3 GetSummonPos()
    {
        float z = monster_.position.Z;
        (float from, float to) = shortest_ - z > space_low_
            ? (z + summon_radius_, shortest_ - summon_radius_)
            : (z - summon_radius_, farthest_ + summon_radius_);
        var pos = new Vector3(Rng.Float(-SUMMON_HALF_WIDTH, SUMMON_HALF_WIDTH), 0, Rng.Float(from, to));
        LogSystem.Debug($"boss {monster_.ID} aims its spell at {pos}");
        return pos;
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnTick()
    {
    }

    protected virtual void OnSummon(Vector3 targetPos)
    {
    }

    protected virtual void OnDeadSunmon(Vector3 targetPos)
    {
    }

    /// <summary>No spell is on its way any more, and none will summon.</summary>
    protected virtual void OnCastLost()
    {
    }

    protected List<int> ReadList(string key) =>
        ConfigUtils.ParseIntList(ConfigUtils.GetStringFromParmMap(monster_.config.AIParams, key, ""), '*');

    protected void SummonBySpell(int configId, Vector3 pos)
    {
        PlayEffect("eff_chushen", pos, SUMMON_EFFECT_SCALE);
        Summon(configId, pos);
        LogSystem.Debug($"boss {monster_.ID} summons monster {configId}");
    }

    protected void SummonAtDeath(List<int> configIds, Vector3 pos)
    {
        PlayEffect("eff_chaoxueposui", pos, 1);
        configIds.ForEach(configId => Summon(configId, pos));
    }

    private void Summon(int configId, Vector3 pos)
    {
        // The level's registry, not the boss's: a spell can land after its caster is gone.
        if (monster_.level.monster_manager_.CreateMonster(configId, pos, Directions.Forward, null, true) is { } summoned)
        {
            bool isBrood = summoned.CheckMonsterType(EnumMonsterAIType.MOTHER_BROOD);
            summoned.fsm.Goto(isBrood ? MonsterBorn.STATE_ID : MonsterWalk.STATE_ID);
        }
    }

    private void PlayEffect(string name, Vector3 pos, float scale) =>
        EffectManager.instance.PlayEffect("Effects", name, pos, monster_.faceDir, null, EFFECT_SECONDS, scale);

    private void OnSpellShotDown()
    {
        is_spell_in_flight_ = false;
        OnCastLost();
    }
}
