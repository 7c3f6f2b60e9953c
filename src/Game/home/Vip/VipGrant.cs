/*
 * Turns VIP reward rows into changes to the archive, the guns and the items. ApplyLevel sends each
 * reward id of a level to Apply, which finds the row and passes it through goods, rates and perks
 * in turn; each step acts on the types it knows and ignores the rest. Goods are added, rates are
 * replaced and perks are only switched on. The gun and skin ids stay on the instance for the
 * caller to read afterwards. Nothing here calls Save itself.
 */
namespace sarkol;

/// <summary>Applies VIP privileges and rewards to the archive, and remembers the gun and skin among them.</summary>
public class VipGrant
{
    /// <summary>Set when a lower level is granted again, which must not undo what a higher one gave.</summary>
    public bool KeepsHigherValues { get; init; }

    /// <summary>
    /// Null if no gun row was applied; with several, the last one wins.
    /// </summary>
    public int? NewGunId { get; private set; }

    public int? NewSkinId { get; private set; }

    public void ApplyLevel(int level) => VipLevels.BenefitsOf(level).ForEach(Apply);

    public void Apply(int rewardsID)
    {
        var row = ConfigManager.vip_reward_config.Require(rewardsID);
        ApplyGoods(row);
        ApplyRates(row);
        ApplyPerks((EnumVipType)row.Type);
    }

    private static void ApplyPerks(EnumVipType type)
    {
        var archive = Archive.Instance;
        // The |= can set a flag but not clear it, so a row of another type leaves perks already
        // won untouched.
        archive.interstitialClear |= type == EnumVipType.InterstitialClear;
        archive.growAdsClear |= type == EnumVipType.GrowAdsClear;
        archive.trialAdsClear |= type == EnumVipType.TrialAdsClear;
        archive.unlockAdsClear |= type == EnumVipType.UnlockAdsClear;
        archive.isGetAngelSong |= type == EnumVipType.AngelSong;
        archive.isGetBloodDrop |= type == EnumVipType.BloodDrop;
    }

    /// <summary>
    /// KeepsHigherValues plays no part here: applying the same currency or item row twice adds its
    /// amount twice.
    /// </summary>
    private void ApplyGoods(VipRewardsConfig row)
    {
        switch ((EnumVipType)row.Type)
        {
            case EnumVipType.GoldCoin:
                Archive.Instance.ModGoldCoin(row.AddValue, false);
                break;
            case EnumVipType.Diamond:
                Archive.Instance.ModDiamond(row.AddValue, false);
                break;
            case EnumVipType.SkillPoint:
                Archive.Instance.ModSkillPoint(row.AddValue, false);
                break;
            case EnumVipType.Items:
                SecondSystem.instance.AddItems(row.RewardID, row.AddValue);
                break;
            case EnumVipType.Guns:
                NewGunId = row.RewardID;
                GunSystem.instance.UnlockGun(row.RewardID);
                GunSystem.instance.EquipGun(row.RewardID);
                break;
            case EnumVipType.Actor:
                // The skin's own rule unlocks it at this VIP level.
                NewSkinId = row.RewardID;
                break;
        }
    }

    private void ApplyRates(VipRewardsConfig row)
    {
        var archive = Archive.Instance;
        var type = (EnumVipType)row.Type;
        // AddValue is a percentage, so 15 becomes 0.15; the float divisor keeps a whole number
        // below 100 from being cut to 0.
        var fraction = row.AddValue / 100f;
        // VIPPrivilege changes both yields but announces them only while startui is open;
        // GoldYield and DiamondYield are announced either way.
        var announce = type != EnumVipType.VIPPrivilege || UISystem.startui.is_open;
        if (type is EnumVipType.GoldYield or EnumVipType.VIPPrivilege)
        {
            archive.vipGoldYield = Replace(archive.vipGoldYield, fraction);
            PublishIf(announce, EventID.REF_GOLD_YIELD);
        }

        if (type is EnumVipType.DiamondYield or EnumVipType.VIPPrivilege)
        {
            archive.vipDiamondYield = Replace(archive.vipDiamondYield, fraction);
            PublishIf(announce, EventID.REF_DIAMOND_YIELD);
        }

        if (type == EnumVipType.VipFreeSkillCount)
        {
            archive.vipGetSkillNum = Replace(archive.vipGetSkillNum, row.AddValue);
            // Goes up by one each time such a row is applied, even when Replace keeps the old
            // number above.
            archive.freeGetSkillNum++;
        }

        static void PublishIf(bool condition, string name)
        {
            if (condition)
            {
                SEventSystem.Instance.Publish(name);
            }
        }
    }

    /// <summary>
    /// With 0.2 held and 0.1 granted, the result is 0.1 normally and 0.2 when KeepsHigherValues is
    /// set.
    /// </summary>
    private T Replace<T>(T held, T granted)
        where T : INumber<T> => KeepsHigherValues ? T.Max(held, granted) : granted;
}
