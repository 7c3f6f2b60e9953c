/*
 * Plays stories and guides inside real battles and checks the game after they end, wait their turn
 * or are cut off. Stories are asked for through Battle.storySystem with a callback that runs when
 * the story is over, and the tests judge order and completion by these callbacks. Guides are made
 * to appear by changing their config row and then calling CheckBattle.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Stories and guides, and what becomes of them when the battle ends under them.</summary>
public class StoryTests
{
    private const int RunToSecondPosition = 2002;
    private const int Prize = 4010;
    /// <summary>
    /// Compared with the playing story's Time, and reached before the story ends.
    /// </summary>
    private const float StoneInHand = 3;

    [Theory]
    [InlineData("left")]
    [InlineData("lost")]
    public void Ending_a_battle_at_any_moment_of_a_story_leads_to_a_working_home_screen(string end) => Scenario.Run(
        end,
        static session =>
        {
            var arena = new Arena(session);
            // Three moments of the same story, each in a battle of its own, since the loop ends by
            // entering a new one.
            foreach (float moment in new[] { 0.5f, 1.05f, 2.5f })
            {
                // The callback would carry the battle on, so it must not run once the battle has
                // ended under the story.
                Battle.storySystem.PlayPreWaveStory(RunToSecondPosition, FirstWave, false, () => Assert.Fail("It went on."));
                session.RunFor(moment);
                if (Scenario.Argument == "left")
                {
                    SEventSystem.Instance.Publish(EventID.GAME_RETURN_MAIN);
                }
                else
                {
                    Flow.OnLevelOver(false);
                    arena.Bot.Collect();
                }

                // Long enough for a timer left over from the story to go off and do its harm
                // before the checks.
                session.RunFor(10);
                Assert.False(Flow.isStory || Flow.isBattle || UISystem.battleui.is_open || UISystem.storyDialogUI.is_open);
                Assert.True(Flow.mainCamera.IsRunning);
                arena.Enter();
            }
        });

    [Fact]
    public void Stories_take_turns_and_hand_back_a_loaded_gun() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        // The story has to interrupt a reload, or the full magazine checked below would prove
        // nothing.
        arena.FightUntil(() => Gun.isReloading);
        List<string> ended = [];
        Battle.storySystem.PlayPostWaveStory(Arena.ShortStory, false, () => ended.Add($"arms back: {Hero.view.model!.ActiveInHierarchy}"));
        // Asked for while the first story is still playing, so it has to wait. The order of the
        // entries in the list shows that it did.
        Battle.storySystem.PlayPreWaveStory(RunToSecondPosition, FirstWave, false, () => ended.Add("opening"));
        session.RunUntil(() => ended.Count == 2);
        Assert.Equal(["arms back: True", "opening"], ended);
        Assert.Equal(Gun.attributes.ammo.value, Gun.cur_bullets);

        int kills = Battle.monster_manager_.deadCount;
        // One more kill shows that the fight goes on after both stories.
        arena.FightUntil(() => Battle.monster_manager_.deadCount > kills);
    });

    [Fact]
    public void The_hero_catches_the_stone_only_the_first_time_the_scene_plays_its_story() => Scenario.Run(static session =>
    {
        _ = new Arena(session);
        Node stone = Stage.Find("Timelines/RoleRoot")!.FindDescendant("FallingStone")!;
        List<string> holders = [];
        for (int play = 0; play < 2; play++)
        {
            bool isOver = false;
            Battle.storySystem.PlayPostWaveStory(Prize, false, () => isOver = true);
            // While no story plays, Time is null and the comparison false, so the wait lasts until
            // the story has both begun and come this far.
            session.RunUntil(() => StorySteps.PlayingStory?.Time >= StoneInHand);
            holders.Add(stone.Parent!.Name);
            session.RunUntil(() => isOver);
            // The stone must be back in its place after each play, or the second would start from
            // the first one's end.
            Assert.Equal("Air", stone.Parent!.Name);
        }

        Assert.Equal(["Palm", "Air"], holders);
    });

    [Fact]
    public void A_guide_that_is_pending_when_the_battle_is_left_never_shows() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        // The row is changed so that the guide is due in level 1 after a delay of 3, and its pass
        // mark is cleared so that it counts as not yet seen.
        GuideConfig row = ConfigManager.guide_config.Require((int)EnumNoviceGuideID.ItemsGuide);
        (row.OpenLevel, row.DelayTime) = (1, 3);
        GuideSystem.instance.GetGuideData(row.ID)!.isPass = false;
        GuideSystem.instance.CheckBattle(row.OpenWave);
        Assert.True(GuideSystem.instance.isPending);

        // Keeps the guide from becoming due again in the new battle. Only the one pending from the
        // old battle could still show, and the 4 seconds below outlast its delay of 3.
        row.OpenLevel = 99;
        arena.Quit();
        arena.Enter();
        session.RunFor(4);
        Assert.Equal((false, 1f), (GuideSystem.instance.isShowing, Clock.Scale));
    });

    /// <summary>
    /// Read from the current battle at each use, since the tests enter several.
    /// </summary>
    private static int FirstWave => Battle.config.MonsterWaveIDs[0];
}
