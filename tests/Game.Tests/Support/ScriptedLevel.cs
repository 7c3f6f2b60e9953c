using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Turns level 1 into the waves of goblins that a test needs, whatever the campaign's tables say.</summary>
internal sealed class ScriptedLevel
{
    public const int Gold = 100;

    private const int FarRow = 101;

    private readonly Session session;

    public ScriptedLevel(Session session)
    {
        this.session = session;
        session.StartAtLevel(1);
        Row = ConfigManager.level_config.Require(1);
        Row.MonsterWaveIDs = [];
        Row.InitMonsters = [0];
        Row.TotalMonsterCount = 0;
        Row.TargetID = (int)EnumTargetType.Common;
    }

    public LevelConfig Row { get; }

    public static MonsterManager Monsters => Battle.monster_manager_;

    /// <summary>The one birth group of a wave.</summary>
    public static MonsterBornConfig Births(MonsterWaveConfig wave) => ConfigManager.monster_born_config.Require(wave.BornIDs[0]);

    /// <summary>Adds a wave that is born all at once, has no story or warning, and ends when all of it is dead.</summary>
    public MonsterWaveConfig AddWave(int goblins)
    {
        int index = Row.MonsterWaveIDs.Count;
        MonsterBornConfig births = ConfigManager.monster_born_config.GetDatas().Values.ElementAt(index);
        (births.ActionTime, births.BornInterval, births.TargetType) = (0, 0, (int)EnumSceneObjectType.MONSTER);
        births.Monsters = [.. Enumerable.Repeat(Goblin, goblins)];
        births.Coordinates = [.. Enumerable.Range(FarRow, goblins)];

        MonsterWaveConfig wave = ConfigManager.monster_wave_config.GetDatas().Values.ElementAt(index);
        (wave.StartStoryID, wave.EndStoryID, wave.WarningType, wave.Hostage) = (0, 0, 0, 0);
        (wave.BattlePosID, wave.TimeMode, wave.TimeToNextWave) = (1, 0, 0);
        wave.DieToNextWave = GlobalConfig.REQUIRE_ALL_MONSTER_DEAD;
        wave.BornIDs = [births.ID];
        Row.MonsterWaveIDs.Add(wave.ID);
        Row.TotalMonsterCount += goblins;
        return wave;
    }

    public void Enter() => new Bot(session, BotProfile.Idle) { Spends = false }.StartBattle();

    /// <summary>Waits for so many monsters, and kills them within one frame.</summary>
    public void Kill(int count, EnumBodyPartType part = EnumBodyPartType.BODY)
    {
        session.RunUntil(() => Monsters.GetAliveMonsterCount() >= count);
        foreach (Monster monster in Monsters.GetAliveMonsters().Take(count))
        {
            monster.OnDamage(part, monster.position, int.MaxValue);
        }
    }

    /// <summary>Wins a level of one goblin with <see cref="Gold"/> found, and waits for the result's buttons.</summary>
    public void Win()
    {
        Enter();
        Kill(1);
        Battle.curCoinNum = Gold;
        session.RunUntil(() => UISystem.scoreui.CanTap("SuccessPanel/Menus/NextBtn"));
    }

    public void Die()
    {
        Hero.ModHp(-Hero.hpMax);
        session.WaitFor(UISystem.failedui);
    }

    public void Leave()
    {
        session.Tap(UISystem.battleui, "Left/ReturnBtn");
        session.Tap(UISystem.targetui, "ExitPanel/Panel/details/Quit");
        session.WaitFor(UISystem.startui);
    }

    /// <summary>Closes the video that is showing, at its end or at once.</summary>
    public void CloseVideo(bool isWatched)
    {
        session.RunFor(isWatched ? LocalVideoAds.Seconds + 0.5f : 0.5f);
        session.Tap(Stage.Find("VideoPlacard(Clone)")!.FindDescendant(isWatched ? "Collect" : "Close")!);
    }
}
