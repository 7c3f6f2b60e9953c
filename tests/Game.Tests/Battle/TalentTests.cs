/*
 * Fights with a gun chosen for its talent and checks that the talent shows its effect and that the
 * gun is afterwards as it was. ArenaWith picks the gun, IsInPlay tells when the talent is at work,
 * and Describe turns the gun's values into text that can be compared before and after. The
 * scenario delegates are static and capture nothing, so test parameters reach them as text through
 * Scenario.Argument. The longest test hands its result to a second session with Note and Recall.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Each talent in a real battle, on the first gun of the table that has it.</summary>
public class TalentTests
{
    [Theory]
    [InlineData(EnumTalentType.THROW_GUN)]
    [InlineData(EnumTalentType.LIGHTNING_CHAIN)]
    [InlineData(EnumTalentType.ATTRIBUTE_BUFF)]
    [InlineData(EnumTalentType.FROZEN)]
    [InlineData(EnumTalentType.EX_BULLET)]
    [InlineData(EnumTalentType.GRENADE_BULLET)]
    public void A_talent_comes_into_play_and_leaves_nothing_behind(EnumTalentType talent) => Scenario.Run(
        $"{talent}",
        static session =>
        {
            var type = Enum.Parse<EnumTalentType>(Scenario.Argument);
            Arena arena = ArenaWith(session, type);
            GunBase gun = Gun;
            // Taken before any fighting, so that it holds the gun's values without bonuses won in
            // battle.
            string atLevelOne = Describe(gun);
            arena.FightUntil(() => IsInPlay(type, gun));

            // Upgraded and taken back while its bonuses are still in force.
            arena.Quit();
            Guns.UpdateGun(gun.id, gun.config.MaxLv);
            arena.Enter();
            Guns.UpdateGun(gun.id, 1);
            // A bonus that was added at one level and taken off at another would leave a different
            // number in this text.
            Assert.Equal(atLevelOne, Describe(gun));
        });

    [Theory]
    [InlineData(EnumTalentType.LIGHTNING_CHAIN, "Shock")]
    [InlineData(EnumTalentType.FROZEN, "Frost")]
    public void A_talent_that_changes_the_guns_looks_fires_with_them_and_without_it_the_gun_has_its_own(
        EnumTalentType talent,
        string look) => Scenario.Run(
        $"{talent} {look}",
        static session =>
        {
            string[] argument = Scenario.Argument.Split(' ');
            var type = Enum.Parse<EnumTalentType>(argument[0]);
            string look = argument[1];
            Arena arena = ArenaWith(session, type);
            GunBase gun = Gun;
            HashSet<string> seen = [];
            // Effects are short-lived, so they are gathered after every step. The set only grows
            // until it is cleared.
            session.Stepped += () => seen.UnionWith(ShotEffectsShowing(gun));
            string[] talents = [$"Effects/Muzzles/{look}", $"Effects/Tracers/{look}", $"Effects/Hits/{look}"];
            string[] own = OwnShotEffects(gun);

            arena.FightUntil(() => seen.IsSupersetOf(talents));
            // Covers every step since the handler was added, so a single shot with the gun's own
            // looks would fail here.
            Assert.Empty(seen.Intersect(own));

            gun.talents.First(each => each.config.TalentType == (int)type).RemoveAffectGun(gun);
            // Gives effects already in the air time to vanish. Otherwise they would enter the set
            // again after it is cleared and pass for new shots.
            session.RunFor(1.5f);
            seen.Clear();
            arena.FightUntil(() => seen.IsSupersetOf(own));
            Assert.Empty(seen.Intersect(talents));
        });

    [Theory]
    [InlineData("switch")]
    [InlineData("grenade")]
    [InlineData("story")]
    public void A_gun_throw_cut_short_keeps_its_count_and_leaves_no_copy(string cut) => Scenario.Run(
        cut,
        static session =>
        {
            Arena arena = ArenaWith(session, EnumTalentType.THROW_GUN);
            GunBase gun = Gun;
            Node hand = gun.model!.Parent!;
            // The copy hangs in the hand only while a throw is under way, which is the moment to
            // cut it short.
            arena.FightUntil(() => hand.Find("ThrowGunTemplate(Clone)") != null);
            switch (Scenario.Argument)
            {
                case "switch":
                    arena.Hit(Key.Q);
                    break;
                case "grenade":
                    SecondSystem.instance.AddItems((int)EnumSecType.Grenade, 1);
                    arena.Hit(Key.G);
                    break;
                default:
                    Battle.storySystem.PlayPostWaveStory(Arena.ShortStory, false, null);
                    // The story needs a step to take hold before the checks.
                    session.Step();
                    break;
            }

            // The throw was not completed, so its count must still be full and the throw still
            // due.
            Assert.True(gun.throwGunAction.isFull);
            Assert.Null(hand.Find("ThrowGunTemplate(Clone)"));
            // The copy may have moved from the hand to the pool's root once it was let go, so both
            // places are searched.
            Assert.Null(PoolManager.pool_root!.Find("ThrowGunTemplate(Clone)"));
        });

    [Theory]
    [InlineData(EnumTalentType.THROW_GUN)]
    [InlineData(EnumTalentType.LIGHTNING_CHAIN)]
    [InlineData(EnumTalentType.ATTRIBUTE_BUFF)]
    [InlineData(EnumTalentType.EX_BULLET)]
    public void After_any_mix_of_interruptions_the_guns_start_the_next_level_as_after_a_restart(EnumTalentType talent) =>
        Scenario.Run(
            $"{talent}",
            static session =>
            {
                Arena arena = ArenaWith(session, Enum.Parse<EnumTalentType>(Scenario.Argument));
                GunBase gun = Gun;
                // Counts shots by their events, whichever way the gun got back to firing.
                Func<int> shots = Arena.Count(EventID.ON_FIRE);
                Action[] interruptions = Interruptions(session, arena, gun);
                // Twelve rounds of six make 72 interruptions, each after up to 1.5 seconds of
                // fighting, so that they meet the gun in many states.
                for (int round = 0; round < 12; round++)
                {
                    for (int i = 0; i < 6; i++)
                    {
                        float until = Clock.Time + Rng.Float(0, 1.5f);
                        arena.FightUntil(() => Clock.Time >= until);
                        // The upper bound is excluded, so the index stays within the array.
                        interruptions[Rng.Int(0, interruptions.Length)]();
                    }

                    // The condition also acts: once no story plays, it asks for the gun at each
                    // check until the request is accepted.
                    session.RunUntil(() => !Flow.isStory && Guns.TakeOutGun(gun.id));
                    // Takes back the Gatling that an interruption may have unlocked, so that the
                    // shots counted next do not depend on it.
                    Guns.isGatlinUnlocked = false;
                    int before = shots();
                    // At least three new shots are needed: from 10 the count has to reach 13. A
                    // gun stuck by the interruptions never gets there.
                    arena.FightUntil(() => shots() > before + 2);
                }

                SEventSystem.Instance.Publish(EventID.GAME_RETURN_MAIN);
                arena.Enter();
                // Kept for the second session, which describes the same guns after a fresh start
                // and must get the same text.
                Scenario.Note("guns", DescribeEquipped());
            },
            static session =>
            {
                session.StartAtHome();
                // A bot that spent coins could change the very guns that are compared.
                new Bot(session, BotProfile.Expert) { Spends = false }.StartBattle();
                session.RunFor(1);
                Assert.Equal(Scenario.Recall("guns"), DescribeEquipped());
            });

    /// <summary>
    /// Each entry leaves a battle in which the fight can go on: those that end the battle collect
    /// the result and enter the next, and the story is waited out. The arena is used rather than a
    /// stored level, because the battle may have changed since the array was built.
    /// </summary>
    private static Action[] Interruptions(Session session, Arena arena, GunBase gun) =>
    [
        () => arena.Hit(Key.Q),
        () => arena.Hit(Key.R),
        () =>
        {
            SecondSystem.instance.AddItems((int)EnumSecType.Grenade, 1);
            arena.Hit(Key.G);
        },
        () =>
        {
            // The key has no Gatling to take out until this has opened it.
            UISystem.battleui.OpenGatlin();
            arena.Hit(Key.F);
        },
        () =>
        {
            Battle.storySystem.PlayPostWaveStory(Arena.ShortStory, false, null);
            session.RunUntil(() => !Flow.isStory);
        },
        () => Guns.UpdateGun(gun.id, Rng.Int(1, gun.config.MaxLv + 1)),
        () => Die(session, arena),
        () =>
        {
            Flow.OnLevelOver(false);
            arena.Bot.Collect();
            arena.Enter();
        },
    ];

    /// <summary>Dies, and comes back by the revive if this battle still has it, else in the next battle.</summary>
    private static void Die(Session session, Arena arena)
    {
        // A blow would do nothing now, and the wait for a screen below would run out.
        if (Hero.isInvincible)
        {
            return;
        }

        Hero.ModHp(-Hero.hp);
        // The failed screen means the revive is still to be had, the score screen that it is used
        // up and the battle lost.
        session.RunUntil(() => UISystem.failedui.is_open || UISystem.scoreui.is_open, mostSeconds: 3);
        if (UISystem.scoreui.is_open)
        {
            arena.Bot.Collect();
            arena.Enter();
            return;
        }

        session.Tap(UISystem.failedui, "ReviveBtn");
        session.FinishVideo();
        session.RunUntil(() => !Hero.isDead);
        // Keeps the hero from being killed by monsters, so that deaths come from this method
        // alone.
        Hero.SetMaxHp(1_000_000);
    }

    /// <summary>
    /// Takes the first gun in the table with a talent of this type among its TalentsList, and
    /// throws if there is none. The choice is passed as a function, so the tables are read only
    /// when the arena calls it.
    /// </summary>
    private static Arena ArenaWith(Session session, EnumTalentType type) => new(
        session,
        () => ConfigManager.gun_configs.GetDatas().Values
            .First(gun => gun.TalentsList.Any(id => ConfigManager.talent_configs.Require(id).TalentType == (int)type)).ID);

    /// <summary>
    /// Tells by traces in the scene or by the gun's own state. The last arm serves GRENADE_BULLET,
    /// where either count is enough: none collected but two special bullets loaded is in play.
    /// </summary>
    private static bool IsInPlay(EnumTalentType type, GunBase gun) => type switch
    {
        EnumTalentType.THROW_GUN => PoolManager.pool_root!.Find("ThrowGunTemplate(Clone)") != null,
        EnumTalentType.LIGHTNING_CHAIN => PoolManager.pool_root!.GetInChildren<Arc>() != null,
        EnumTalentType.ATTRIBUTE_BUFF => gun.burstStateAction.isActivate,
        // A freeze that comes with a killing hit thaws at once as the monster dies; the ice look it was given stays.
        EnumTalentType.FROZEN => Battle.Monsters.Any(monster => monster.obj.Get<Frozen>() is not null),
        EnumTalentType.EX_BULLET => gun.superBulletAction.isActivate,
        _ => gun.superBulletAction is { curCount: > 0 } or { bulletCount: > 0 },
    };

    /// <summary>The flash on the gun and the tracers and hits in the air, as the names of their assets.</summary>
    private static IEnumerable<string> ShotEffectsShowing(GunBase gun) => PoolManager.pool_root!.Children
        .SelectMany(pool => pool.Children)
        .Concat(gun.model!.Child("ShootPoint").Children)
        .Where(effect => effect.ActiveInHierarchy)
        .Select(effect => effect.Name);

    /// <summary>
    /// Gives the names in the same folder/asset form that the shown effects carry, so that the two
    /// sets can be compared. The flash is found through the slot on the gun model whose id matches
    /// the gun's config.
    /// </summary>
    private static string[] OwnShotEffects(GunBase gun)
    {
        EffectPlayer flash = gun.model!.GetAll<EffectPlayer>().First(slot => slot.id == gun.config.FireEffectID);
        return [$"{flash.effectPath}/{flash.effectPreferb}", Path(gun.config.BulletFlyEffect), Path(gun.config.HitEffectLeft)];

        static string Path(ABAsset asset) => $"{asset.ab}/{asset.prefab}";
    }

    /// <summary>
    /// Rounds the fractions so that adding and removing a bonus does not show as a difference: 0.3
    /// and 0.30000001 both give 0.3000. The counts are included because a talent can leave those
    /// behind as well.
    /// </summary>
    private static string Describe(GunBase gun)
    {
        GunAttributes values = gun.attributes;
        return $"{values.atk.value} {values.ammo.value} {values.reloadTime.value:f4} {values.fireRate.value:f4} "
            + $"{values.headShootDamagePercentAdd.value:f4} {values.aimRange.value:f2} {values.ShootDistance(10):f2} "
            + $"{gun.isUnlimitedBullet} {gun.throwGunAction.curHeadShootCount} {gun.superBulletAction.bulletCount}";
    }

    /// <summary>
    /// One line for each equipped gun, in the saved order. Guns not used yet are created here, so a
    /// fresh program lists the same ones as a long-played one.
    /// </summary>
    private static string DescribeEquipped() => string.Join(
        "\n",
        Saved.equipGuns.Select(equipped => Guns.GetOrNewGun(equipped.id)).Select(gun =>
            $"{gun.id} at {gun.level}: {Describe(gun)} {gun.cur_bullets} {gun.burstStateAction.isEnough} "
            + $"{gun.burstStateAction.isActivate} {gun.superBulletAction.curCount} {gun.isReloading}"));
}
