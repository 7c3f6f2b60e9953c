using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>A battle that never ends, whatever the campaign's tables say: goblins keep coming.</summary>
internal sealed class Arena
{
    public const int Starter = 101;
    public const int SecondGun = 102;
    public const int ShortStory = 2005;

    private const int Crowd = 5;

    private static readonly Vector2 Pad = new(540, 800);

    private readonly Session session;
    private int born;

    /// <param name="chooseGun">Names the gun to fight with, once the tables are loaded; the starter by default.</param>
    public Arena(Session session, Func<int>? chooseGun = null)
    {
        this.session = session;
        Bot = new Bot(session, BotProfile.Expert) { Spends = false };
        session.StartAtLevel(1);
        Shortcuts.GiveGun(chooseGun?.Invoke() ?? Starter);

        // Too tough for one shot to the body, whatever the gun.
        int health = Gun.attributes.atk.value * Gun.levelConfig.GunBulletEachShoot * 3 / 2;
        LevelConfig level = ConfigManager.level_config.Require(1);
        level.MonsterHealth = level.MonsterHealth.ConvertAll(_ => health);

        MonsterWaveConfig firstWave = ConfigManager.monster_wave_config.Require(level.MonsterWaveIDs[0]);
        (firstWave.DieToNextWave, firstWave.TimeToNextWave) = (GlobalConfig.UNSET_ID, 0);
        Enter();
        session.Stepped += KeepTheCrowdUp;
    }

    public Bot Bot { get; }

    /// <summary>Counts the publishes of an event without arguments from now on.</summary>
    public static Func<int> Count(string eventName)
    {
        int count = 0;
        SEventSystem.Instance.Subscribe(eventName, () => count++);
        return () => count;
    }

    public void Enter()
    {
        Bot.StartBattle();
        Hero.SetMaxHp(1_000_000);
        session.RunFor(1);
    }

    public void HoldTrigger()
    {
        Pointers.Press(Pointers.Mouse, Pad);
        session.Step();
    }

    /// <summary>Moves the finger that holds the trigger, as aiming does.</summary>
    public void DragTrigger(Vector2 by)
    {
        Pointers.Move(Pointers.Mouse, Pad + by);
        session.Step();
    }

    public void ReleaseTrigger()
    {
        Pointers.Release(Pointers.Mouse, Pad);
        session.Step();
    }

    public void Hit(Key key)
    {
        Keyboard.Press(key);
        session.Step(2);
        Keyboard.Release(key);
        session.Step(2);
    }

    /// <summary>Lets the bot fight until something holds, which must be within a minute and a half.</summary>
    public void FightUntil(Func<bool> isDone)
    {
        float deadline = Clock.Time + 90;
        Bot.FightUntil(() => isDone() || Clock.Time > deadline);
        Assert.True(isDone(), $"The fight never came to it, with gun {Gun.id} and {Gun.cur_bullets} bullets.");
    }

    public void Quit()
    {
        session.Tap(UISystem.battleui, "Left/ReturnBtn");
        session.Tap(UISystem.targetui, "ExitPanel/Panel/details/Quit");
        session.WaitFor(UISystem.startui);
    }

    private void KeepTheCrowdUp()
    {
        MonsterManager monsters = Battle.monster_manager_;
        if (Flow.isBattle && !Flow.isLevelOver && monsters.GetAliveMonsterCount() < Crowd && monsters.allowSummon())
        {
            var ahead = new Vector3(((born++ % Crowd) - 2) * 1.3f, 0, -10);
            monsters.CreateMonster(Goblin, Hero.position + ahead, Directions.Forward, null, isSummon: true)!.Born();
        }
    }
}
