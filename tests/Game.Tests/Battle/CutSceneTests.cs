/*
 * Plays levels made up by StorySteps.ScriptLevel and checks what their stories leave behind when
 * they are cut short, finish the level or pass into battle. A test scripts the level first, then
 * calls Start, then SkipTo, which returns the wanted story's timeline once it is reached.
 * EndBattle and AssertAtHome close a round and check the home screen. The theories hand their case
 * to Scenario.Run, and the static lambdas and helpers read it back from Scenario.Argument.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>The scenes' stories as a level plays them, from its opening to the frame behind the result screen.</summary>
public class CutSceneTests
{
    /// <summary>
    /// These are the numbers that SceneConfig.NumberOf gives for a story's node.
    /// </summary>
    private const int RadioCall = 1001;
    private const int Run = 2002;
    private const int Cheer = 2005;
    private const int Prize = 4010;
    private const float ShortestStory = 3;
    private const float LongestStory = 8;

    private static Node RoleRoot => Stage.Find("Timelines/RoleRoot")!;

    /// <summary>
    /// The two words choose the branch in EndBattle: "left" walks out of the battle, "lost" plays
    /// the defeat through to its result.
    /// </summary>
    [Theory]
    [InlineData("left")]
    [InlineData("lost")]
    public void A_story_cut_short_leaves_the_gun_and_the_props_ready_for_the_next_try(string end) => Scenario.Run(
        end,
        static session =>
        {
            session.StartUndisturbed(level: 1);
            StorySteps.ScriptLevel("Sunport", new(1, RadioCall, Prize), new(2, Run));
            // Each pair names a story and the seconds it may run before the battle is broken off;
            // 0 breaks it off as soon as it is reached. All rounds share one session, so damage
            // from one shows in the next.
            foreach ((int id, float moment) in new[] { (RadioCall, 0), (RadioCall, 3), (Prize, 3), (Prize, 5.95f), (Run, 2) })
            {
                Start(session);
                // Checked right after the start, when the gun and props are as the round before
                // left them.
                Assert.Equal("GunHand", Gun.model!.Parent!.Name);
                Assert.False(RoleRoot.FindDescendant("Intercom")!.Active);
                Assert.False(RoleRoot.Child("Air/FallingStone").Active);

                Timeline story = SkipTo(session, id);
                session.RunUntil(() => story.Time >= moment);
                EndBattle(session);
                AssertAtHome(session);
            }
        });

    [Fact]
    public void A_wave_timed_from_its_story_does_not_come_after_the_battle_is_left() => Scenario.Run("left", static session =>
    {
        session.StartUndisturbed(level: 1);
        // The six seconds are shorter than the ten that AssertAtHome waits, so a timer still alive
        // after leaving would run out within the test.
        StorySteps.ScriptLevel("Sunport", new(1, RadioCall) { NextWaveSeconds = 6 }, new(2, Run));
        Start(session);
        SkipTo(session, Run);
        EndBattle(session);

        // Set only after leaving, so completions during the battle itself do no harm.
        LevelStory.instance.OnComplete = () => Assert.Fail("The wave went on.");
        AssertAtHome(session);
    });

    [Fact]
    public void The_last_story_stands_behind_the_result_and_leaves_nothing_to_the_next_level() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(level: 1);
        StorySteps.ScriptLevel("Sunport", new(1, RadioCall), new(2, Run, Cheer));
        Start(session);
        Timeline last = SkipTo(session, Cheer);
        session.WaitFor(UISystem.scoreui);
        // The timeline has stopped but keeps its time and its visible node, which is the picture
        // seen behind the result.
        Assert.True(last is { IsPlaying: false, Time: > 0, Node.ActiveInHierarchy: true });

        Assert.True(new Bot(session, BotProfile.Expert).Collect().IsWon);
        AssertAtHome(session);
        Assert.False(last.Node.Active);

        // The next level opens with a story and has a hostage: neither the mark of a last story
        // nor harm to the hostage may carry over.
        StorySteps.ScriptLevel("Sunport", new ScriptedWave(1, RadioCall, Hostage: 1));
        Start(session);
        Assert.False(LevelStory.instance.isLastStory);
        session.WaitForBattle();
        Assert.True(Battle.hostage!.isAlive);
    });

    [Theory]
    [InlineData("Sunport")]
    [InlineData("Dunes")]
    [InlineData("Frosthold")]
    [InlineData("Keep")]
    public void Every_story_is_short_has_its_lines_and_hands_over_to_the_battle_without_a_jump(string scene) => Scenario.Run(
        scene,
        static session =>
        {
            session.StartUndisturbed(level: 1);
            // Any level will do here, as it serves only to bring up the scene whose stories are
            // collected.
            StorySteps.ScriptLevel(Scenario.Argument, new ScriptedWave(1, Run));
            Start(session);
            Timeline[] stories = [.. StorySteps.Stories];

            // Nobody can skip a story, so none may keep the player waiting long.
            Assert.All(stories, story => Assert.InRange(story.Duration, ShortestStory, LongestStory));
            IEnumerable<StoryDialogClip> lines = stories.SelectMany(story => story.Tracks)
                .SelectMany(track => track.Clips.OfType<StoryDialogClip>());
            Assert.All(lines, line => Assert.True(StoryDialog.storyDialogConfig.Contains(line.storyId), $"line {line.storyId}"));

            // ToArray reads the numbers before the loop leaves this battle; a lazy query would go
            // on reading the nodes while levels change.
            foreach (int id in stories.Select(story => SceneConfig.NumberOf(story.Node)).ToArray())
            {
                // Closing stories have no route and are passed over.
                if (RouteOf(id) is { } route)
                {
                    SEventSystem.Instance.Publish(EventID.GAME_RETURN_MAIN);
                    session.WaitForHome();
                    StorySteps.ScriptLevel(Scenario.Argument, route);
                    // A route whose first wave has no opening, as for 2013, starts straight in
                    // battle, so Start has to wait for that instead of a story.
                    Start(session, hasOpening: route[0].Opening > 0);
                    AssertHandsOver(session, SkipTo(session, id));
                }
            }
        });

    /// <summary>Waves that lead to a story from where it is written to start; none for a closing story.</summary>
    private static ScriptedWave[]? RouteOf(int id) => id switch
    {
        < 2000 => [new(1, id)],
        2002 or 2102 => [new(1), new(2, id)],
        2013 => [new(1), new(3, id)],
        2003 or (> 3000 and < 4000) => [new(2), new(3, id)],
        _ => null,
    };

    /// <summary>
    /// Expects a story that is still playing. The camera's pose is kept from before each step, so
    /// the last one kept belongs to the story's end and is compared with the pose after the battle
    /// takes over. Distance and change of direction are added: 0.05 moved and 0.03 turned make
    /// 0.08, which passes.
    /// </summary>
    private static void AssertHandsOver(Session session, Timeline story)
    {
        Node camera = Flow.mainCamera.Node;
        (Vector3 position, Vector3 forward) = (default, default);
        while (story.IsPlaying)
        {
            (position, forward) = (camera.Position, camera.Forward);
            session.Step();
        }

        session.Step();
        float jump = Vector3.Distance(position, camera.Position) + Vector3.Distance(forward, camera.Forward);
        Assert.True(jump < 0.1f, $"The camera jumps by {jump} after story {story.Node.Name}.");
    }

    /// <summary>
    /// Clears the home screen before tapping the start button, then waits for the first story or,
    /// without an opening, for the running battle.
    /// </summary>
    private static void Start(Session session, bool hasOpening = true)
    {
        new Bot(session, BotProfile.Expert).ClearHome();
        session.Tap(UISystem.startui, "Down/Mode/StartBtn");
        session.RunUntil(() => hasOpening ? Flow.isStory : Battle.isRunning);
    }

    /// <summary>
    /// Lets each earlier story play to its end before asking for the next. If the level runs out of
    /// stories first, it throws, so a wrong script does not pass unnoticed.
    /// </summary>
    private static Timeline SkipTo(Session session, int id)
    {
        while (session.SkipToStory() is { } story)
        {
            if (SceneConfig.NumberOf(story.Node) == id)
            {
                return story;
            }

            session.RunUntil(() => !story.IsPlaying);
        }

        throw new InvalidOperationException($"The level ended before story {id}.");
    }

    private static void EndBattle(Session session)
    {
        if (Scenario.Argument == "left")
        {
            SEventSystem.Instance.Publish(EventID.GAME_RETURN_MAIN);
            return;
        }

        // The made-up level counts as won after one kill.
        Battle.monster_manager_.deadCount = 0;
        Flow.OnLevelOver(false);
        Assert.False(new Bot(session, BotProfile.Expert).Collect().IsWon);
    }

    /// <summary>
    /// The ten seconds give late timers and stories the chance to show themselves. After them no
    /// battle or story screen may be open, and the gun must be visible in the hand.
    /// </summary>
    private static void AssertAtHome(Session session)
    {
        session.RunFor(10);
        Assert.True(UISystem.startui.is_open && Flow.mainCamera.IsRunning);
        Assert.False(Flow.isStory || Flow.isBattle || UISystem.battleui.is_open || UISystem.storyDialogUI.is_open);
        Assert.Equal("GunHand", Gun.model!.Parent!.Name);
        Assert.True(Gun.model.ActiveInHierarchy);
    }
}
