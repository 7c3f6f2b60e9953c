using Grelmoth.Workbench.Bots;
using sarkol;

namespace Grelmoth.Workbench.Sessions;

/// <summary>Puts a session straight into a state that a test or a picture needs. Bots use none of these.</summary>
public static class Shortcuts
{
    private const int EndlessHealth = 1_000_000;

    /// <summary>Starts the game and stands on the home screen before a level, with every guide passed.</summary>
    public static void StartAtLevel(this Session session, int level)
    {
        session.StartGame();
        session.RunUntil(Archive.Instance.IsLoaded);
        Archive.Instance.level = level;
        GuideSystem.instance.AllPass();
        session.WaitForHome();
    }

    /// <summary>Starts the game at the level of a guide, with only the guides of earlier levels passed.</summary>
    public static void StartAtGuide(this Session session, EnumNoviceGuideID guide)
    {
        session.StartGame();
        session.RunUntil(Archive.Instance.IsLoaded);
        Archive.Instance.level = ConfigManager.guide_config.Require((int)guide).OpenLevel;
        session.RunUntil(() => Stage.Find("Canvas/LoadingUI") is null, what: "the start-up to end");
    }

    /// <summary>Starts a battle without waves, which never ends and which the role cannot lose.</summary>
    public static void StartEmptyBattle(this Session session, int level = 2)
    {
        session.StartAtLevel(level);
        new Bot(session, BotProfile.Expert) { Spends = false }.StartBattle();
        Game.instance.cur_level.KillAllMonster();
        Game.instance.role.SetMaxHp(EndlessHealth);
        session.RunFor(1);
    }

    /// <summary>Moves the role to a battle position of the running level, where that position's fly path lies ahead.</summary>
    public static void StandAt(int battlePos)
    {
        MonsterWaveConfig wave = ConfigManager.monster_wave_config.GetDatas().Values.First(wave => wave.BattlePosID == battlePos);
        Game.instance.cur_level.OnNewWaveStart(wave.ID);
        Game.instance.cur_level.RoleEnterWaveBattlePos(wave.ID);
    }

    /// <summary>Gives birth to a monster where it meets the player: a flyer before its own path, so many metres up.</summary>
    public static Monster SpawnWhereItComes(MonsterConfig row, float ahead, float up)
    {
        StandAt(Math.Max(row.PathID, 1));
        return Spawn(row.ID, ahead, up: row.PathID > 0 ? up : 0);
    }

    /// <summary>Gives birth to a monster so many metres ahead of the role, to its right and above the ground.</summary>
    public static Monster Spawn(int id, float ahead, float right = 0, float up = 0)
    {
        Vector3 at = Game.instance.role.position + new Vector3(-right, up, -ahead);
        Monster monster = Game.instance.cur_level.monster_manager_.CreateMonster(id, at, Directions.Forward)
            ?? throw new ArgumentException($"Monster {id} cannot be built.", nameof(id));
        monster.Born();
        return monster;
    }

    /// <summary>Owns a gun at a level and holds it as the main gun.</summary>
    public static void GiveGun(int id, int level = 1)
    {
        GunSystem.instance.UnlockGun(id);
        GunSystem.instance.UpdateGun(id, level);
        GunSystem.instance.EquipAndActiveGun(id);
    }
}
