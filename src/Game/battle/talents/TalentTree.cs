/*
 * Holds one archive-backed Talent per config row in three lists by gun type, and answers whether
 * each can be unlocked or upgraded. Load must run before the lookups find anything. A gun is then
 * registered with the talents of its type, which act on it once they are unlocked. Trials raise a
 * whole list to its top level in memory, and RecycleTrialTalent returns the talents to their
 * archived state.
 */
namespace sarkol;

/// <summary>The registry of all talents as the archive has them, by gun type. They are apart from each gun's own.</summary>
public sealed class TalentTree : Singleton<TalentTree>
{
    /// <summary>Called after a trial at the top level has begun.</summary>
    public Action? OnBuffComplete { get; set; }

    public List<Talent> pistolGunTalents { get; } = [];

    public List<Talent> machineGunTalents { get; } = [];

    public List<Talent> scatterGunTalents { get; } = [];

    /// <summary>
    /// Rows are appended without emptying the lists, so this is to run once, after the configs and
    /// the archive are available.
    /// </summary>
    public void Load()
    {
        foreach (TalentConfig row in ConfigManager.talent_configs.GetDatas().Values)
        {
            if (GetTalentListByGunType(row.GunType) is { } list)
            {
                list.Add(TalentSystem.Create(row, null));
            }
            else
            {
                Log.Warning("create talent failed! not find talent type " + row.TalentType);
            }
        }
    }

    public List<Talent>? GetTalentListByGunType(int gunTypeId)
    {
        List<Talent>? list = (EnumGunType)gunTypeId switch
        {
            EnumGunType.HandGun => pistolGunTalents,
            EnumGunType.AssaultRifle => machineGunTalents,
            EnumGunType.ShotGun => scatterGunTalents,
            _ => null,
        };
        if (list == null)
        {
            Log.Error("not find talent for gun type " + gunTypeId);
        }

        return list;
    }

    /// <summary>
    /// Builds a new list on each call, so changing the result leaves the registry as it is.
    /// </summary>
    public List<Talent> GetAllTalentList() => [.. pistolGunTalents, .. machineGunTalents, .. scatterGunTalents];

    /// <summary>
    /// Returns the gun type, not the TalentType, and 0 for an unknown talent.
    /// </summary>
    public int GetTalentTypeID(int talentID) => ConfigManager.talent_configs.GetData(talentID)?.GunType ?? 0;

    public Talent? GetTalent(int talentID) => GetAllTalentList().Find(talent => talent.configId == talentID);

    /// <summary>
    /// Several talents may share a type; the first is taken, with pistols before machine guns and
    /// shotguns.
    /// </summary>
    public Talent? GetTalentByType(int talentType) => GetAllTalentList().Find(talent => talent.config.TalentType == talentType);

    public bool LevelEnough(int id) => Archive.Instance.level >= Row(id).LockLevel;

    /// <summary>
    /// Order 1 opens a chain and needs no predecessor. Any later talent needs the one with the ID
    /// just below, so 102 with Order 2 waits for 101; IDs within a chain must be consecutive.
    /// </summary>
    public bool LastTalentEnough(int id) => Row(id).Order == 1 || GetTalent(id - 1) is { isUnlocked: true };

    public bool DiamondEnough(int id) => Archive.Instance.diamond >= Row(id).LockDiamond;

    public bool UnlockEnough(int id) => LevelEnough(id) && LastTalentEnough(id) && DiamondEnough(id);

    /// <summary>
    /// The price stands in the row of the present level: going from 2 to 3 costs the UpgradeDiamond
    /// of row 2. A level without a row can't be upgraded.
    /// </summary>
    public bool UpgradeEnough(int id) =>
        GetTalent(id) is { isUnlocked: true, levelConfig: { } row } talent
        && talent.level < talent.config.MaxLevel
        && Archive.Instance.diamond >= row.UpgradeDiamond;

    /// <summary>
    /// Neither tests UnlockEnough nor takes diamonds; both are up to the caller.
    /// </summary>
    public void TalentUnlock(int id) => GetTalent(id)?.Unlock();

    public void TalentUpgrade(int id) => GetTalent(id)?.Upgrade();

    public void TrialMaxTalent(int type)
    {
        if (GetTalentListByGunType(type) is { } list)
        {
            list.ForEach(talent => talent.TrialBegin());
            OnBuffComplete?.Invoke();
        }
    }

    /// <summary>
    /// Talents that are not on trial ignore the call, so going through all gun types is harmless to
    /// them.
    /// </summary>
    public void RecycleTrialTalent() => GetAllTalentList().ForEach(talent => talent.TrialEnd());

    /// <summary>
    /// Counts missing levels, not talents, and includes locked ones: with a maximum of 5, levels 1
    /// and 3 give 4 + 2 = 6. Max keeps a level above the maximum from lowering the sum.
    /// </summary>
    public int GetTalentCanUpgradeNum() => GetAllTalentList().Sum(talent => Math.Max(talent.config.MaxLevel - talent.level, 0));

    public void AddAffectGun(GunBase gun) => TalentsFor(gun).ForEach(talent => talent.AddAffectGun(gun));

    public void RemoveAffectGun(GunBase gun) => TalentsFor(gun).ForEach(talent => talent.RemoveAffectGun(gun));

    public void Tick()
    {
        foreach (Talent talent in GetAllTalentList().Where(talent => talent.isUnlocked))
        {
            talent.Tick(Clock.Delta);
        }
    }

    private static TalentConfig Row(int id) => ConfigManager.talent_configs.Require(id);

    /// <summary>
    /// The isGatlin test comes first, so such a gun gets an empty list without the lookup logging
    /// an error.
    /// </summary>
    private List<Talent> TalentsFor(GunBase gun) => (gun.isGatlin ? null : GetTalentListByGunType(gun.config.TypeID)) ?? [];
}
