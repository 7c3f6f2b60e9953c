/*
 * Keeps the player's save in memory behind a lazily made Instance, which holds defaults until
 * Load, inherited from ArchiveBase, fills it. Load ends in OnFirstInit for a new archive or in
 * OnLoad for a stored one; the former reads the gun table, so ConfigManager must have parsed it by
 * then. Records sit in lists and are found by id. Several methods change fields and publish an
 * event without saving, so such a change is lost unless a Save follows.
 */
namespace sarkol;

/// <summary>The player's progress and settings. Callers change the fields directly and save at their own points.</summary>
public sealed partial class Archive() : ArchiveBase(StoreKey)
{
    /// <summary>The key under which the preference store holds the archive.</summary>
    public const string StoreKey = "sarkol_archive";

    private const int GrenadeItem = 1;
    private const int BloodInjectorItem = 2;

    private static Archive? instance_;

    public static Archive Instance => instance_ ??= new Archive();

    public static ArchiveItem? GetItemData(List<ArchiveItem> list, int id) => FindById(list, id);

    public static ArchiveGun? GetGunData(List<ArchiveGun> list, int id) => FindById(list, id);

    public static GunConfig? GetInitGun(int typeId) =>
        ConfigManager.gun_configs.GetDatas().Values.Where(gun => gun.TypeID == typeId).MinBy(gun => gun.ID);

    public void ModGoldCoin(int value, bool isSet = false)
    {
        goldCoin = isSet ? value : goldCoin + value;
        SEventSystem.Instance.Publish(EventID.REF_COIN);
    }

    /// <summary>What is spent also counts towards the next VIP level.</summary>
    public void ModDiamond(int value, bool isSet = false)
    {
        diamond = isSet ? value : diamond + value;
        if (!isSet && value < 0)
        {
            // The value is negative here, so subtracting it raises the total: spending 30 with a
            // total of 100 gives 130. A set is not counted as spending.
            diamondSpendTotal -= value;
        }

        SEventSystem.Instance.Publish(EventID.REF_DIAMOND);
    }

    public void ModSkillPoint(int value, bool isSet = false)
    {
        skillPoint = isSet ? value : skillPoint + value;
        SEventSystem.Instance.Publish(EventID.REF_SKILL_POINT);
    }

    public void ModHpLevel(int value, bool isSet = false) => hpLevel = isSet ? value : hpLevel + value;

    public void ModGrenade(int value, bool isSet = false) => ModItem(GrenadeItem, value, isSet);

    public void ModBloodInjector(int value, bool isSet = false) => ModItem(BloodInjectorItem, value, isSet);

    public void ModTaskCompleteNum(int value, bool isSet = false)
    {
        taskCompleteNum = isSet ? value : taskCompleteNum + value;
        // A set is silent; listeners hear of relative changes alone.
        if (!isSet)
        {
            SEventSystem.Instance.Publish(EventID.REF_TASK_COMPLETE_NUM);
        }
    }

    public ArchiveItem? GetOwnItemData(int id) => FindById(ownItems, id);

    /// <summary>The id when that item is equipped, else 0.</summary>
    public int GetEquipItemData(int id) => equipItems.Contains(id) ? id : 0;

    public ArchiveGun? GetOwnGunData(int id) => FindById(ownGuns, id);

    public ArchiveGun? GetEquipGunData(int id) => FindById(equipGuns, id);

    /// <summary>Makes an equipped gun the one in hand.</summary>
    public bool SetTakeOutGun(int id)
    {
        // Compared by id, because after a load activeGun is a different object from the equipped
        // record of the same gun.
        if (activeGun?.id == id)
        {
            return true;
        }

        if (GetEquipGunData(id) is not { } gun)
        {
            Log.Error("active gun failed! gun is not equipped!");
            return false;
        }

        activeGun = gun;
        return true;
    }

    public ArchiveTalent? GetTalent(int id) => FindById(talents, id);

    /// <summary>
    /// Adds a fresh record with this id when there is none, so even a mere look-up can change what
    /// is saved.
    /// </summary>
    public ArchiveSkill GetOrNewSkillData(int id) => FindOrAdd(skills, id);

    public ArchiveRandomSkill? GetCommonRandomData(int i) => commonSkillBar.ElementAtOrDefault(i);

    public ArchiveRandomSkill? GetVipRandomData(int i) => vipSkillBar.ElementAtOrDefault(i);

    public ArchiveTask? GetTaskData(int id) => FindById(tasks, id);

    public ArchiveTask? GetTaskBoxData(int id) => FindById(taskBoxs, id);

    public ArchiveTask? GetMainTaskDate(int id) => FindById(mainTasks, id);

    public bool IsNewUnlockTask(int id) => newUnlockTasks.Contains(id);

    public void AddToNewUnlockList(int id)
    {
        if (!IsNewUnlockTask(id))
        {
            newUnlockTasks.Add(id);
            SEventSystem.Instance.Publish(EventID.REF_NEW_UNLOCK_TASKS);
        }
    }

