/*
 * Uses grenades and injectors in the endless battle of Arena, by key and by tap, and checks the
 * stock against what happened in the fight. Arena starts the battle in its constructor, so items
 * are added and health is set after it. Where a test expects a heal, it first sets the maximum to
 * 1000 and takes 900 away, because Arena gives the hero a million.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Grenades, injectors and their pick-ups.</summary>
public class ItemTests
{
    /// <summary>
    /// The item calls take plain numbers, hence the casts from the enum.
    /// </summary>
    private const int Grenade = (int)EnumSecType.Grenade;
    private const int Injector = (int)EnumSecType.BloodInjector;

    private static SecondSystem Items => SecondSystem.instance;

    [Fact]
    public void A_grenade_thrown_with_the_trigger_held_hurts_and_gives_the_gun_back() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        Items.AddItems(Grenade, 2);
        session.RunFor(2);
        Gun.EnableFire(false);
        arena.HoldTrigger();
        arena.Hit(Key.G);
        Assert.False(Hero.isActiveGun);

        Func<int> shots = Arena.Count(EventID.ON_FIRE);
        // The trigger has been held all along, so the gun must start firing again by itself once
        // it is back in hand.
        session.RunUntil(() => Hero.isActiveGun && Gun.isFire, mostSeconds: 4);
        Assert.Equal(1, Items.GetItemNum(Grenade));

        arena.ReleaseTrigger();
        // Asks for more wounded than the shots explain at one monster each: after 3 shots there
        // must be at least 5.
        session.RunUntil(() => Battle.Monsters.Count(monster => monster.HP < monster.maxHP) > shots() + 1, mostSeconds: 4);
    });

    [Theory]
    [InlineData("in the hand")]
    [InlineData("in the air")]
    public void Leaving_in_mid_throw_costs_only_a_grenade_that_has_left_the_hand(string moment) => Scenario.Run(
        moment,
        static session =>
        {
            var arena = new Arena(session);
            bool isThrown = Scenario.Argument == "in the air";
            Items.AddItems(Grenade, 2);
            arena.Hit(Key.G);
            // For "in the hand" the condition holds at once; for "in the air" it waits until the
            // grenade has left the hand.
            session.RunUntil(() => !isThrown || !Hero.grenadeSystem.isTakeInHand);
            SEventSystem.Instance.Publish(EventID.GAME_RETURN_MAIN);
            Assert.Equal((isThrown ? 1 : 2, true, false), (Items.GetItemNum(Grenade), Hero.isActiveGun, Items.isUsing));

            // A second throw shows that the broken one left nothing stuck; the stock then falls to
            // 0 or 1.
            arena.Enter();
            arena.Hit(Key.G);
            session.RunUntil(() => Hero.isActiveGun && Items.GetItemNum(Grenade) == (isThrown ? 0 : 1), mostSeconds: 4);
        });

    [Fact]
    public void An_injector_taken_by_its_key_with_the_trigger_held_is_used_up_only_when_it_heals() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        // Lowers the unlock level to the player's own, then leaves and enters again so that the
        // new battle begins with the slot open.
        ConfigManager.scene_item_config.Require(Injector).UnlockLevel = Saved.level;
        arena.Quit();
        arena.Enter();
        Items.AddItems(Injector, 2);
        int healed = 0;
        // Counts gains only, so neither the 900 taken away nor a goblin's blow lowers the sum.
        SEventSystem.Instance.Subscribe<int>(EventID.ON_HP_CHANGE, change => healed += Math.Max(change, 0));
        arena.HoldTrigger();

        // Goblins may land a blow meanwhile, so the heal is read from what was added.
        Hero.SetMaxHp(1000);
        Hero.ModHp(-900);
        arena.Hit(Key.H);
        // With a maximum of 1000, ten times the item's value is that many percent: a value of 30
        // heals 300.
        Assert.Equal((1, 10 * Items.GetItemDamageValue(Injector)), (Items.GetItemNum(Injector), healed));
        Assert.True(Gun.isFire);

        // While the hero is invincible the key must not use up an injector.
        Hero.IsInvincible(1);
        arena.Hit(Key.H);
        Assert.Equal(1, Items.GetItemNum(Injector));

        // Outlasts the invincibility, so the next refusal comes from full health alone, as its tip
        // says.
        session.RunFor(1.5f);
        Hero.SetMaxHp(1000);
        arena.Hit(Key.H);
        Assert.Equal(1, Items.GetItemNum(Injector));
        Armoury.Tips.Expect(session, "INJECTION_TIP");
    });

    [Fact]
    public void A_tap_on_the_locked_injector_slot_uses_an_injector_only_when_one_is_owned() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        Assert.False(Items.IsSecItemOpen());
        int healed = 0;
        SEventSystem.Instance.Subscribe<int>(EventID.ON_HP_CHANGE, change => healed += Math.Max(change, 0));
        Hero.SetMaxHp(1000);
        Hero.ModHp(-900);

        session.Tap(UISystem.battleui, "Right/ItemTab/secItem");
        // The slot is locked and nothing is owned, so the tap has no effect; the same tap works
        // once there is stock.
        Assert.Equal((0, 0), (Items.GetItemNum(Injector), healed));

        Items.AddItems(Injector, 2);
        session.Tap(UISystem.battleui, "Right/ItemTab/secItem");
        Assert.Equal((1, 10 * Items.GetItemDamageValue(Injector)), (Items.GetItemNum(Injector), healed));
    });

    [Fact]
    public void Pick_ups_are_credited_once_and_what_does_not_fit_becomes_gold() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        SceneObjectManager objects = SceneObjectManager.instance;
        objects.CreateSceneObject(Grenade, Hero.position + new Vector3(0, 0, -8), Directions.Forward).OnHit();
        // This one is never hit. The total of 1 shows that it is not credited and that the other
        // is not credited twice.
        objects.CreateSceneObject(Grenade, Hero.position + new Vector3(2, 0, -8), Directions.Forward);
        Flow.OnLevelOver(false);
        arena.Bot.Collect();
        Assert.Equal(1, Items.GetItemNum(Grenade));

        int cap = Items.GetItemMaxNum(Grenade);
        // The value is cut to a whole number per grenade before doubling: 7.6 gives 14, not 15.
        // Two are left over because one is held and cap + 1 are added, which makes cap + 2.
        int gold = Saved.goldCoin + (2 * (int)(GlobalConfig.BOOM_OVERFOLOW_VALUE * Earnings.instance.HangGold()));
        Items.AddItems(Grenade, cap + 1);
        Assert.Equal((cap, gold), (Items.GetItemNum(Grenade), Saved.goldCoin));
    });
}
