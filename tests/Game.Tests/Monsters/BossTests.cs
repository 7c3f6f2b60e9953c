/*
 * Fights the bosses in two settings. The level test starts levels 10, 20 and 30 through a Bot,
 * finds the boss with AwaitBoss and either wears it down or leaves it to beat the hero. The others
 * spawn one boss in an empty battle and drive it through its summons, health stages or broken
 * shield, with Count and the state id showing what it did.
 */
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;
using static sarkol.EnumMonsterAIType;

namespace Grelmoth.Game.Tests;

/// <summary>The three bosses, in their own levels and alone.</summary>
public class BossTests
{
    private const int EndlessHealth = 1_000_000;

    [Theory]
    [InlineData("10 won")]
    [InlineData("10 lost")]
    [InlineData("20 won")]
    [InlineData("20 lost")]
    [InlineData("30 won")]
    [InlineData("30 lost")]
    public void A_boss_level_is_won_by_bringing_its_boss_down_and_lost_by_leaving_it_be(string plan) =>
        Scenario.Run(plan, static session =>
        {
            string[] words = Scenario.Argument.Split(' ');
            bool isWin = words[1] == "won";
            session.StartAtLevel(int.Parse(words[0]));
            new Bot(session, BotProfile.Expert) { Spends = false }.StartBattle();
            if (isWin)
            {
                // Raised only for a win, so the hero outlives the fight; in a lost one his own
                // health has to run out.
                Hero.SetMaxHp(EndlessHealth);
            }

            Monster boss = AwaitBoss(session);
            session.RunUntil(
                () =>
                {
                    // This condition also fights: at each check it clears the others and strikes
                    // the boss for a fortieth of its health plus one. A boss of 4000 takes 101 a
                    // time, so it falls after about 40 full blows. Nothing is done to it before
                    // its birth is over.
                    if (isWin && boss.isBornOver)
                    {
                        KillAllBut(boss);
                        boss.OnDamage(EnumBodyPartType.BODY, boss.center, (boss.maxHP / 40) + 1);
                    }

                    return Flow.isLevelOver;
                },
                mostSeconds: 150,
                what: "the level to end");

            Assert.Equal((isWin, isWin), (Battle.isSuccess, Hero.hp > 0));
        });

    [Fact]
    public void The_brood_mother_hatches_her_brood_all_her_life_and_once_more_as_she_dies() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster mother = Shortcuts.Spawn(BroodMother, ahead: 26);
        session.RunUntil(() => Count(Gnasher, Goblin) >= 2, mostSeconds: 30, what: "two summons");
        Assert.Equal(MonsterSummon.STATE_ID, mother.fsm.curStateID);