    public void ClearNewUnlockList()
    {
        newUnlockTasks.Clear();
        SEventSystem.Instance.Publish(EventID.REF_NEW_UNLOCK_TASKS);
    }

    public ArchiveSkin? GetSkinData(int id) => FindById(own_skins_, id);

    public int GetCurSkinId() => cur_skin_id_;

    /// <summary>
    /// Records ownership at level 1 and saves; it neither charges for the skin nor equips it. A
    /// skin already owned keeps its level.
    /// </summary>
    public void BuySkin(int id)
    {
        if (GetSkinData(id) == null)
        {
            own_skins_.Add(new ArchiveSkin { id = id, level = 1 });
            Save();
        }
    }

    public void SetSkinLevel(int id, int level)
    {
        if (GetSkinData(id) is { } skin)
        {
            skin.level = level;
        }
    }

    /// <summary>
    /// Refuses a skin that is not owned, so that the selected id has a record in own_skins_. The
    /// choice is not saved here.
    /// </summary>
    public void EquipSkin(int id)
    {
        if (GetSkinData(id) == null)
        {
            Log.Error("equip skin failed, not own skin " + id);
            return;
        }

        cur_skin_id_ = id;
    }

    public ArchiveChallenge? GetChallengeData(int id) => FindById(challenges, id);

    public ArchiveChallengeLevel? GetChallengeLevelData(int id) => FindById(challengeLevels, id);

    public void UnlockChallenge(int id, int maxValue)
    {
        if (GetChallengeData(id) == null)
        {
            challenges.Add(new ArchiveChallenge { id = id, maxValue = maxValue, isUnlcoked = true });
            Save();
        }
    }

    /// <summary>Makes the loaded fields fit the tables. What that removes is kept in a copy of the stored file.</summary>
    public void Repair()
    {
        if (ArchiveRepair.Run(this))
        {
            // The copy must be made before the next Save, which overwrites the stored record with
            // the repaired fields.
            Preferences.KeepCopy();
            Recovery = ArchiveRecovery.Repaired;
        }
    }

    /// <summary>
    /// MaxLevel is 1 until the level table has been parsed, so an earlier call answers true for any
    /// level from 1 up.
    /// </summary>
    public bool IsMaxLevel() => level >= ConfigManager.MaxLevel;

    /// <summary>Stores the app's version; true when it differs from the one that ran last.</summary>
    public bool VersionUpdate()
    {
        if (gameVersion == App.Version)
        {
            return false;
        }

        gameVersion = App.Version;
        Save();
        return true;
    }

    protected override void OnFirstInit()
    {
        // Load calls just one of the two hooks, so a new archive has to run OnLoad itself to get
        // its guide data and its skin.
        GiveStartingGun();
        OnLoad();
    }

    protected override void OnLoad()
    {
        GuideSystem.instance.InitData();
        // The field's default of -1 marks an archive with no skin chosen yet. The default skin is
        // both added and selected, in keeping with the rule that a selected skin is owned.
        if (cur_skin_id_ < 0)
        {
            cur_skin_id_ = GlobalConfig.ROLE_DEFAULT_SKIN_ID;
            own_skins_.Add(new ArchiveSkin { id = cur_skin_id_, level = 1 });
        }
    }

    private static T? FindById<T>(List<T> records, int id)
        where T : ArchiveRecord
    {
        foreach (T record in records)
        {
            if (record.id == id)
            {
                return record;
            }
        }

        return null;
    }

    private static T FindOrAdd<T>(List<T> records, int id)
        where T : ArchiveRecord, new()
    {
        T? record = FindById(records, id);
        if (record == null)
        {
            record = new T { id = id };
            records.Add(record);
        }

        return record;
    }

    private void ModItem(int id, int value, bool isSet)
    {
        // The record is made for both branches. A set writes the count and saves here; a relative
        // change goes through SecondSystem, with no save in this method.
        ArchiveItem item = FindOrAdd(ownItems, id);
        if (isSet)
        {
            item.count = value;
            Save();
        }
        else
        {
            SecondSystem.instance.AddItems(id, value);
        }
    }

    internal void GiveStartingGun()
    {
        // Takes the last qualifying gun in table order, not the first: if 101 and then 102 have
        // all three unlock values at 0, 102 is given. Gatlin guns are passed over.
        GunConfig? starter = ConfigManager.gun_configs.GetDatas().Values
            .LastOrDefault(gun => gun is { UnlockGold: 0, UnlockLevel: 0, UnlockType: 0, TypeID: not (int)EnumGunType.Gatlin });
        if (starter == null)
        {
            Log.Error("配置表错误，没有初始武器");
            return;
        }

        // One object stands in all three places, so a level set through one shows in the others
        // until a load makes them separate.
        activeGun = new ArchiveGun { id = starter.ID, level = 1 };
        ownGuns.Add(activeGun);
        equipGuns.Add(activeGun);
    }
}
