/*
 * Buys diamond packs, VIP levels and skill points against a local store and checks that each grant
 * arrives once and is saved. Most tests use two sessions: the first buys, the second starts the
 * game again and compares the saved archive with the totals in the config tables.
 * CancelFailThenBuy puts a purchase through all its outcomes and leaves the check of the grant to
 * its caller. Benefits supplies the expected VIP rewards.
 */
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Home;

public class PurchaseTests
{
    private const int LevelWithShop = 10;
    private const string ShopList = "Panel/ScrollView/Viewport/Content";

    private static Archive Saved => Archive.Instance;

    private static LocalStore Store => (LocalStore)OutsideServices.Store;

    /// <summary>
    /// The diamonds gained by buying every pack exactly once.
    /// </summary>
    private static int AllPacks => PaymentSystem.instance.DiamondAll.Sum(PaymentSystem.instance.GetDiamondNum);

    // None of these runs quits, so what survives is what the purchase itself saved.
    [Fact]
    public void EachDiamondPackIsGrantedOnceAndOnlyWhenBought() => Scenario.Run(
        static session =>
        {
            OpenShop(session);
            foreach (string id in PaymentSystem.instance.DiamondAll)
            {
                int before = Saved.diamond;
                CancelFailThenBuy(session, () => session.Tap(UISystem.storeui, $"{ShopList}/DiamondPanel/Details/Grid/{id}/Price"));
                Assert.Equal(before + PaymentSystem.instance.GetDiamondNum(id), Saved.diamond);
                // The rewards popup is closed before the next pack, as it would cover the price
                // button.
                session.DismissRewards();
            }
        },
        static session =>
        {
            session.StartAtHome();
            // Guards against an empty pack list, with which the loop above and the comparison
            // below would both pass without testing anything.
            Assert.True(AllPacks > 0);
            // A spending total of 0 shows that bought diamonds do not count as spent ones.
            Assert.Equal((AllPacks, 0), (Saved.diamond, Saved.diamondSpendTotal));
        });

    [Fact]
    public void EachVipLevelIsGrantedOnceAndOnlyWhenBought() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(LevelWithShop);
            session.Tap(UISystem.assetsui, "AssetsBar/VipBtn");
            for (int level = 1; level <= PaymentSystem.instance.VipAll.Count; level++)
            {
                CancelFailThenBuy(session, () => session.Tap(UISystem.vipPanel, "Panel/upBtn/buy"));
                Assert.Equal(level, Saved.vipLevel);
                session.DismissRewards();
                session.RunFor(0.5f);
                // These popups are closed where they turn up; a level that brings neither goes on
                // without them.
                session.TryTap(UISystem.newWeaponPanel, "Panel/details/Close");
                session.TryTap(UISystem.messageui, "TipsPanel/VerifyPanel(Clone)/Panel/details/cancel");
            }

