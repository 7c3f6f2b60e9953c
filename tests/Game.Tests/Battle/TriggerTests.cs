/*
 * Works the guns through keys and the trigger as a player would, and checks which gun is held and
 * whether it fires. Arena.Hit, HoldTrigger and ReleaseTrigger give the input, while the session
 * advances the time between them. Gun always means the one in the hero's hand at that moment, so
 * it changes with each switch. Volleys of the Gatling are counted through an event.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>The trigger, the gun switch and the Gatling, through the battle screen's keys.</summary>
public class TriggerTests
{
    [Fact]
    public void A_held_trigger_passes_to_the_next_gun_and_the_old_one_stays_quiet() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        arena.HoldTrigger();
        arena.Hit(Key.Q);
        // The trigger was not released, so the second gun has to take up firing without a new
        // press.
        session.RunUntil(() => Gun.id == Arena.SecondGun && Gun.isFire, mostSeconds: 2);

        arena.ReleaseTrigger();
        arena.Hit(Key.Q);
        // Two quiet seconds after the switch back show that no old press is still at work in the
        // first gun.
        session.RunFor(2);
        Assert.Equal((Arena.Starter, false), (Gun.id, Gun.isFire));
    });

    [Fact]
    public void Losing_focus_in_mid_drag_lets_go_of_the_trigger_the_keys_and_the_cursor() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        arena.HoldTrigger();
        arena.DragTrigger(new Vector2(60, 0));
        Keyboard.Press(Key.Space);
        // All three must be on first, or finding them off after the loss of focus would prove
        // nothing.
        session.RunUntil(() => Gun.isFire && Pointers.WantsCapture && Keyboard.IsDown(Key.Space), mostSeconds: 2);

        Runtime.SetFocus(false);
        session.Step();
        Assert.Equal((false, false, false), (Gun.isFire, Pointers.WantsCapture, Keyboard.IsDown(Key.Space)));

        // The button comes up after the focus came back, as it does when the window is clicked again.
        Runtime.SetFocus(true);
        // This late release must not start a shot or catch the cursor again.
        arena.ReleaseTrigger();
        session.RunFor(2);
        Assert.Equal((false, false), (Gun.isFire, Pointers.WantsCapture));
    });

    [Fact]
    public void A_reload_during_the_take_out_leaves_a_gun_that_fires() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        // With a full magazine the reload key would have nothing to do.
        arena.FightUntil(() => Gun.cur_bullets < Gun.attributes.ammo.value);
        arena.Hit(Key.Q);
        // The second press brings the first gun back, so the reload comes while it is still being
        // taken out.
        arena.Hit(Key.Q);
        arena.Hit(Key.R);
        Assert.True(Gun.isReloading);

        arena.HoldTrigger();
        session.RunUntil(() => Gun.isFire && !Gun.isReloading, mostSeconds: 5);
    });

    [Fact]
    public void The_Gatling_spins_up_fires_without_a_magazine_and_stays_behind_in_its_battle() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        int main = Gun.id;
        // Each volley publishes this event once, so the difference between two readings is the
        // number fired.
        Func<int> volleys = Arena.Count(EventID.ON_AIMPOINT);
        UISystem.battleui.OpenGatlin();
        arena.Hit(Key.F);
        session.RunFor(1.5f);

        arena.HoldTrigger();
        // Still short of the load time: if that were 2 seconds, this would stop at 1.6, before the
        // first volley is due.
        session.RunFor(GlobalConfig.GATLIN_LOAD_TIME * 0.8f);
        Assert.Equal(0, volleys());
        session.RunFor(3);
        // More than ten volleys without a reload show that no magazine is being emptied.
        Assert.True(volleys() > 10 && !Gun.isReloading);

        arena.Hit(Key.Escape);
        arena.ReleaseTrigger();
        session.Tap(UISystem.targetui, "ExitPanel/Panel/details/Quit");
        session.WaitFor(UISystem.startui);
        // Both the gun in hand and the main weapon must be the one from before the Gatling.
        Assert.Equal((main, main), (Gun.id, Guns.GetMainWeaponID()));
        Assert.DoesNotContain(
            Stage.Find("GlobalAudioSource")!.GetAllInChildren<SoundSource>(), source => source is { IsPlaying: true, Loop: true });
    });

    [Fact]
    public void A_Gatling_put_away_for_a_grenade_comes_back_with_its_barrel_still_spun_up() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        Func<int> volleys = Arena.Count(EventID.ON_AIMPOINT);
        UISystem.battleui.OpenGatlin();
        arena.Hit(Key.F);
        session.RunFor(1.5f);
        arena.HoldTrigger();
        // The first volley proves that the barrel is up to speed before the grenade interrupts.
        session.RunUntil(() => volleys() > 0, mostSeconds: 2);
        arena.ReleaseTrigger();

        SecondSystem.instance.AddItems((int)EnumSecType.Grenade, 1);
        arena.Hit(Key.G);
        // Waits until the throw is over and the Gatling is in the hand again, and then for it to
        // be ready.
        session.RunUntil(() => Hero.isActiveGun && Gun.isGatlin, mostSeconds: 4);
        session.RunFor(1.5f);

        // From rest the barrel would need the whole load time before its first volley.
        int before = volleys();
        arena.HoldTrigger();
        // Half the load time is too short from rest, so a volley within it can only come from a
        // barrel that kept its speed.
        session.RunFor(GlobalConfig.GATLIN_LOAD_TIME / 2);
        Assert.True(volleys() > before);
    });

    [Fact]
    public void After_a_story_the_Gatling_comes_back_and_the_switch_still_returns_to_the_gun_held_before() => Scenario.Run(
        static session =>
        {
            var arena = new Arena(session);
            UISystem.battleui.OpenGatlin();
            arena.Hit(Key.F);
            session.RunUntil(() => Gun.isGatlin, mostSeconds: 2);
            // Noted with the Gatling already out, since putting it away for the story and back
            // must not reorder the equipped guns.
            int[] order = [.. Saved.equipGuns.Select(gun => gun.id)];

            bool isOver = false;
            Battle.storySystem.PlayPostWaveStory(Arena.ShortStory, false, () => isOver = true);
            session.RunUntil(() => isOver && Gun.isGatlin, mostSeconds: 30);
            Assert.Equal(order, Saved.equipGuns.Select(gun => gun.id));

            arena.Hit(Key.Q);
            session.RunUntil(() => !Gun.isGatlin, mostSeconds: 2);
            // The switch must lead back to the gun held before the Gatling, not on to the second
            // one.
            Assert.Equal(Arena.Starter, Gun.id);
        });

    [Fact]
    public void A_new_invincibility_outlasts_the_earlier_one() => Scenario.Run(static session =>
    {
        _ = new Arena(session);
        Hero.IsInvincible(1);
        Hero.IsInvincible(3);
        // After 2 seconds the first invincibility has run out and the second has one left, so the
        // blow below must take nothing.
        session.RunFor(2);
        int health = Hero.hp;
        Hero.ModHp(-5);
        Assert.Equal(health, Hero.hp);
    });
}
