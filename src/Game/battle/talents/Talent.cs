/*
 * Keeps a talent's level, its unlocked state and the guns it affects, and calls the Add, Remove
 * and OnUpgrade hooks through which subclasses act on those guns. Guns may be registered while the
 * talent is locked; their effect is added when it is switched on. A talent built with a level is
 * unlocked from the start, while one built without reads its state from the archive. A trial
 * changes only the state in memory, so ending it means reading the archive again.
 */
namespace sarkol;

/// <summary>A gun's special ability at some level. The base does nothing to the guns that it affects.</summary>
public class Talent
{
    private readonly List<GunBase> active_guns_ = [];
    /// <summary>
    /// Null for a gun's own talent and for one that the archive does not hold.
    /// </summary>
    private ArchiveTalent? data_;
    private bool is_mod_;

    /// <summary>A gun's own talent at the given level; without a level, the registry's, as the archive has it.</summary>
    public Talent(TalentConfig config, int? level = null)
    {
        this.config = config;
        if (level is { } gunLevel)
        {
            InitByWeapon(gunLevel);
        }
        else
        {
            InitByArchive();
        }
    }

    public TalentConfig config { get; }

    public int configId => config.ID;

    public int level { get; private set; }

    public TalentLevelConfig? levelConfig { get; private set; }

    public bool isUnlocked { get; private set; }

    /// <summary>
    /// A level without a row gives an empty map, so readers fall back to their own defaults.
    /// </summary>
    protected Dictionary<string, string> effectParams => levelConfig?.EffectParams ?? [];

    public static TalentLevelConfig? GetTalentLevelConfig(int talentId, int level) =>
        ConfigManager.talent_level_configs.GetDatas().Values
            .FirstOrDefault(row => row.TalentId == talentId && row.Level == level);

    public virtual void Tick(float dt)
    {
    }

    public void SetLevel(int newLevel)
    {
        // The level row is replaced before the hook runs, because subclasses read effectParams in
        // OnUpgrade.
        TakeLevel(newLevel);
        OnUpgrade();
    }

    public void AddAffectGun(GunBase gun)
    {
        if (active_guns_.Contains(gun))
        {
            return;
        }

        active_guns_.Add(gun);
        if (isUnlocked)
        {
            AddTalentEffect(gun);
        }
    }

    public void RemoveAffectGun(GunBase gun)
    {
        // Remove stands first so that the gun is forgotten even while the talent is locked; there
        // is then no effect to take off.
        if (active_guns_.Remove(gun) && isUnlocked)
        {
            RemoveTalentEffect(gun);
        }
    }

    /// <summary>
    /// The action must not register or remove guns of this talent, since List.ForEach throws when
    /// its list changes meanwhile.
    /// </summary>
    public void ActionForEachGun(Action<GunBase> action) => active_guns_.ForEach(action);

    /// <summary>Unlocks the talent for good; the caller pays.</summary>
    public void Unlock()
    {
        if (isUnlocked)
        {
            return;
        }

        data_ = new ArchiveTalent { id = configId, level = level };
        Archive.Instance.talents.Add(data_);
        SwitchOn();
        Archive.Instance.Save();
    }

    public void Upgrade()
    {
        if (level >= config.MaxLevel)
        {
            return;
        }

        SetLevel(level + 1);
        // Without an archive record the new level lives only in this object.
        data_?.level = level;
        Archive.Instance.Save();
        SEventSystem.Instance.Publish(EventID.ON_TASK_UPGRADE_TECHNOLOGY);
    }

    public void TrialBegin()
    {
        // Switching on comes before the level change, so that OnUpgrade finds the effects already
        // added. A talent already unlocked skips this, or its guns would get the effect twice.
        if (!isUnlocked)
        {
            SwitchOn();
        }

        SetLevel(config.MaxLevel);
        is_mod_ = true;
    }

    public void TrialEnd()
    {
        if (!is_mod_)
        {
            return;
        }

        is_mod_ = false;
        // This undoes both level and unlocking: a talent archived at level 2 and tried at level 5
        // goes back to 2, and one without a record goes back to locked at level 1.
        InitByArchive();
        if (isUnlocked)
        {
            OnUpgrade();
        }
        else
        {
            // The hook is called directly, because isUnlocked is already false here and
            // RemoveAffectGun would skip it. The guns stay registered for a later unlock.
            ActionForEachGun(RemoveTalentEffect);
        }
    }

    protected virtual void OnUpgrade()
    {
    }

    protected virtual void AddTalentEffect(GunBase gun)
    {
    }

    protected virtual void RemoveTalentEffect(GunBase gun)
    {
    }

    private void SwitchOn()
    {
        isUnlocked = true;
        ActionForEachGun(AddTalentEffect);
    }

    private void InitByArchive()
    {
        data_ = Archive.Instance.GetTalent(configId);
        isUnlocked = data_ != null;
        TakeLevel(data_?.level ?? 1);
    }

    private void InitByWeapon(int gunLevel)
    {
        isUnlocked = true;
        TakeLevel(gunLevel);
    }

    private void TakeLevel(int newLevel)
    {
        level = newLevel;
        levelConfig = GetTalentLevelConfig(configId, newLevel);
    }
}
