/*
 * Turns a skill's level into bonuses and keeps them on the guns. Every level change goes through
 * TakeLevel, which finds the level's row, and ApplyLevel, which swaps the old bonuses for the new
 * ones. OnUpgrade also rebuilds the role totals and publishes events. The constructors call
 * ApplyLevel alone, so BuffManager.SetRoleAttributes has to run after skills are created.
 */
namespace sarkol;

/// <summary>One skill of the skill table or of a skin. While unlocked, its bonuses lie on every gun.</summary>
public class Skill
{
    public Action? OnUpgraded;

    private readonly ArchiveSkill? data_;
    private bool is_unlocked_;
    /// <summary>
    /// Tells whether the guns carry skillAttributes right now, so that bonuses never given are not
    /// subtracted.
    /// </summary>
    private bool is_on_guns_;

    public Skill(SkillConfig config)
    {
        this.config = config;
        configId = config.ID;
        data_ = Archive.Instance.GetOrNewSkillData(config.ID);
        // Brings down a saved level above the table's maximum, so LevelsLeft cannot start out
        // negative.
        data_.level = Math.Min(data_.level, config.MaxLevel);
        is_unlocked_ = true;
        TakeLevel(data_.level);
        ApplyLevel();
    }

    /// <summary>A skin's skill, which has neither a row in the skill table nor a saved record.</summary>
    public Skill(int skillId, int level, bool isUnlocked)
    {
        // With config and data_ left null, LevelsLeft is 0 and Upgrade does nothing. Such a skill
        // changes through SetLevel and Unlock.
        configId = skillId;
        is_unlocked_ = isUnlocked;
        TakeLevel(level);
        if (levelConfig == null)
        {
            LogSystem.Error("not find skill level config, skill:{0} level:{1}", skillId, level);
        }

        ApplyLevel();
    }

    public int configId { get; }

    public int level { get; private set; }

    public SkillConfig? config { get; }

    public SkillLevelConfig? levelConfig { get; private set; }

    public SkillAttributes skillAttributes { get; } = new();

    /// <summary>What the next level adds to this one.</summary>
    public SkillAttributes nextAttributes { get; } = new();

    public bool IsRoleAttributeSkill => config == null;

    /// <summary>The levels that cards can still add.</summary>
    public int LevelsLeft => config == null ? 0 : config.MaxLevel - level;

    /// <summary>
    /// Returns null when the level has no row, which is also how the top level is recognised.
    /// </summary>
    public static SkillLevelConfig? GetSkillLevelConfig(int id, int level) =>
        ConfigManager.skill_level_config.GetDatas().Values.FirstOrDefault(row => row.SkillId == id && row.Level == level);

    public static void ActionForEachGun(Action<GunBase>? action)
    {
        foreach (var row in ConfigManager.gun_configs.GetDatas().Values)
        {
            action?.Invoke(GunSystem.instance.GetOrNewGun(row.ID));
        }
    }

    public virtual void Tick(float dt)
    {
    }

    public string GetValueStr() => levelConfig?.SkillUpgrade ?? "";

    public void Upgrade(int levels)
    {
        if (data_ == null || LevelsLeft <= 0)
        {
            return;
        }

        // Stops at the maximum: at level 8 of 10, adding 5 gives 10.
        TakeLevel(Math.Clamp(level + levels, 0, level + LevelsLeft));
        data_.level = level;
        Archive.Instance.Save();
        OnUpgrade();
    }

    /// <summary>
    /// Neither capped nor saved. While the skill is locked only the level and its row change, and
    /// the bonuses follow on Unlock.
    /// </summary>
    public void SetLevel(int level)
    {
        TakeLevel(level);
        if (is_unlocked_)
        {
            OnUpgrade();
        }
    }

    public void Unlock()
    {
        if (!is_unlocked_)
        {
            is_unlocked_ = true;
            OnUpgrade();
        }
    }

    public void OnUpgrade()
    {
        var buffs = BuffManager.instance;
        // Read before the totals are rebuilt, so that the gold event goes out only if the yield
        // really changed.
        var goldYieldBefore = buffs.goldYield;
        ApplyLevel();
        // Has to follow ApplyLevel, because the totals are summed from the refilled bundles.
        buffs.SetRoleAttributes();

        if (config != null)
        {
            SEventSystem.Instance.Publish(EventID.REF_SKILLS_INFO);
        }

        if (!NumberUtil.FloatEqual(buffs.goldYield, goldYieldBefore))
        {
            SEventSystem.Instance.Publish(EventID.REF_GOLD_YIELD);
        }
    }

    public void AddSkillEffect(GunBase gun) => gun.attributes.Add(skillAttributes);

    public void RemoveSkillEffect(GunBase gun) => gun.attributes.Sub(skillAttributes);

    private void TakeLevel(int newLevel)
    {
        level = newLevel;
        levelConfig = GetSkillLevelConfig(configId, newLevel);
    }

    // The guns lose exactly what they were given before the bundle is refilled.
    private void ApplyLevel()
    {
        if (is_on_guns_)
        {
            ActionForEachGun(RemoveSkillEffect);
        }

        SetSkillAttribute();
        // A locked skill still has its bundle filled, but no gun receives it.
        is_on_guns_ = is_unlocked_;
        if (is_on_guns_)
        {
            ActionForEachGun(AddSkillEffect);
        }
    }

    private void SetSkillAttribute()
    {
        // Without a row both bundles keep their former contents and the error is logged.
        if (levelConfig == null)
        {
            ReportBadRow();
            return;
        }

        try
        {
            skillAttributes.ParseFromParamMap(levelConfig.SkillParams);
            nextAttributes.Reset();
            if (GetSkillLevelConfig(configId, level + 1) is { } next)
            {
                nextAttributes.ParseFromParamMap(next.SkillParams);
                // Leaves only the difference: if Atk goes from 10 to 15, the next bundle holds 5.
                // At the top level it stays at zero.
                nextAttributes.Sub(skillAttributes);
            }
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            ReportBadRow();
        }
    }

    private void ReportBadRow() => LogSystem.Error("配置表填写错误，技能ID:{0}不存在等级{1}的配置", configId, level);
}
