/*
 * Keeps the counts of the two secondary items in the archive's own records and applies the rules
 * for gaining, equipping and using them. Gains go through AddItems, which caps the count and pays
 * gold for the surplus. UseSecItems starts a use: the injector heals and is spent at once, while a
 * grenade is spent only when GrenadeSystem reports the throw through onComplete. The isUsing flag
 * is set here for a grenade and cleared by GrenadeSystem when the throw ends. Count changes are
 * saved and then published as an event.
 */
namespace sarkol;

/// <summary>The grenade and the blood injector: their counts and caps, and their use in battle.</summary>
public sealed class SecondSystem : Singleton<SecondSystem>
{
    private const int GrenadeId = (int)EnumSecType.Grenade;
    private const int InjectorId = (int)EnumSecType.BloodInjector;
    private const int BigBagCap = 9;
    private const int EquipSlots = 2;

    /// <summary>A hand grenade's damage, per 10000 of a monster's health.</summary>
    public static int GrenadeDamage => Scalar.RoundToInt(BuffManager.instance.itemBuff * GlobalConfig.GRENADE_DAMAGE_PERCENT);

    /// <summary>The item that the item panel marks as new, or 0.</summary>
    public int newID { get; set; }

    /// <summary>An item is in use, which blocks a second.</summary>
    public bool isUsing { get; set; }

    private static Archive archive => Archive.Instance;

    /// <summary>
    /// The big bag gives the same cap of 9 to every item and bypasses the table's own cap.
    /// </summary>
    public int GetItemMaxNum(int id) => archive.isGetBigBag ? BigBagCap : Row(id).MaxNum;

    public int GetItemNum(int id) => archive.GetOwnItemData(id)?.count ?? 0;

    /// <summary>
    /// An item without a record is never full, whatever its cap.
    /// </summary>
    public bool IsItemCountMax(int id) => archive.GetOwnItemData(id) is { } item && item.count >= GetItemMaxNum(id);

    public bool IsItemEquipped(int id) => archive.equipItems.Contains(id);

    public bool IsPrimary(int id) => id == GrenadeId;

    public bool IsSecondary(int id) => id == InjectorId;

    public bool IsMainItemOpen() =>
        GuideSystem.instance.IsPassed(EnumNoviceGuideID.ItemsGuide) || archive.level >= Row(GrenadeId).UnlockLevel;

    public bool IsSecItemOpen() => archive.level >= Row(InjectorId).UnlockLevel;

    /// <summary>The item's effect as a whole percentage: of the role's health healed, or of a monster's taken.</summary>
    public int GetItemDamageValue(int id) => id switch
    {
        InjectorId => Scalar.RoundToInt(BuffManager.instance.itemBuff * GlobalConfig.ADD_BLOOD_RATIO / 100),
        GrenadeId => GrenadeDamage / 100,
        _ => 0,
    };

    /// <summary>The gold paid for those of <paramref name="getNum"/> more items that would not fit.</summary>
    public int GetMaxOverflowGold(int id, int getNum)
    {
        // With 3 held, a cap of 5 and 4 more gained, the excess is 3 + 4 - 5 = 2.
        int excess = getNum + GetItemNum(id) - GetItemMaxNum(id);
        // The gold for one item is cut to a whole number before it is multiplied: at 12.7 each, 2
        // items pay 24, not 25.
        return excess > 0 ? excess * (int)(GlobalConfig.BOOM_OVERFOLOW_VALUE * Earnings.instance.HangGold()) : 0;
    }

    public void AddItems(int id, int num)
    {
        // Has to be worked out before the count changes; afterwards the new items would be counted
        // twice and the gold would be too high.
        int overflowGold = GetMaxOverflowGold(id, num);
        ArchiveItem item = archive.GetOwnItemData(id) ?? AddRecord(id);
        item.count = NumberUtil.Clamp(item.count + num, 0, GetItemMaxNum(id));
        OnCountChanged();
        if (overflowGold > 0)
        {
            archive.ModGoldCoin(overflowGold, false);
        }
    }

    public void UnlockItem(int id)
    {
        // An item that already has a record is left alone, so unlocking it again does not change
        // what is equipped.
        if (archive.GetOwnItemData(id) != null)
        {
            return;
        }

        if (ConfigManager.scene_item_config.Contains(id))
        {
            AddRecord(id);
            archive.Save();
        }

        EquipItem(id);
    }

    public void EquipItem(int id)
    {
        if (IsItemEquipped(id))
        {
            Log.Warning("item already equipped! " + id);
            return;
        }

        if (archive.GetOwnItemData(id) == null)
        {
            Log.Warning("item is not unlock yet! " + id);
        }

        if (archive.equipItems.Count >= EquipSlots)
        {
            // The list is in order of equipping, so the oldest item gives way: with A and B
            // equipped, adding C leaves B and C.
            archive.equipItems.RemoveAt(0);
        }

        archive.equipItems.Add(id);
    }

    public void UseSecItems(int id)
    {
        // A missing record and a count of 0 both fail the pattern, so below this line item is not
        // null and has at least one left.
        if (isUsing || archive.GetOwnItemData(id) is not { count: > 0 } item)
        {
            return;
        }

        Role role = Game.instance.role;
        if (id == InjectorId)
        {
            UseInjector(role, item);
        }
        else if (id == GrenadeId)
        {
            isUsing = true;
            // Set before the grenade is taken out, so that the throw finds it. Taking the grenade
            // back clears the callback, and the count then stays as it was.
            role.grenadeSystem.onComplete = () => UseUp(item);
            role.TakeOutGrenade();
        }

        AnalyseSDK.EventForLevel("Use_Item_Num", $"{id}");
    }

    private static SceneItemConfig Row(int id) => ConfigManager.scene_item_config.Require(id);

    private static ArchiveItem AddRecord(int id)
    {
        var item = new ArchiveItem { id = id };
        // Only adds the record in memory; saving is left to the caller.
        archive.ownItems.Add(item);
        return item;
    }

    private static void UseUp(ArchiveItem item)
    {
        item.count--;
        OnCountChanged();
    }

    private static void OnCountChanged()
    {
        // Saved before the event goes out, so listeners run when the new count is already stored.
        archive.Save();
        SEventSystem.Instance.Publish(EventID.ON_SECITEMS_CHANGE);
    }

    private void UseInjector(Role role, ArchiveItem item)
    {
        // Full health shows a tip and keeps the item; a dead or invincible role gets neither
        // healing nor a tip, and the item is kept too.
        if (role.hp >= role.hpMax)
        {
            UISystem.messageui.ShowTips(Localization.instance.GetText("INJECTION_TIP"));
        }
        else if (!role.isDead && !role.isInvincible)
        {
            // The value is a whole percentage: 30 with a maximum of 250 heals 75. Dividing by 100f
            // matters, since integer division would turn anything below 100 into 0.
            role.ModHp(Scalar.RoundToInt(GetItemDamageValue(InjectorId) / 100f * role.hpMax));
            UseUp(item);
            SEventSystem.Instance.Publish(EventID.ON_TASK_USE_SECONDARY);
        }
    }
}
