namespace sarkol;

/// <summary>The arsenal: which guns the player owns and has equipped, and which one is in the role's hands.</summary>
/// <remarks>The equipped list reads secondary first, main last. A higher gun id is a stronger gun.</remarks>
public sealed class GunSystem : Singleton<GunSystem>
{
    private const int sec_init_gunid_ = 102;
    private const int AnyType = 0;

    private readonly List<GunBase> cached_guns_ = [];

    /// <summary>The gun in hand was reloading when the running story began.</summary>
    public bool isReloading { get; set; }

    /// <summary>The best gun that the last won level made purchasable, or 0.</summary>
    public int newID { get; set; }

    /// <summary>The Gatling may be taken out in this battle.</summary>
    public bool isGatlinUnlocked { get; set; }

    public GunBase? curActiveGun { get; private set; }

    private static Archive archive => Archive.Instance;

    private static IEnumerable<GunConfig> table => ConfigManager.gun_configs.GetDatas().Values;

    public static GunLevelConfig? GetLevelConfig(int gunid, int level) =>
        ConfigManager.gun_level_configs.GetDatas().Values.FirstOrDefault(row => row.GunID == gunid && row.Lv == level);

    public GunBase GetOrNewGun(int gunid)
    {
        foreach (GunBase cached in cached_guns_)
        {
            if (cached.id == gunid)
            {
                return cached;
            }
        }

        GunBase gun = IsGatlin(gunid) ? new GunGatlin(gunid, 1) : new GunBase(gunid, GetGunLevel(gunid));
        TalentSystem.instance.AddAffectGun(gun);
        cached_guns_.Add(gun);
        return gun;
    }

    public void Tick()
    {
        if (!Game.instance.isBattle)
        {
            return;
        }

        for (int i = cached_guns_.Count - 1; i >= 0; i--)
        {
            cached_guns_[i].Tick();
        }
    }

    /// <summary>Puts a gun into the role's hands and tells whether it is there now.</summary>
    public bool TakeOutGun(int id)
    {
        Role role = Game.instance.role;
        if (!role.CanTakeOutGun() || !(IsGatlin(id) ? isGatlinUnlocked : archive.SetTakeOutGun(id)))
        {
            return false;
        }

        if (curActiveGun?.id == id)
        {
            return curActiveGun.isTakeOnHand || role.TakeOutGun(curActiveGun);
        }

        if (!IsGatlin(id) && !IsGunEquipped(id))
        {
            return false;
        }

        TakeBackGun();
        curActiveGun = GetOrNewGun(id);
        return role.TakeOutGun(curActiveGun);
    }

    public void TakeOutLastGun() => TakeOutGun(curActiveGun?.id ?? archive.activeGun!.id);

    public void TakeBackGun()
    {
        curActiveGun?.TouchUp();
        curActiveGun?.Hide();
        curActiveGun = null;
    }

    /// <summary>After a battle: puts the Gatling away and leaves the active gun in hand, as the main gun.</summary>
    public void RestoreMainGun()
    {
        int active = archive.activeGun!.id;
        TakeOutGun(IsGunEquipped(active) ? active : GetMainWeaponID());
        if (IsSecondary(archive.activeGun.id))
        {
            archive.equipGuns.Reverse();
        }
    }

    public void ResetEquipGun()
    {
        foreach (GunBase gun in cached_guns_.Where(gun => gun == curActiveGun || IsGunEquipped(gun.id)))
        {
            gun.Reset();
        }
    }

    public void OnBattleCleared() => cached_guns_.ForEach(gun => gun.OnBattleCleared());

    public void ClearNotEquipCacheGunModel()
    {
        foreach (GunBase gun in cached_guns_.Where(gun => !IsGunEquipped(gun.id)))
        {
            gun.DestroyModel();
        }
    }

    public int GetCurGunsBulletType() => curActiveGun!.config.BulletType;

    public bool IsExists(int gunid) => ConfigManager.gun_configs.GetDatas().ContainsKey(gunid);

    public int GetGunType(int gunid) => Row(gunid).TypeID;

    public int GetGunDicID(int gunid) => GetLevelConfig(gunid, GetGunLevel(gunid))?.ID ?? 0;

    public bool IsUnlock(int gunid) => archive.GetOwnGunData(gunid) != null;

