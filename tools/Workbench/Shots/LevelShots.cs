using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Shots;

/// <summary>Every campaign level at its busiest: when half of its monsters are down.</summary>
internal sealed class LevelShots : IShotList
{
    /// <summary>A gun strong enough that the bot reaches the middle of any level soon.</summary>
    private const int Gun = 110;

    private const int GunLevel = 10;

    /// <summary>Health enough to outlast the last levels, which a new player's base health does not.</summary>
    private const int Health = 1_000_000;
    private const int Crowd = 3;

    /// <summary>The campaign's length; the tables are not loaded yet when the shots are listed.</summary>
    private const int Levels = 40;

    public IEnumerable<Shot> List() => Enumerable.Range(1, Levels)
        .Select(level => new Shot(NameOf(level), studio => Take(studio, level), StartsGame: true));

    /// <summary>
    /// In battle rather than in a story between positions, with a few monsters in sight; in the last wave one will do,
    /// since a quick gun leaves a boss alone before the crowd that follows it arrives.
    /// </summary>
    private static bool IsBusy(Level battle)
    {
        int living = battle.Monsters.Count(monster => monster.isAlive && monster.config.IsExist);
        bool lastWave = battle.waveNum == battle.config.MonsterWaveIDs.Count;
        return !Game.instance.isStory && (living >= Crowd || (lastWave && living > 0));
    }

    private static string NameOf(int level) => $"Levels/Level{level}";

    private static void Take(Studio studio, int level)
    {
        Session session = studio.Session;
        session.StartAtLevel(level);
        Localization.instance.ChangeLanguageOrDetect(studio.Options.Language ?? "");
        Shortcuts.GiveGun(Gun, GunLevel);

        var bot = new Bot(session, BotProfile.Casual) { Spends = false };
        bot.StartBattle();
        Game.instance.role.SetMaxHp(Health);
        Level battle = Game.instance.cur_level;
        int half = battle.config.TotalMonsterCount / 2;
        bot.FightUntil(() => (battle.monster_manager_.deadCount >= half && IsBusy(battle)) || UISystem.scoreui.is_open);
        studio.Save(NameOf(level));
    }
}
