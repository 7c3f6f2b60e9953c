using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Bench;

/// <summary>
/// A battle that never ends, with a bot firing at a crowd of living monsters. Each one killed is replaced
/// by a newborn somewhere up the street, so the fire and the deaths go on for as long as it is run.
/// The births come inside the game's next frame, as a wave's do, so that they count in its cost.
/// </summary>
internal sealed class Crowd
{
    public const int Size = 20;

    private const int BurstRifle = 105;
    private const int GunLevel = 5;
    private const float NearestMetres = 10;
    private const float FarthestMetres = 26;
    private const float WidestMetres = 5;

    private static readonly int[] Kinds = [101, 102, 104, 101, 103, 201];

    // Said when a ranged monster finds every stand point taken. A crowd this size holds more of them than a street has
    // stand points for, which no wave of the campaign does, so here it is the bench's doing and not a fault.
    private const string NoStandPoint = "range monster not find remote pos!";

    private readonly Session session;
    private readonly Bot bot;
    private readonly Random random = new(1);
    private int born;

    public Crowd(Session session)
    {
        this.session = session;
        session.StartEmptyBattle();
        Shortcuts.GiveGun(BurstRifle, GunLevel);
        bot = new Bot(session, BotProfile.Expert) { Spends = false };
        FillUp();
    }

    public static int Kills => Game.instance.cur_level.monster_manager_.deadCount;

    /// <summary>Fights on for so many frames, calling back after each.</summary>
    public void Fight(int frames, Action? afterFrame = null)
    {
        int fought = 0;
        FightUntil(() => fought >= frames, () =>
        {
            fought++;
            afterFrame?.Invoke();
        });
    }

    /// <summary>Fights on until something holds, calling back after each frame.</summary>
    public void FightUntil(Func<bool> isDone, Action afterFrame)
    {
        // One timer that fires in every frame, rather than a new one each frame, so that the bench's own
        // bookkeeping adds nothing to the allocation it measures.
        TimerHandle births = Timers.After(0, FillUp, looped: true);
        session.Stepped += afterFrame;
        try
        {
            bot.FightUntil(isDone);
        }
        finally
        {
            session.Stepped -= afterFrame;
            births.Cancel();
            session.Errors.RemoveAll(error => error.Contains(NoStandPoint, StringComparison.Ordinal));
        }
    }

    private static int Living() => Game.instance.cur_level.Monsters.Count(monster => monster.isAlive);

    private void FillUp()
    {
        for (int living = Living(); living < Size; living++)
        {
            float ahead = NearestMetres + (random.NextSingle() * (FarthestMetres - NearestMetres));
            float right = (random.NextSingle() * 2 - 1) * WidestMetres;
            Shortcuts.Spawn(Kinds[born++ % Kinds.Length], ahead, right);
        }
    }
}