    public int GetGunLevel(int gunid) => archive.GetOwnGunData(gunid)?.level ?? 1;

    public bool IsGunLevelMax(int gunid) => IsUnlock(gunid) && GetGunLevel(gunid) >= Row(gunid).MaxLv;

    /// <summary>Whether the player has come far enough to buy the gun.</summary>
    public bool LevelUnlockGun(int gunid) =>
        gunid >= 1 && !IsUnlock(gunid) && Row(gunid).UnlockLevel <= archive.level && IsSoldForGold(Row(gunid));

    public bool CanUnlockGun(int gunid) => LevelUnlockGun(gunid) && archive.goldCoin >= Row(gunid).UnlockGold;

    public bool CanUpgradeGun(int gunid) =>
        IsUnlock(gunid) && archive.goldCoin >= GetOrNewGun(gunid).levelConfig.NeedGold && !IsGunLevelMax(gunid);

    /// <summary>Gives the player a gun at level 1; the caller pays. A gun on trial is kept, and its trial ends.</summary>
    public void UnlockGun(int id)
    {
        if (id != 0 && archive.trialID == id)
        {
            archive.trialID = 0;
            SetGunLevel(id, 1);
            archive.Save();
        }
        else if (IsUnlock(id))
        {
            return;
        }
        else if (IsExists(id))
        {
            archive.ownGuns.Add(new ArchiveGun { id = id, level = 1 });
            archive.Save();
        }

        AnalyseSDK.EventForLevel("Gun_Unlock", $"{id}");
    }

    public void UpgradeGun(int gunID) => UpdateGun(gunID, GetGunLevel(gunID) + 1);

    /// <summary>Sets an owned gun's level; the caller checks the limit and pays.</summary>
    public void UpdateGun(int id, int level)
    {
        if (!IsUnlock(id) || GetGunLevel(id) == level)
        {
            return;
        }

        SetGunLevel(id, level);
        archive.Save();
        SEventSystem.Instance.Publish(EventID.ON_TASK_UPGRADE_GUNS);
        AnalyseSDK.EventForLabel("Gun_Upgrade", $"{id}_{level}");
    }

    public bool IsGunEquipped(int gunID)
    {
        foreach (ArchiveGun record in archive.equipGuns)
        {
            if (record.id == gunID)
            {
                return true;
            }
        }

        return false;
    }

    public bool IsSecWeaponOpen() =>
        GuideSystem.instance.IsPassed(EnumNoviceGuideID.SecondaryGunGuide) || IsUnlock(sec_init_gunid_);

    public bool IsPrimary(int gunID) => archive.equipGuns.Count > 0 && GetMainWeaponID() == gunID;

    public bool IsSecondary(int gunID) => archive.equipGuns.Count > 1 && GetSecWeaponID() == gunID;

    public int GetMainWeaponID() => archive.equipGuns[^1].id;

    public int GetSecWeaponID() => archive.equipGuns.Count > 1 ? archive.equipGuns[0].id : 0;

    public GunBase? GetEquipGunByType(int t) =>
        archive.equipGuns.FindLast(record => GetGunType(record.id) == t) is { } found ? GetOrNewGun(found.id) : null;

    /// <summary>Makes a gun the main gun; the former main gun becomes the secondary when that slot is open.</summary>
    public void EquipGun(int id)
    {
        if (IsGunEquipped(id))
        {
            Log.Warning("gun already equipped! " + id);
            return;
        }

        if (archive.GetOwnGunData(id) is not { } record)
        {
            Log.Warning("gun is not unlock yet! " + id);
            return;
        }

        int slots = IsSecWeaponOpen() ? 2 : 1;
        if (archive.equipGuns.Count >= slots)
        {
            archive.equipGuns.RemoveAt(0);
        }

        archive.equipGuns.Add(record);
        TakeOutGun(id);
    }

    public void EquipAndActiveGun(int id)
    {
        EquipGun(id);
        TakeOutGun(id);
    }

    /// <summary>Gives a player with a single equipped gun the free secondary gun.</summary>
    public void UnlockSecInitGun()
    {
        if (archive.equipGuns.Count != 1)
        {
            return;
        }

        int id = table.FirstOrDefault(IsFreeAtThisLevel)?.ID ?? sec_init_gunid_;
        UnlockGun(id);
        if (!IsGunEquipped(id) && archive.GetOwnGunData(id) is { } record)
        {
            archive.equipGuns.Insert(0, record);
        }
    }

