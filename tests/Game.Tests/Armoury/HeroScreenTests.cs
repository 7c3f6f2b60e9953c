/*
 * Drives the hero screen by taps and compares its texts with the save and with the role in battle.
 * UISystem.skinui shows the picked hero, and the buttons under Actions change with that hero's
 * state, so a test picks a hero before it taps one of them. Diamonds are set to the exact price or
 * one below it, which makes a double charge or a wrong refusal visible in the balance.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Armoury;

public class HeroScreenTests
{
    private const string Actions = "Down/BtnLayout";
    private const string LevelUp = $"{Actions}/UpgradeBtn/Button";
    private const int Level = 10;
    private const int Rook = 1;
    private const int Juno = 2;
    private const int Bramble = 3;
    private const int Nova = 4;

    private static Archive Archive => Archive.Instance;

    private static string ShownHealth => UISystem.skinui.Child<Label>("TopLeft/RolePanel/Health/num").Text;

    /// <summary>
    /// Lists the visible buttons only, so comparing it with a single name also demands that no
    /// other action is offered.
    /// </summary>
    private static IEnumerable<string> ShownActions =>
        UISystem.skinui.Find(Actions)!.Children.Where(action => action.Active).Select(action => action.Name);

    [Fact]
    public void AHeroIsRecruitedAndAnotherLevelledAndBothCountInBattle() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(Level);
            // Pays for one level, so the second of the two taps below must be refused.
            Archive.ModDiamond(Hero(Rook).levelUpDiamond, isSet: true);
            session.OpenHeroes();
            string healthBefore = ShownHealth;
            float reloadBefore = sarkol.Game.instance.role.activeGun.attributes.reloadTime.value;

            session.PickHero(Juno);
            session.Tap(UISystem.skinui, $"{Actions}/UnlockFree");
            Assert.True(Hero(Juno).isEquipped);

            // Juno stays equipped while Rook is levelled: the health gained must count although he
            // is not the one in battle.
            session.PickHero(Rook);
            session.Tap(UISystem.skinui, LevelUp);
            session.Tap(UISystem.skinui, LevelUp);
            Tips.Expect(session, "DIAMOND_NOT_ENOUGH");
            string health = ShownHealth;
            Assert.NotEqual(healthBefore, health);

            new Bot(session, BotProfile.Expert) { Spends = false }.StartBattle();
            Role role = sarkol.Game.instance.role;
            Assert.Equal(health, $"{role.hpMax}");
            float reloadGain = Hero(Juno).curAttributes.reloadTime.addPercent;
            // Juno's percentage acts on the earlier time: a gain of -0.1 would turn 2 into 1.8.
            // The comparison is to three decimals.
            Assert.Equal(reloadBefore * (1 + reloadGain), role.activeGun.attributes.reloadTime.value, 3);
            session.Quit();
        },
        static session =>
        {
            session.StartUndisturbed(Level);
            Assert.Equal((Juno, 2, 0), (Archive.GetCurSkinId(), Hero(Rook).level, Archive.diamond));
            session.OpenHeroes();
            // The screen opens on Juno, the equipped hero, and one step to the left leads to Rook.
            session.Tap(UISystem.skinui, "CenterLeft/LeftBtn");
            session.Tap(UISystem.skinui, $"{Actions}/EquipBtn");
            Assert.Equal(Rook, Archive.GetCurSkinId());
        });

    [Fact]
    public void LocksNameTheirWayAndPricesFollowThePurse() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(Level);
        session.OpenHeroes();
        // Goes down to nothing and up again with the screen open, so the price has to follow
        // changes in both directions.
        foreach (int diamonds in (int[])[1000, 0, 1000])
        {
            Archive.ModDiamond(diamonds, isSet: true);
            Assert.Equal(diamonds > 0, UISystem.skinui.Find($"{LevelUp}/EnoughTxt")!.Active);
            Assert.Equal(diamonds == 0, UISystem.skinui.CanTap($"{Actions}/UpgradeBtn/GoShopBtn"));
        }

        session.PickHero(Bramble);
        Assert.Equal(["LockBySignIn"], ShownActions);
        session.PickHero(Nova);
        Assert.Equal(["LockByVip"], ShownActions);

        Archive.vipLevel = Hero(Nova).config.UnlockParams;
        // The VIP level was written straight into the save, so the event has to tell the screen
        // about it.
        SEventSystem.Instance.Publish(EventID.REF_VIP_UPGRADE);
        const string Unlock = $"{Actions}/UnlockBtn/Button";
        Archive.ModDiamond(Hero(Nova).config.BuyDiamond - 1, isSet: true);
        session.Tap(UISystem.skinui, Unlock);
        Tips.Expect(session, "DIAMOND_NOT_ENOUGH");
        Assert.False(Hero(Nova).isOwn);

        Archive.ModDiamond(1);
        // The point is taken before the purchase, so the second tap does not depend on the button
        // still being there.
        Vector2 unlock = UISystem.skinui.Find(Unlock)!.ScreenPoint();
        session.Tap(unlock);
        session.Tap(unlock);
        Assert.Equal((true, 0), (Hero(Nova).isEquipped, Archive.diamond));
    });

    private static RoleSkin Hero(int id) => SkinSystem.instance.GetSkin(id)!;
}