            (int, int) atTop = (Saved.vipLevel, Saved.diamond);
            // Goes straight to the purchaser, past the panel. A further purchase at the top level
            // must change neither the level nor the diamonds.
            PaymentSystem.instance.Purchaser!.BuyProductID(ProductID.Vip_5);
            session.AnswerStore("Buy");
            session.Step(2);
            Assert.Equal(atTop, (Saved.vipLevel, Saved.diamond));
        },
        static session =>
        {
            session.StartAtHome();
            // Requires the config to hold a row of every benefit type, so a type added to only one
            // side is noticed here.
            Assert.Equal(Enum.GetValues<EnumVipType>().Order(), Benefits().Select(row => (EnumVipType)row.Type).Distinct().Order());
            Assert.Equal(VipLevels.Top, Saved.vipLevel);
            Assert.Equal(Benefits(EnumVipType.Diamond).Sum(row => row.AddValue), Saved.diamond);
            Assert.Equal(Benefits(EnumVipType.SkillPoint).Sum(row => row.AddValue), Saved.skillPoint);
            Assert.True(GunSystem.instance.IsUnlock(Benefits(EnumVipType.Guns).Single().RewardID));
            Assert.True(Saved is { interstitialClear: true, growAdsClear: true, trialAdsClear: true, unlockAdsClear: true });
            Assert.True(Saved is { isGetAngelSong: true, isGetBloodDrop: true });
        });

    [Fact]
    public void WhatArrivesDuringABattleIsKept() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(1);
            new Bot(session, BotProfile.Expert).StartBattle();
            foreach (string id in new[] { ProductID.Diamond_1, ProductID.Vip_1 })
            {
                PaymentSystem.instance.Purchaser!.BuyProductID(id);
                session.AnswerStore("Buy");
                session.DismissRewards();
            }

            // Neither the purchases nor their reward popups may have thrown the player out of the
            // battle.
            Assert.True(UISystem.battleui.IsUp());
        },
        static session =>
        {
            session.StartAtHome();
            Assert.Equal(1, Saved.vipLevel);
            // Benefits runs upwards from level 1, so First picks the lowest level's diamonds,
            // which come on top of the pack.
            Assert.Equal(GlobalConfig.BUY_DIAMOND_1 + Benefits(EnumVipType.Diamond).First().AddValue, Saved.diamond);
        });

    [Fact]
    public void SpendingEarnsAVipLevelAndNeverOverdraws() => Scenario.Run(static session =>
    {
        OpenShop(session);
        int price = GlobalConfig.BUY_SP_PAY_DIAMOND;
        // The division rounds down, so one more purchase takes the spending past the threshold.
        // With a need of 100 and a price of 30, that is 3 + 1 = 4 purchases, or 120 diamonds.
        int packs = (VipLevels.Row(1).NeedDiamond / price) + 1;
        Saved.ModDiamond(packs * price, true);
        // Runs one time more than the diamonds allow. The last tap meets an empty balance and must
        // not offer a confirmation.
        for (int i = 0; i <= packs; i++)
        {
            session.Tap(UISystem.storeui, $"{ShopList}/GoldPanel/Details/Grid/spItem/Price");
            if (i < packs)
            {
                session.TapOnPopup("VerifyPanel", "Panel/details/confirm");
                session.DismissRewards();
            }
        }

        Assert.Equal((0, packs * GlobalConfig.BUY_SKILL_POINT), (Saved.diamond, Saved.skillPoint));
        Assert.False(UISystem.messageui.CanTap("TipsPanel/VerifyPanel(Clone)/Panel/details/confirm"));

        Node redPoint = UISystem.assetsui.Child("AssetsBar/VipBtn/redPoint");
        Assert.True(redPoint.Active);
        session.Tap(UISystem.storeui, "Panel/CloseBtn/btn");
        session.Tap(UISystem.assetsui, "AssetsBar/VipBtn");
        session.Tap(UISystem.vipPanel, "Panel/upBtn/upgrade");
        // The upgrade uses up the level's requirement and keeps the rest: in the example above,
        // 120 - 100 = 20 remain in the spending total.
        Assert.Equal((1, (packs * price) - VipLevels.Row(1).NeedDiamond), (Saved.vipLevel, Saved.diamondSpendTotal));
        Assert.False(redPoint.Active);
    });

    [Fact]
    public void AnUpdateGrantsTheFirstLevelAgainWithoutLoweringTheYields() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(1);
            (Saved.vipLevel, Saved.vipGoldYield, Saved.vipGetSkillNum, Saved.gameVersion) = (3, 0.9f, 7, "0.1");
            session.Quit();
        },
        static session =>
        {
            session.StartAtHome();
            Assert.Equal((0.9f, 7), (Saved.vipGoldYield, Saved.vipGetSkillNum));
            Assert.Equal(Benefits(EnumVipType.Diamond).First().AddValue, Saved.diamond);
        });

    /// <summary>
    /// Goes through the levels in rising order and looks up the config row of each benefit; null as
    /// the type keeps them all.
    /// </summary>
    private static IEnumerable<VipRewardsConfig> Benefits(EnumVipType? type = null) => Enumerable.Range(1, VipLevels.Top)
        .SelectMany(VipLevels.BenefitsOf)
        .Select(ConfigManager.vip_reward_config.Require)
        .Where(row => type is null || row.Type == (int)type);

    private static void OpenShop(Session session)
    {
        // The shop is locked for a new player, so the session starts at a level where it is open.
        session.StartUndisturbed(LevelWithShop);
        session.Tap(UISystem.assetsui, "AssetsBar/ShopBtn");
    }

    private static void CancelFailThenBuy(Session session, Action startPurchase)
    {
        (int, int) before = (Saved.diamond, Saved.vipLevel);
        startPurchase();
        session.AnswerStore("Cancel");
        startPurchase();
        Store.Fail(PurchaseFault.Declined);
        session.Step(2);
        // Compared after both the cancelled and the declined attempt, so a grant from either one
        // shows up here.
        Assert.Equal(before, (Saved.diamond, Saved.vipLevel));

        startPurchase();
        session.AnswerStore("Buy");
        // Follows a purchase already answered with "Buy", so the callers' exact totals also show
        // that this delivery adds no second grant.
        Store.Deliver();
        session.Step(2);
    }
}
