/*
 * Pictures battles by driving a bot through them and stopping at chosen moments. Start prepares
 * the game at a level with a language, a gun and an injector, and Enter goes on from there into
 * the battle itself. The shots then stage what they need by acting directly on the running level
 * and role, such as adding monsters, taking health or raising warnings. SaveAfter runs the session
 * on for a moment so that a screen or animation has reached the state to be shown.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Shots;

/// <summary>The screens of a battle, from its warnings to its result.</summary>
internal sealed class BattleShots : IShotList
{
    /// <summary>
    /// Doubled to 18 for the challenge shot.
    /// </summary>
    private const int SeasonedLevel = 9;
    private const int BurstRifle = 105;
    private const int HostageHit = 12;
    /// <summary>
    /// How long a result screen runs before its picture, in the won, lost and challenge shots
    /// alike.
    /// </summary>
    private const float RevealSeconds = 3.2f;

    private static readonly int[] Crowd = [101, 102, 104, 101, 103, 201];

    /// <summary>
    /// Looked up at each use, so it follows whichever level is loaded at the time.
    /// </summary>
    private static Level Level => Game.instance.cur_level;

    public IEnumerable<Shot> List() =>
    [
        new("Screens/Battle", Battle, StartsGame: true),
        new("Screens/BattleWarnings", Warnings, StartsGame: true),
        new("Screens/BattleHostage", Hostage, StartsGame: true),
        new("Screens/BattleWon", Won, StartsGame: true),
        new("Screens/BattleLost", Lost, StartsGame: true),
        new("Screens/BattleChallenge", Challenge, StartsGame: true),
    ];

    private static void Battle(Studio studio)
    {
        Bot bot = Enter(studio);
        Role role = Game.instance.role;
        role.IsInvincible(60);
        for (int i = 0; i < Crowd.Length; i++)
        {
            // Three columns 2.2 m apart, each monster 1.5 m farther off than the one before; ahead
            // of the role is negative Z. The fifth, i = 4, stands at X 0 and Z -19 from the role.
            Vector3 place = role.position + new Vector3(i % 3 * 2.2f - 2.2f, 0, -13 - i * 1.5f);
            // A monster that cannot be created comes back as null and is left out of the crowd.
            Level.monster_manager_.CreateMonster(Crowd[i], place, Directions.Forward, null, isSummon: true)?.Born();
        }

        studio.Session.RunFor(2);
        // Stops at a monster that is wounded but still alive.
        bot.FightUntil(() => Level.Monsters.Exists(monster => monster.isAlive && monster.HP < monster.maxHP));
        SecondSystem.instance.AddItems((int)EnumSecType.Grenade, 2);
        studio.Session.Step(6);
        studio.Save("Screens/Battle");

        // Looking away brings out the arrows at the edge.
        studio.Session.Drag(new Vector2(200, 1000), new Vector2(800, 1000));
        studio.Session.Tap(UISystem.battleui, "Left/Talent/BurstStateUI");
        studio.Save("Screens/Battle+Arrows");

        studio.Session.Tap(UISystem.battleui, "Left/ReturnBtn");
        SaveAfter(studio, 0.5f, "Screens/Battle+Paused");
    }

    private static void Warnings(Studio studio)
    {
        Enter(studio);
        // With the callback gone, the end of a warning sets off nothing in the level while the
        // types are gone through.
        MonsterWarning.instance.OnComplete = null;
        // GetValues sorts by value, so Skip leaves out the lowest member.
        foreach (EnumWarningType type in Enum.GetValues<EnumWarningType>().Skip(1))
        {
            Game.instance.role.IsInvincible(60);
            // The previous warning has to close before the next is raised; RunUntil throws if it
            // stays open beyond 30 seconds.
            studio.Session.RunUntil(() => !UISystem.warningui.is_open);
            MonsterWarning.instance.CheckWarning((int)type, 0);
            SaveAfter(studio, 1.5f, $"Screens/Battle+{type}");
        }
    }

    private static void Hostage(Studio studio)
    {
        Start(studio, SeasonedLevel);
        MonsterWaveConfig wave = ConfigManager.monster_wave_config.Require(
            ConfigManager.level_config.Require(SeasonedLevel).MonsterWaveIDs[0]);
        // Written into the loaded configuration before the battle starts, so that the level's
        // first wave brings a hostage.
        wave.Hostage = ConfigManager.hostage_born_config.GetDatas().Keys.First();
        new Bot(studio.Session, BotProfile.Idle) { Spends = false }.StartBattle();
        studio.Session.RunUntil(() => Level.hostage is not null);
        Level.hostage!.ShowDialog();
        studio.Session.RunFor(2);
        Level.hostage.OnDamage(HostageHit);
        // Nine frames after the hit, while its effect can still be seen.
        SaveAfter(studio, 0.15f, "Screens/Battle+Hostage");
    }

    private static void Won(Studio studio)
    {
        Enter(studio).Fight();
        SaveAfter(studio, RevealSeconds, "Screens/Result+Won");
    }

    private static void Lost(Studio studio)
    {
        Enter(studio).FightUntil(() => Level.monster_manager_.deadCount >= 3);
        Role role = Game.instance.role;
        // ModHp takes a change, not a target. With hpMax 100 and hp 70 it gets 20 - 70 = -50,
        // which leaves a fifth of the full health.
        role.ModHp(role.hpMax / 5 - role.hp);
        SaveAfter(studio, 0.2f, "Screens/Battle+Hurt");

        role.ModHp(-role.hp);
        studio.Session.WaitFor(UISystem.failedui);
        SaveAfter(studio, 1.2f, "Screens/Revive");

        // Nothing here taps the revive offer; the run simply goes on until the score screen opens.
        studio.Session.WaitFor(UISystem.scoreui);
        SaveAfter(studio, RevealSeconds, "Screens/Result+Lost");
    }

    private static void Challenge(Studio studio)
    {
        Session session = studio.Session;
        Bot bot = Start(studio, SeasonedLevel * 2);
        bot.ClearHome();
        // The challenge is loaded directly instead of through the bot's StartBattle, hence the
        // explicit StartPlay here and WaitForBattle below.
        Game.instance.LoadChallengeLevel(ChallengeManager.instance.CurrentChallengeLevel!.Config.LevelID, 1);
        Game.instance.StartPlay();
        session.RunUntil(() => UISystem.targetui.is_open);
        // The wait grows with the number of targets: three of them give 0.25 + 3 * 0.65 = 2.2
        // seconds.
        SaveAfter(studio, 0.25f + 0.65f * UISystem.targetui.GetChallengeTargets()!.Count, "Screens/Challenge+Targets");

        session.WaitForBattle();
        bot.FightUntil(() => Level.monster_manager_.deadCount >= 2);
        studio.Save("Screens/Challenge+Battle");

        session.Tap(UISystem.battleui, "Left/ReturnBtn");
        SaveAfter(studio, 0.5f, "Screens/Challenge+Paused");

        session.Tap(UISystem.targetui, "ExitPanel/ChallengePanel/details/Stay");
        bot.Fight();
        SaveAfter(studio, RevealSeconds, "Screens/Result+Challenge");
    }

    private static Bot Start(Studio studio, int level)
    {
        studio.Session.StartAtLevel(level);
        // StartAtLevel returns only after the archive has loaded, so the language can be set at
        // once instead of through UseLanguageInGame.
        Localization.instance.ChangeLanguageOrDetect(studio.Options.Language ?? "");
        Shortcuts.GiveGun(BurstRifle, 5);
        SecondSystem.instance.AddItems((int)EnumSecType.BloodInjector, 1);
        return new Bot(studio.Session, BotProfile.Casual) { Spends = false };
    }

    private static Bot Enter(Studio studio)
    {
        Bot bot = Start(studio, SeasonedLevel);
        bot.StartBattle();
        return bot;
    }

    private static void SaveAfter(Studio studio, float seconds, string name)
    {
        studio.Session.RunFor(seconds);
        studio.Save(name);
    }
}
