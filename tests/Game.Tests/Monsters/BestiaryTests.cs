/*
 * Spawns the rows of the monster table one after another in a single empty battle and puts each
 * through a life: birth, attack, freezing, death. ForEachRow drives this, gathers failures instead
 * of stopping at the first, and calls ClearAway after each life so that the next monster starts
 * alone. ReachItsAttack and Wear supply the stages of that life. The birth test instead goes
 * through the birth types with one goblin row.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;
using static sarkol.EnumMonsterAIType;

namespace Grelmoth.Game.Tests;

/// <summary>Every row of the monster table lives a whole life, so a new monster needs no new test.</summary>
public class BestiaryTests
{
    private const float BirthDistance = 20;
    private const float AirHeight = 5;

    [Theory]
    [InlineData("shots")]
    [InlineData("shots, frozen")]
    [InlineData("blasts")]
    [InlineData("blasts, frozen")]
    public void Every_monster_is_born_attacks_dies_and_leaves_nothing_behind(string end) => Scenario.Run(end, static session =>
        ForEachRow(session, monster =>
        {
            ReachItsAttack(session, monster);
            // Monsters that blow themselves up are dead after their attack, so a fresh one is
            // spawned to be worn down.
            if (!monster.isAlive)
            {
                monster = Spawn(monster.config);
                session.RunUntil(() => monster.isBornOver);
            }

            if (Scenario.Argument.EndsWith("frozen", StringComparison.Ordinal))
            {
                monster.Frozen(60);
                Assert.True(monster.IsFrozen(), "It cannot be frozen.");
            }

            Wear(session, monster, Scenario.Argument.StartsWith("shots", StringComparison.Ordinal));
        }));

    [Fact]
    public void Every_monster_can_be_killed_during_its_birth() => Scenario.Run(static session =>
        ForEachRow(session, monster =>
        {
            session.RunFor(0.3f);
            Harm.Kill(monster);
        }));

    [Fact]
    public void Every_monster_that_survives_a_blast_comes_back_to_attack() => Scenario.Run(static session =>
        ForEachRow(session, monster =>
        {
            session.RunFor(3);
            Harm.Blast(monster, share: 0.1f);
            ReachItsAttack(session, monster);
        }));

    [Fact]
    public void Every_birth_ends_on_the_ground_in_a_walk() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        MonsterConfig goblin = ConfigManager.monster_config.Require(101);
        foreach (int birth in GlobalConfig.MONSTER_BORN_TYPES.Append(Monster.NO_BORN_ANIM))
        {
            // The shared row itself is changed, so the next spawn is born this way.
            goblin.BornType = birth;
            Monster monster = Spawn(goblin);
            session.RunUntil(() => monster.anim!.CurrentState == "Walk", mostSeconds: 3);
            session.RunFor(0.3f);
            Assert.InRange(monster.model.Child("RootBone").Position.Y, -0.05f, 0.05f);
            monster.Remove();
        }
    });

    // Mounts and shields come and go with their owners.
    private static void ForEachRow(Session session, Action<Monster> live)
    {
        session.StartEmptyBattle();
        List<string> failures = [];
        foreach (MonsterConfig row in ConfigManager.monster_config.GetDatas().Values)
        {
            if ((EnumMonsterAIType)row.AIType is MOUNT or SHIELD)
            {
                continue;
            }

            Monster monster = Spawn(row);
            // ClearAway runs inside the recording too, so leftovers count as this row's failure.
            Exception? failure = Record.Exception(() =>
            {
                live(monster);
                ClearAway(session);
            });
            if (failure is not null)
            {
                failures.Add($"{row.ID} {row.Model} in '{monster.fsm.curStateID}': {failure.Message}");
                // A failed row may leave its monster alive, which would spoil the rows after it.
                Battle.KillAllMonster();
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static Monster Spawn(MonsterConfig row) => Shortcuts.SpawnWhereItComes(row, BirthDistance, AirHeight);

    /// <summary>
    /// An attack is recognised by the hero losing health from what he had on entry. Bombs are not
    /// waited for. Afterwards BOMB_MONSTER and FLY_BOMB must have died of their attack, and the
    /// other kinds must still be alive.
    /// </summary>
    private static void ReachItsAttack(Session session, Monster monster)
    {
        int health = Hero.hp;
        if (monster.aiType != BOMB)
        {
            session.RunUntil(() => Hero.hp < health, mostSeconds: 45);
        }

        Assert.Equal(monster.aiType is BOMB_MONSTER or FLY_BOMB, !monster.isAlive);
    }

    private static void Wear(Session session, Monster monster, bool isShot)
    {
        for (int blow = 0; monster.isAlive; blow++)
        {
            Assert.True(blow < 100, $"It still has {monster.HP} of {monster.maxHP} health.");
            if (isShot)
            {
                // With 100 health each shot does 26, so four that land in full are enough;
                // rounding down alone could need a fifth. The limit of 100 blows leaves room for
                // shots that do less.
                Harm.Shoot(monster, (monster.maxHP / 4) + 1);
            }
            else
            {
                Harm.Blast(monster, share: 0.6f);
            }

            session.RunFor(0.2f);
        }
    }

    private static void ClearAway(Session session)
    {
        // The condition also does the killing, again at each check, so monsters that appear late,
        // such as those released by a death, fall too. Bombs are killed separately, from the new
        // list that FindAll makes.
        session.RunUntil(
            () =>
            {
                Battle.monster_manager_.KillCurMonsters(EnumBodyPartType.BODY);
                Battle.Monsters.FindAll(monster => monster.aiType == BOMB).ForEach(Harm.Kill);
                return Battle.Monsters.Count == 0;
            },
            what: "the last body to be removed");
        // Gives bodies and thrown objects time to go before the scene is searched, inactive views
        // included.
        session.RunFor(6);

        IEnumerable<Node> roots = Stage.Scenes.SelectMany(scene => scene.Roots);
        Assert.Empty(roots.SelectMany(root => root.GetAllInChildren<MonsterView>(includeInactive: true)));
        Assert.Empty(SceneObjectManager.instance.throwObjects);
    }
}
