/*
 * Checks drawing skill cards, flipping them for levels, and the state in which nothing is left to
 * draw. A draw fills Archive.commonSkillBar; each card adds its count to the level of one skill,
 * so the sum of the counts can be compared with the sum of the levels held. Tests that prepare the
 * bar do so before OpenSkills, so that the screen shows the prepared cards.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Armoury;

public class SkillScreenTests
{
    private const string Draw = "RandomPanel/resetBtn";
    private const string Cards = "RandomPanel/skillList";
    private const int Health = 103;
    private const int LuckyPenny = 102;

    private static Archive Archive => Archive.Instance;

    private static int LevelsHeld => Archive.skills.Sum(skill => skill.level);

    [Fact]
    public void TheFreeDrawComesFirstAndADoubleTapDrawsOnce() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(10);
            // Holds the price of one draw. It must be untouched after the free draw, and gone
            // after the second.
            Archive.ModSkillPoint(GlobalConfig.RANDOM_SKILL_PRICE, isSet: true);
            session.OpenSkills();

            session.Tap(UISystem.skillui, Draw);
            // Falls while the first draw is still under way. If it counted, it would use up the
            // points.
            session.Tap(UISystem.skillui.Find(Draw)!.ScreenPoint());
            session.RunFor(2);
            int drawn = Archive.commonSkillBar.Sum(card => card.count);
            Assert.Equal((GlobalConfig.RANDOM_SKILL_PRICE, drawn), (Archive.skillPoint, LevelsHeld));

            session.Tap(UISystem.skillui, Draw);
            // The bar now holds the new cards, so their counts are added to the earlier ones: 4
            // levels and then 5 make 9 held.
            drawn += Archive.commonSkillBar.Sum(card => card.count);
            session.Tap(UISystem.skillui, Draw);
            Tips.Expect(session, "SKILL_POINT_NOT_ENOUGH");
            Assert.Equal((0, drawn), (Archive.skillPoint, LevelsHeld));

            session.Tap(UISystem.skillui, $"{Cards}/vip_1");
            session.RunFor(1);
            // Taking the VIP card opens the VIP panel and must add no level.
            session.Tap(UISystem.skillui, $"{Cards}/vip_1/open/isOn/get");
            Assert.Equal((true, drawn), (UISystem.vipPanel.is_open, LevelsHeld));
        },
        static session =>
        {
            session.StartAtHome();
            Assert.Equal((0, 0), (Archive.skillPoint, Archive.freeRandomSkillNum));
            Assert.All(Archive.commonSkillBar, card => Assert.True(card.isGet));
            Assert.All(Archive.commonSkillBar, card => Assert.NotEqual(0, SkillSystem.instance.GetSkill(card.id)!.level));
        });

    [Fact]
    public void FlippedCardsRaiseHealthAndGoldAsShownAndTheScreenWorksAfterTheBattle() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(10);
        (Archive.commonSkillBar[0].id, Archive.commonSkillBar[0].count) = (Health, 2);
        // Cards one and two are overwritten to give known skills: two levels of Health and then a
        // gold skill.
        Archive.commonSkillBar[1].id = LuckyPenny;
        int yieldChanges = 0;
        // Only the gold skill may announce a new yield, so the count stays at 0 after the first
        // card and reaches 1 after the second.
        SEventSystem.Instance.Subscribe(EventID.REF_GOLD_YIELD, () => yieldChanges++);
        session.OpenSkills();
        Label shownHealth = UISystem.skillui.Child<Label>($"SkillPanel/Common/{Health}/SkillID_{Health}/value/txt");
        string before = shownHealth.Text;

        session.Tap(UISystem.skillui, $"{Cards}/common_1");
        Assert.Equal(0, yieldChanges);
        session.Tap(UISystem.skillui, $"{Cards}/common_2");
        Assert.Equal(1, yieldChanges);
        // Read before the battle, whose hero must have exactly the health that the screen
        // promised.
        string after = shownHealth.Text;
        Assert.NotEqual(before, after);

        var bot = new Bot(session, BotProfile.Expert) { Spends = false };
        bot.StartBattle();
        Assert.Equal(after, $"{sarkol.Game.instance.role.hpMax}");

        // The battle has released the screen, and with it the card that was selected.
        session.LeaveBattle();
        bot.ClearHome();
        session.OpenSkills();
        session.Tap(UISystem.skillui, $"{Cards}/common_3");
        Assert.True(Archive.commonSkillBar[2].isGet);
    });

    [Fact]
    public void WithEverySkillAtItsTopThereIsNothingToDrawOrFlip() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(10);
            foreach (SkillConfig skill in ConfigManager.skill_config.GetDatas().Values)
            {
                SkillSystem.instance.Upgrade(skill.ID, skill.MaxLevel);
            }

            // With the bar empty and each skill raised, the next session has no old cards to show
            // and no skill to offer. The list is changed directly, so it is saved explicitly.
            Archive.commonSkillBar.Clear();
            Archive.Save();
        },
        static session =>
        {
            session.StartUndisturbed(10);
            session.OpenSkills();
            Assert.False(UISystem.skillui.CanTap(Draw));
            // Inactive cards may remain in the list; what counts is that none is visible.
            Assert.DoesNotContain(UISystem.skillui.Find(Cards)!.Children, card => card.Active);
        });
}
