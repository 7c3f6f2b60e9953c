/*
 * Plays the gun and item shop through real taps and checks what the save, the cards and the battle
 * make of them. Most tests set a purse that covers the purchases exactly, so a balance of 0 shows
 * that nothing was charged twice or for free. Scenario.Run takes one or two sessions; where there
 * are two, the second starts anew and sees only what the first left in the save. The lambdas are
 * static and capture nothing, so the sessions share constants and the saved game, and configs are
 * looked up again. Purchases must come before StartBattle, which goes from the home screens into a
 * level.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Armoury;

public class EquipmentScreenTests
{
    /// <summary>
    /// These ids serve both as keys of gun_configs and as the argument by which
    /// ArmourySteps.GunCard finds a card.
    /// </summary>
    private const int Rattler = 102;
    private const int Barker = 103;
    private const int Hornet = 105;
    private const int Tempest = 108;
    private const int Thumper = 109;

    private static Archive Archive => Archive.Instance;

    private static GunSystem Guns => GunSystem.instance;

    /// <summary>
    /// The qualifier is needed because a bare Game here means the enclosing namespace
    /// Grelmoth.Game. The gun is read afresh on each use, so it follows a switch of weapons.
    /// </summary>
    private static GunBase GunInHand => sarkol.Game.instance.role.activeGun;

    [Fact]
    public void AGunIsBoughtUpgradedAndEquippedAndFightsAsItsCardSays() => Scenario.Run(
        static session =>
        {
            GunConfig barker = StartWithBarkerOnSale(session);
            // Covers the unlock and the step from level 1 to 2 and nothing more. With prices of
            // 500 and 200 the purse holds 700, and the 0 expected below proves that both were
            // charged once.
            Archive.ModGoldCoin(barker.UnlockGold + GunSystem.GetLevelConfig(Barker, 1)!.NeedGold, isSet: true);
            session.OpenGuns();

            session.TapOnGun(Barker, "click/unlock");
            string attackWhenBought = ShownAttack(Barker);
            session.TapOnGun(Barker, "click/upgrade");
            Assert.Equal((0, 2), (Archive.goldCoin, Guns.GetGunLevel(Barker)));
            Assert.NotEqual(attackWhenBought, ShownAttack(Barker));

            // Equipping Rattler makes it the main gun and leaves Barker in the second slot, which
            // is why the battle below needs SwitchBtn before Barker is in hand.
            session.TapOnGun(Rattler, "click/Equip");
            Assert.Equal((Rattler, Barker), (Guns.GetMainWeaponID(), Guns.GetSecWeaponID()));

            // Read again after the upgrade, and before the battle takes the place of the screen,
            // to compare the card with the gun's real attack in the same number format.
            string shown = ShownAttack(Barker);
            StartBattle(session);
            session.Tap(UISystem.battleui.Root.FindDescendant("SwitchBtn")!);
            Assert.Equal((Barker, shown), (GunInHand.id, FormatNumber.SysConvert(GunInHand.attributes.atk.value)));
            session.Quit();
        },
        static session =>
        {
            session.StartAtHome();
            Assert.Equal((0, 2), (Archive.goldCoin, Guns.GetGunLevel(Barker)));
            // Sorted by id, so this checks which guns are equipped and not which slot each is in.
            Assert.Equal([Rattler, Barker], Archive.equipGuns.Select(gun => gun.id).Order());
        });

    [Fact]
    public void TooLittleGoldChangesNothingAndADoubleTapBuysOnce() => Scenario.Run(static session =>
    {
        GunConfig barker = StartWithBarkerOnSale(session);
        // One coin short of the price: the refusal must leave both the lock and the purse as they
        // were.
        Archive.ModGoldCoin(barker.UnlockGold - 1, isSet: true);
        session.OpenGuns();
        session.TapOnGun(Barker, "click/unlock");
        Tips.Expect(session, "GOLD_NOT_ENOUGH");
        Assert.Equal((false, barker.UnlockGold - 1), (Guns.IsUnlock(Barker), Archive.goldCoin));

        // Without isSet the amount is added, which brings the purse to exactly the price.
        Archive.ModGoldCoin(1);
        session.TapOnGun(Barker, "click/unlock");
        // Aims at a point on the screen instead of at the button, so the tap lands on whatever
        // answers there after the purchase. With no gold left it can only raise the tip, and the
        // gun stays at level 1.
        session.Tap(ArmourySteps.GunCard(Barker).Child("open/click/unlock").ScreenPoint());
        Tips.Expect(session, "GOLD_NOT_ENOUGH");
        Assert.Equal((true, 1, 0), (Guns.IsUnlock(Barker), Guns.GetGunLevel(Barker), Archive.goldCoin));
    });

    [Fact]
    public void ItemsAreSoldWhileDiamondsAndRoomLast() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(10);
            SceneItemConfig grenade = ConfigManager.scene_item_config.Require(ItemIds.Grenade);
            // Room for two grenades but diamonds for one, so the second tap fails for want of
            // diamonds. The later top-up pays for two while only one still fits, so there the
            // second tap fails for want of room and one price is left over.
            Archive.ModGrenade(grenade.MaxNum - 2, isSet: true);
            Archive.ModDiamond(grenade.Value, isSet: true);
            session.OpenGuns();
            session.Tap(UISystem.equipui, "Title/Items");
            Node buy = ArmourySteps.ItemCard(grenade.ID).Child("open/click/buy");

            session.Tap(buy);
            session.Tap(buy);
            Tips.Expect(session, "DIAMOND_NOT_ENOUGH");
            Assert.Equal((grenade.MaxNum - 1, 0), (SecondSystem.instance.GetItemNum(grenade.ID), Archive.diamond));

            Archive.ModDiamond(2 * grenade.Value);
            session.Tap(buy);
            session.Tap(buy);
            Tips.Expect(session, "SECONDARY_WEAPON_FULL");
            // At the cap the button swaps its price and description for the "canot" mark.
            bool[] shown = [buy.Child("can/gold/num").Active, buy.Child("canot").Active, buy.Child("des").Active];
            Assert.Equal([false, true, false], shown);
        },
        static session =>
        {
            session.StartAtHome();
            SceneItemConfig grenade = ConfigManager.scene_item_config.Require(ItemIds.Grenade);
            // The price of the refused grenade must still be in the save.
            Assert.Equal(grenade.Value, Archive.diamond);
            StartBattle(session);
            Node slot = UISystem.battleui.Root.FindDescendant("mainItem")!;
            Assert.Equal($"{grenade.MaxNum}", slot.Child<Label>("open/count/num").Text);
        });

    [Fact]
    public void ATrialGunOutlastsARestartButNotAWonLevel() => Scenario.Run(
        static session =>
        {
            OfferTrial(session);
            session.Tap(UISystem.trialWeaponPanel, "Panel/details/trialBtn");
            session.FinishVideo();
            session.WaitFor(UISystem.equipui);
            Assert.True(ArmourySteps.GunCard(Tempest).Child("open/click/trial").Active);
            session.Quit();
        },
        static session =>
        {
            session.StartAtHome();
            Bot bot = StartBattle(session);
            // A trial gun is lent at its top level, and the loan has to come back from the save
            // along with it.
            Assert.Equal((Tempest, GunInHand.config.MaxLv), (GunInHand.id, GunInHand.level));

            bot.Fight();
            Assert.True(bot.Collect().IsWon);
            // Winning ends the loan: the trial id returns to 0, the gun is locked again and
            // another one is in hand.
            Assert.Equal((0, false), (Archive.trialID, Guns.IsUnlock(Tempest)));
            Assert.NotEqual(Tempest, GunInHand.id);
        });

    [Fact]
    public void AnAbandonedTrialVideoClosesTheOfferOnlyWhenNoOtherIsLoaded() => Scenario.Run(static session =>
    {
        OfferTrial(session);
        // Found while the offer is open and kept, because the model stands on the stage outside
        // the panel and has to be checked again once the panel has closed.
        Node turningGun = Stage.Find("GunModelPos(Clone)")!.Child("root");
        session.Tap(UISystem.trialWeaponPanel, "Panel/details/trialBtn");
        session.AbandonVideo();
        Assert.True(UISystem.trialWeaponPanel.is_open && turningGun.Active);

        session.Tap(UISystem.trialWeaponPanel, "Panel/details/trialBtn");
        ((LocalVideoAds)OutsideServices.VideoAds).IsAvailable = false;
        // Now no further video is available, so giving this one up must close the offer, hide the
        // model and lend nothing.
        session.AbandonVideo();
        session.RunFor(1);
        Assert.False(UISystem.trialWeaponPanel.is_open || turningGun.Active || Guns.IsUnlock(Tempest));
        // A start button that can be tapped shows that nothing is left lying over the home screen.
        Assert.True(UISystem.startui.CanTap("Down/Mode/StartBtn"));
    });

    [Fact]
    public void OnlyATrialGunInHandShowsItsTrialAndAnOwnedGoldGunStaysLockedBelowItsLevel() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(5);
        // High enough for Tempest but still below what Thumper asks, so that Thumper can be owned
        // and yet show its locked side.
        Archive.level = ConfigManager.gun_configs.Require(Tempest).UnlockLevel;
        Guns.TrialMaxGun(Tempest);
        // Two more guns fill both slots and push the trial gun out of them, which leaves it lent
        // but Free.
        Shortcuts.GiveGun(Barker);
        Shortcuts.GiveGun(Hornet);
        Guns.UnlockGun(Thumper);
        session.OpenGuns();

        Node tempest = ArmourySteps.GunCard(Tempest);
        Assert.Equal(EnumEquipState.Free, tempest.Require<GunsInfo>().state);
        Assert.False(tempest.Child("open/click/trial").Active);
        Node thumper = ArmourySteps.GunCard(Thumper);
        Assert.Equal((false, true), (thumper.Child("open").Active, thumper.Child("noOpen").Active));

        // Back in a slot, the same gun changes from Free to Trial and its card shows the mark.
        session.TapOnGun(Tempest, "click/Equip");
        Assert.Equal(EnumEquipState.Trial, tempest.Require<GunsInfo>().state);
        Assert.True(tempest.Child("open/click/trial").Active);
    });

    private static GunConfig StartWithBarkerOnSale(Session session)
    {
        session.StartUndisturbed(5);
        return ConfigManager.gun_configs.Require(Barker);
    }

    private static void OfferTrial(Session session)
    {
        session.StartUndisturbed(4);
        // The panel has to know its gun before it opens.
        UISystem.trialWeaponPanel.weaponID = Tempest;
        UISystem.trialWeaponPanel.Open();
    }

    private static string ShownAttack(int gunId) => ArmourySteps.GunCard(gunId).Child<Label>("open/info/atk/txt/num").Text;

    private static Bot StartBattle(Session session)
    {
        // The bot must not spend, or the balances and levels set up by a test would no longer be
        // its own.
        var bot = new Bot(session, BotProfile.Expert) { Spends = false };
        bot.StartBattle();
        return bot;
    }
}