        // Counted before the kill, so that the four more expected below can come only after it.
        int brood = Count(Gnasher, Goblin);
        Harm.Kill(mother);
        session.RunUntil(() => Count(Gnasher, Goblin) >= brood + 4, mostSeconds: 5, what: "her last brood");
        // Her body outlasts the last brood, so its removal is checked after a further wait.
        session.RunFor(5.5f);
        Assert.DoesNotContain(mother, Battle.Monsters);
        Assert.False(mother.obj.ActiveInHierarchy);
    });

    [Fact]
    public void The_brood_mother_shot_under_ice_as_a_summon_begins_still_bursts_and_is_removed() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster mother = Shortcuts.Spawn(BroodMother, ahead: 26);
        session.RunUntil(() => mother.isBornOver);
        mother.Frozen(60);

        // The held animator cannot take the summon's trigger, so it is still waiting when she dies.
        session.RunUntil(() => mother.anim!.GetBool("Summon"), mostSeconds: 30, what: "a summon begun under the ice");
        int brood = Count(Gnasher, Goblin);
        Harm.Kill(mother);
        session.RunUntil(() => Count(Gnasher, Goblin) >= brood + 4, mostSeconds: 5, what: "her last brood");
        Assert.DoesNotContain(mother, Battle.Monsters);
    });

    [Fact]
    public void The_scorpion_king_calls_the_lowest_stage_his_health_has_crossed() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster king = Shortcuts.Spawn(MonsterIds.ScorpionKing, ahead: 20);
        session.RunUntil(() => king.isBornOver);

        // Leaves him at 70 per cent, past three quarters but not yet half, so one goblin is due.
        HurtTo(king, 0.7f);
        session.RunUntil(() => Count(Goblin) == 1, mostSeconds: 15, what: "the call at three quarters");

        // Past both the half and the quarter at once: only the quarter's guard comes, not the half's second goblin.
        HurtTo(king, 0.2f);
        session.RunUntil(() => Count(Guard) == 1, mostSeconds: 15, what: "the call at a quarter");
        session.RunFor(6);
        // The single goblin is the one from the first call, still alive; a second would mean the
        // half's stage was called as well.
        Assert.Equal((1, 1), (Count(Guard), Count(Goblin)));
    });

    [Fact]
    public void The_cyclops_falls_stunned_when_his_shield_breaks_and_rises_with_a_new_one() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster cyclops = Shortcuts.Spawn(Cyclops, ahead: 20);
        Monster shield = cyclops.shield.partner ?? throw new InvalidOperationException("He has no shield.");
        session.RunUntil(() => cyclops.isBornOver);

        // Twice its full health, so that one shot is sure to be enough.
        Assert.True(Harm.Shoot(shield, shield.maxHP * 2), "The shield cannot be shot.");
        session.Step(2);
        Assert.Equal(MonsterComa.STATE_ID, cyclops.fsm.curStateID);
        Assert.DoesNotContain(shield, Battle.Monsters);

        session.RunUntil(() => cyclops.fsm.curStateID != MonsterComa.STATE_ID, mostSeconds: 5);
        // He passes from the coma into recovery, and the new shield is looked for only after both.
        session.RunUntil(() => cyclops.fsm.curStateID != MonsterRecovery.STATE_ID, mostSeconds: 2);
        Assert.NotNull(cyclops.shield.partner);
        Assert.True(cyclops.shield.partner!.isAlive);
    });

    private static Monster AwaitBoss(Session session)
    {
        Monster? boss = null;
        session.RunUntil(
            () =>
            {
                // Relies on the order of the enum: kinds from MOTHER_BROOD upwards are taken for
                // bosses, so a new kind placed after it would be too.
                boss = Battle.Monsters.Find(monster => monster.aiType >= MOTHER_BROOD);
                // While no boss has been found this passes null, which spares nobody on its
                // account and so hurries the waves along.
                KillAllBut(boss);
                return boss is not null;
            },
            mostSeconds: 90,
            what: "the boss");
        return boss!;
    }

    // Everything but the boss falls at once, so the fight is the boss's alone.
    private static void KillAllBut(Monster? boss)
    {
        // Walks a copy, since a kill may change the battle's list and break the loop.
        foreach (Monster monster in Battle.Monsters.ToList())
        {
            if (monster != boss && monster.isAlive && monster.aiType is not (SHIELD or BOMB))
            {
                Harm.Kill(monster);
            }
        }
    }

    /// <summary>
    /// Deals the difference between present and wanted health. With a maximum of 1000 and 700 left,
    /// a share of 0.2 gives 700 - 200 = 500 damage. The share must lie below the present one, or
    /// the damage is zero or negative.
    /// </summary>
    private static void HurtTo(Monster monster, float share) =>
        monster.OnDamage(EnumBodyPartType.BODY, monster.center, monster.HP - (int)(monster.maxHP * share));

    /// <summary>
    /// Counts only the living, so bodies not yet removed do not blur the numbers.
    /// </summary>
    private static int Count(params int[] ids) =>
        Battle.Monsters.Count(monster => monster.isAlive && ids.Contains(monster.config.ID));
}
