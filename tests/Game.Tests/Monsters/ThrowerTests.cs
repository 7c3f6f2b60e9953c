/*
 * Pits the player against monsters that throw axes, bombs or other monsters. Weapons are followed
 * through the scene's list of thrown objects, and thrown monsters through isHeld and the manager's
 * summonCount. The tests kill a thrower before, during or after its throw, and use up the monster
 * limit or the stand points to see that it waits.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Monsters that throw weapons or other monsters.</summary>
public class ThrowerTests
{
    private static Node Eye => Flow.mainCamera.Node;

    private static MonsterManager Registry => Battle.monster_manager_;

    /// <summary>
    /// The filter runs anew at each enumeration, so a query handed over once, as in InFlight.Any,
    /// still sees what is thrown later.
    /// </summary>
    private static IEnumerable<ThrowObject> InFlight => SceneObjectManager.instance.throwObjects.Where(thrown => thrown.isAlive);

    [Fact]
    public void The_player_can_shoot_an_axe_out_of_the_air() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Shortcuts.Spawn(Slinger, ahead: 16);
        session.RunUntil(InFlight.Any);
        session.RunFor(0.3f);

        int health = Hero.hp;
        // The button stays down while the loop below turns the aim.
        Pointers.Press(Pointers.Mouse, Screen.Size / 2);
        // The loop ends when the axe is gone, whether shot or landed; only the health check
        // afterwards tells the two apart.
        while (InFlight.FirstOrDefault() is { } axe)
        {
            // The angle is divided by the player's sensitivity to get the aim input: 10 degrees at
            // 0.5 is passed as 20.
            Hero.MoveAim(Angles.Between(Eye.Forward, axe.position - Eye.Position) / Saved.sensitivity);
            session.Step();
        }

        Assert.Equal(health, Hero.hp);
    });

    [Fact]
    public void A_held_monster_ignores_the_revive_blast_and_goes_with_its_thrower_uncounted() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Battle.config.ReviveExplosionDamage = 3000;
        Monster hurler = Shortcuts.Spawn(Hurler, ahead: 12);
        Monster held = Battle.Monsters.Single(monster => monster.isHeld);
        session.RunUntil(() => hurler.isBornOver);

        Battle.OnRoleRevive();
        // The thrower's loss shows that the blast did go off, without which the held monster's
        // full health would prove nothing.
        Assert.True(hurler.HP < hurler.maxHP);
        Assert.Equal((held.maxHP, MonsterSummoned.STATE_ID), (held.HP, held.fsm.curStateID));

        int kills = Registry.deadCount;
        Harm.Kill(hurler);
        // Two monsters go but one kill is counted, and the coins below are the thrower's alone.
        Assert.Equal((kills + 1, 0), (Registry.deadCount, Registry.summonCount));
        Assert.Equal(hurler.config.DropCoin * Battle.config.CoinPrice, Battle.curCoinNum);
        Assert.Equal([hurler], Battle.Monsters);
    });

    [Fact]
    public void A_thrown_monster_gets_up_at_full_size_and_outlives_its_thrower() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster hurler = Shortcuts.Spawn(Hurler, ahead: 20);
        Monster thrown = Battle.Monsters.Single(monster => monster.isHeld);
        session.RunUntil(() => !thrown.isHeld);
        // The kill must wait for the release, since a monster still held goes with its thrower.
        Harm.Kill(hurler);

        session.RunUntil(() => thrown.fsm.IsStateActive(MonsterMeleeAttack.STATE_ID));
        Assert.Equal(1, Registry.summonCount);
        Assert.Equal(thrown.config.BodyScale, thrown.obj.WorldScale.Y, 0.01f);
        Assert.Equal(0, thrown.position.Y, 0.05f);
    });

    [Fact]
    public void A_thrower_born_at_the_monster_limit_throws_once_there_is_room() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        GlobalConfig.LEVEL_BRUSH_LIMIT = 2;
        // Two goblins fill the limit of 2 before the thrower comes.
        Monster[] crowd = [Shortcuts.Spawn(Goblin, ahead: 9), Shortcuts.Spawn(Goblin, ahead: 9, right: 2)];
        Shortcuts.Spawn(Hurler, ahead: 16);
        session.RunFor(12);
        Assert.Equal(0, Registry.summonCount);

        Array.ForEach(crowd, Harm.Kill);
        // Summoned and no longer held means thrown.
        session.RunUntil(() => Registry.summonCount == 1 && !Battle.Monsters.Exists(monster => monster.isHeld));
    });

    [Fact]
    public void A_slinger_with_no_stand_point_free_waits_in_place_until_one_is_given_back() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        List<RemotePos> taken = [];
        // Takes points at any distance until none is left, and keeps them so that one can be given
        // back.
        while (Battle.TakeRemotePos(Hero.position, float.MaxValue) is { } point)
        {
            taken.Add(point);
        }

        Monster slinger = Shortcuts.Spawn(Slinger, ahead: 30);
        session.RunUntil(() => slinger.fsm.IsStateActive(MonsterRangeWalk.STATE_ID));
        Scenario.ExpectError(session, "range monster not find remote pos!");
        Vector3 waitingAt = slinger.position;
        session.RunFor(2);
        // Rounding to one decimal lets a drift below 0.05 pass as standing still.
        Assert.Equal((null, 0f), (slinger.remotePos, MathF.Round(Vector3.Distance(waitingAt, slinger.position), 1)));

        RemotePos nearest = taken.MinBy(point => point.distance)!;
        Battle.GiveBackRemotePos(nearest);
        session.RunFor(2);
        // Just one point is free, so the slinger must hold that very object.
        Assert.Same(nearest, slinger.remotePos);
        Assert.True(Vector3.Distance(waitingAt, slinger.position) > 1);
    });

    [Fact]
    public void A_thrower_killed_in_its_wind_up_throws_nothing() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster slinger = Shortcuts.Spawn(Slinger, ahead: 16);
        session.RunUntil(() => slinger.anim!.CurrentState == "Attack");
        session.RunFor(0.6f);
        Harm.Kill(slinger);

        // Stops at a throw or at the body's removal, whichever comes first, so a late throw is not
        // missed.
        session.RunUntil(() => InFlight.Any() || Battle.Monsters.Count == 0);
        Assert.Empty(SceneObjectManager.instance.throwObjects);
    });

    [Fact]
    public void Bombs_that_set_each_other_off_in_the_air_hurt_their_thrower_but_not_the_player() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster[] toads = [Shortcuts.Spawn(Toad, ahead: 15), Shortcuts.Spawn(Toad, ahead: 15, right: 2)];
        toads[0].config.WeaponBombRange = 10;
        session.RunUntil(() => InFlight.Count() == 2);
        int health = Hero.hp;

        // One hit must clear both bombs from the air, which takes the first blast to set off the
        // second.
        InFlight.First().OnHit();
        Assert.Empty(InFlight);
        Assert.All(toads, toad => Assert.True(toad.HP < toad.maxHP));
        session.RunFor(2);
        Assert.Equal(health, Hero.hp);
    });
}
