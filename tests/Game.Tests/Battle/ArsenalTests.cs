/*
 * Calls the gun system directly, without the shop, and checks slots, trials and the shotgun's loss
 * of power over distance. A trial lends a gun at its top level under Saved.trialID until it is
 * recycled or the gun is unlocked for good; losing a level does not end it.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Owning, equipping and trying guns.</summary>
public class ArsenalTests
{
    private const int Shotgun = 103;
    private const int TalentedGun = 104;

    /// <summary>
    /// The order matters to the tests: the gun in hand comes last, and one pushed into the second
    /// slot stands before it.
    /// </summary>
    private static int[] Equipped => [.. Saved.equipGuns.Select(gun => gun.id)];

    [Fact]
    public void A_new_main_gun_replaces_the_only_one_or_pushes_it_into_the_second_slot() => Scenario.Run(static session =>
    {
        session.StartAtHome();
        Shortcuts.GiveGun(Shotgun);
        // With a single slot open, the new gun takes the starter's place.
        Assert.Equal([Shotgun], Equipped);

        Guns.UnlockSecInitGun();
        Assert.Equal([Arena.SecondGun, Shotgun], Equipped);

        Guns.EquipGun(Arena.Starter);
        Assert.Equal([Shotgun, Arena.Starter], Equipped);
        Assert.Equal(Arena.Starter, Gun.id);
    });

    [Fact]
    public void A_trial_ends_cleanly_whatever_the_player_owns() => Scenario.Run(static session =>
    {
        session.StartAtHome();
        // The starter is already owned, so no trial begins.
        Guns.TrialMaxGun(Arena.Starter);
        Assert.Equal(0, Saved.trialID);

        // The second slot is open, but there is no spare gun to fill it with.
        GuideSystem.instance.AllPass();
        Guns.TrialMaxGun(TalentedGun);
        Assert.Equal(Gun.config.MaxLv, Gun.level);
        Guns.RecycleTrialGun(TalentedGun);
        Assert.Equal((Arena.Starter, false), (Gun.id, Guns.IsUnlock(TalentedGun)));
        Assert.Equal([Arena.Starter], Equipped);

        Guns.TrialMaxGun(TalentedGun);
        Guns.UnlockGun(TalentedGun);
        // Unlocking the gun during its trial ends the loan and leaves it owned at level 1, not at
        // the lent level.
        Assert.Equal((0, 1, 1), (Saved.trialID, Guns.GetGunLevel(TalentedGun), Gun.level));
    });

    [Fact]
    public void A_trial_gun_that_was_saved_gives_its_talents_back_too() => Scenario.Run(
        static session =>
        {
            session.StartAtHome();
            Guns.TrialMaxGun(TalentedGun);
            session.Quit();
        },
        static session =>
        {
            session.StartAtHome();
            Guns.RecycleTrialGun(Saved.trialID);
            // After a restart the gun comes from the save, and recycling it must still bring its
            // talents down to 1.
            Assert.All(Guns.GetOrNewGun(TalentedGun).talents, talent => Assert.Equal(1, talent.level));
        });

    [Fact]
    public void A_lost_level_leaves_the_trial_gun_in_the_players_hands() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        level.AddWave(1);
        Guns.TrialMaxGun(TalentedGun);
        level.Enter();
        Flow.OnLevelOver(false);
        session.Tap(UISystem.scoreui, "FailurePanel/NextBtn");
        session.WaitFor(UISystem.startui);

        Assert.Equal((TalentedGun, true), (Saved.trialID, Guns.IsUnlock(TalentedGun)));
        Assert.Equal(Guns.GetOrNewGun(TalentedGun).config.MaxLv, Guns.GetGunLevel(TalentedGun));
    });

    [Fact]
    public void A_shotgun_hits_with_the_rate_of_the_last_distance_step_reached() => Scenario.Run(static session =>
    {
        session.StartAtHome();
        GunBase gun = Guns.GetOrNewGun(Shotgun);
        gun.levelConfig.GunScatterAttenuationDistance = [5, 10, 15];
        gun.levelConfig.GunScatterAttenuationAttack = [8000, 5000, 0];
        // Rates are in ten-thousandths and begin at the step itself: 4.9 is short of the first
        // step, 5 gives 0.8, 14 is past 10 but not 15 and gives 0.5.
        Assert.Equal([1, 0.8f, 0.5f, 0], new[] { 4.9f, 5, 14, 40 }.Select(gun.GetDistanceDamageRate));

        // Five more range makes 14 count like 9, which lies in the first step.
        gun.attributes.Add(GunAttributes.Parse(new() { ["ShootRange"] = "5" }));
        Assert.Equal(0.8f, gun.GetDistanceDamageRate(14));
    });
}