    /// <summary>Lends the player a gun at its top level, until <see cref="RecycleTrialGun"/>.</summary>
    public void TrialMaxGun(int id)
    {
        if (!IsExists(id) || IsUnlock(id))
        {
            return;
        }

        // Made before it is owned, so that its talents stay at level 1.
        GunBase gun = GetOrNewGun(id);
        archive.ownGuns.Add(new ArchiveGun { id = id, level = gun.config.MaxLv });
        EquipAndActiveGun(id);
        archive.trialID = id;
        gun.SetLevel(gun.config.MaxLv);
    }

    public void RecycleTrialGun(int id)
    {
        archive.trialID = 0;
        SetGunLevel(id, 1);
        archive.ownGuns.RemoveAll(record => record.id == id);
        archive.equipGuns.RemoveAll(record => record.id == id);

        int spare = OwnBestGun(AnyType);
        if (spare != 0)
        {
            EquipGun(spare);
        }

        TakeOutGun(GetMainWeaponID());
        archive.Save();
    }

    /// <summary>The guns that the player's level allows them to buy.</summary>
    public List<int> HaveUnlockGuns() => [.. table.Select(row => row.ID).Where(id => !IsGatlin(id) && LevelUnlockGun(id))];

    public int GetNewGuns() => Best(HaveUnlockGuns());

    /// <summary>The guns for sale that have only just become purchasable, or are still to come.</summary>
    public List<int> GetNotUnlockGuns() =>
    [
        .. table
            .Where(row => !IsUnlock(row.ID) && !IsGatlin(row.ID) && IsSoldForGold(row) && row.UnlockLevel >= archive.level)
            .Select(row => row.ID),
    ];

    public int GetBestGuns() => Best(archive.ownGuns.Select(record => record.id));

    /// <summary>The best owned gun of a type (0 for any type) that is not equipped.</summary>
    public int OwnBestGun(int typeID) => Best(archive.ownGuns
        .Select(record => record.id)
        .Where(id => !IsGunEquipped(id) && (typeID == AnyType || GetGunType(id) == typeID)));

    public int GetOwnBestGuns(int gunType) => OwnBestGun(gunType);

    /// <summary>The best purchasable gun of a type that beats the best spare one.</summary>
    public int UnlockBestGun(int typeID) =>
        Best(HaveUnlockGuns().Where(id => GetGunType(id) == typeID && id > OwnBestGun(typeID)));

    public int GetUnlockBestGuns(int gunType) => UnlockBestGun(gunType);

    public bool CheckSurpassGun(int gunid)
    {
        int type = GetGunType(gunid);
        return gunid >= (type is >= (int)EnumGunType.HandGun and <= (int)EnumGunType.ShotGun ? OwnBestGun(type) : 0);
    }

    /// <summary>The level steps still open over the whole table.</summary>
    public int GetGunCanUpgradeNum() => table.Sum(row => Math.Max(row.MaxLv - GetGunLevel(row.ID), 0));

    private static GunConfig Row(int gunid) => ConfigManager.gun_configs.Require(gunid);

    private static bool IsGatlin(int gunid) => gunid == GlobalConfig.GATLIN_GUN_ID;

    private static bool IsSoldForGold(GunConfig row) => row.UnlockType == (int)EnumGunUnlockType.Gold;

    private static bool IsFreeAtThisLevel(GunConfig row) =>
        row.UnlockGold == 0
        && row.UnlockLevel == archive.level
        && row.UnlockType == (int)EnumGunUnlockType.Progress
        && row.TypeID != (int)EnumGunType.Gatlin;

    private static int Best(IEnumerable<int> ids) => ids.DefaultIfEmpty(0).Max();

    // After a load the owned, equipped and active records are separate copies.
    private void SetGunLevel(int id, int level)
    {
        archive.GetOwnGunData(id)?.level = level;
        archive.GetEquipGunData(id)?.level = level;
        if (archive.activeGun?.id == id)
        {
            archive.activeGun.level = level;
        }

        GunBase gun = GetOrNewGun(id);
        gun.SetLevel(level);
        TalentSystem.instance.SetGunsTalentLevel(gun);
    }
}
