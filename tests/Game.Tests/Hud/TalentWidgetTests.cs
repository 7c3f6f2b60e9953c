/*
 * Fills a gun's talent counter at a moment when its widget cannot be seen and checks that the
 * reload button glows all the same. Each test starts an Arena with one gun and keeps that gun's
 * action object. The burst fills by waiting after a switch of guns, the throw by head shots
 * reported by hand.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>The talent widgets of the battle screen and the reload button's glow that they light.</summary>
public class TalentWidgetTests
{
    private const int ThrowGun = 104;
    private const int BurstGun = 105;

    /// <summary>
    /// Reads the node's Active flag, which the story test relies on while the battle screen is
    /// closed.
    /// </summary>
    private static bool IsReloadGlowing => UISystem.battleui.Find("Right/ReloadBtn/ex")!.Active;

    [Fact]
    public void A_burst_that_fills_while_another_gun_is_in_hand_still_lights_the_reload_button() => Scenario.Run(
        static session =>
        {
            var arena = new Arena(session, static () => BurstGun);
            // Taken before the switch, because Gun then means the other gun.
            BurstStateAction burst = Gun.burstStateAction;
            arena.Hit(Key.Q);
            session.RunUntil(() => Gun.id != BurstGun, mostSeconds: 2);
            Assert.False(IsReloadGlowing);

            session.RunUntil(() => burst.isEnough, mostSeconds: 30);
            session.Step();
            Assert.True(IsReloadGlowing);
        });

    [Fact]
    public void A_head_shot_that_fills_the_gun_throw_while_a_story_hides_its_widget_lights_the_reload_button() => Scenario.Run(
        static session =>
        {
            var arena = new Arena(session, static () => ThrowGun);
            ThrowGunAction toss = Gun.throwGunAction;
            // Stops one short of the maximum: with a maximum of 5 it leaves the count at 4, so the
            // next head shot fills it.
            while (toss.curHeadShootCount < toss.maxHeadShootCount - 1)
            {
                toss.OnHeadShoot();
            }

            Battle.storySystem.PlayPostWaveStory(Arena.ShortStory, false, null);
            session.RunUntil(() => !UISystem.battleui.is_open, mostSeconds: 2);
            Assert.False(IsReloadGlowing);

            // The kill of a shot that was under way as the story began.
            toss.OnHeadShoot();
            Assert.True(IsReloadGlowing);
        });
}
