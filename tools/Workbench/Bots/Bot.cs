using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Bots;

/// <summary>
/// Plays the game as a person would: it reads the game's state, but acts only through the pointers.
/// A battle without progress, or a screen with no way out, ends in a <see cref="TimeoutException"/>.
/// </summary>
public sealed class Bot(Session session, BotProfile profile, int seed = 1)
{
    private const float StallSeconds = 60;
    private const string SignIn = "TipsPanel/SignInPanel(Clone)/Panel/Details";

    /// <summary>Long enough for the popups that the home screen opens after a delay.</summary>
    private const float SettleSeconds = 1;

    private readonly Gunner gunner = new(profile, new Random(seed));
    private float lowestHealth = 1;

    /// <summary>Whether it spends what it earns between levels.</summary>
    public bool Spends { get; init; } = true;

    private static Level Level => Game.instance.cur_level;

    /// <summary>From the home screen through one battle and its result, and back.</summary>
    public Attempt PlayLevel()
    {
        StartBattle();
        Fight();
        return Collect();
    }

    /// <summary>From the home screen into the battle, past its opening story.</summary>
    public void StartBattle()
    {
        ClearHome();
        if (Spends && !Game.instance.isPlaying)
        {
            new Shopper(session, this).Spend();
        }

        if (!Game.instance.isPlaying)
        {
            session.Tap(UISystem.startui, "Down/Mode/StartBtn");
        }

        lowestHealth = 1;
        session.WaitForBattle();
    }

    /// <summary>Fights until the result screen opens.</summary>
    public void Fight() => FightUntil(() => UISystem.scoreui.is_open);

    /// <summary>Fights until something holds, and then lifts its finger.</summary>
    public void FightUntil(Func<bool> isDone)
    {
        (int, int, int) progress = default;
        float progressTime = Clock.RealTime;
        while (!isDone())
        {
            FightOneFrame();
            if (Progress() != progress)
            {
                (progress, progressTime) = (Progress(), Clock.RealTime);
            }
            else if (Clock.RealTime - progressTime > StallSeconds)
            {
                throw new TimeoutException($"No progress for {StallSeconds} s: {DescribeBattle()}");
            }
        }

        gunner.LetGo();
    }

    /// <summary>From the result screen back to the screen that follows it.</summary>
    public Attempt Collect()
    {
        session.WaitFor(UISystem.scoreui);
        GunBase gun = GunSystem.instance.GetOrNewGun(Archive.Instance.activeGun!.id);
        var attempt = new Attempt(
            Level.levelID, Level.isSuccess, Level.battleTime, lowestHealth, Level.headRate, Level.curCoinNum,
            $"{gun.config.GunName} {gun.level}");

        string next = attempt.IsWon ? "SuccessPanel/Menus/NextBtn" : "FailurePanel/NextBtn";
        session.RunUntil(
            () =>
            {
                _ = session.FollowGuide() || (!GuideSystem.instance.isPending && session.TryTap(UISystem.scoreui, next));
                return !Game.instance.isPlaying;
            },
            what: "a way out of the result screen");
        session.RunUntil(() => UISystem.startui.is_open || UISystem.challengeui.is_open || GuideSystem.instance.isShowing);
        return attempt;
    }

    /// <summary>Follows the guides and answers the popups until the home screen lies bare, or the battle starts.</summary>
    public void ClearHome()
    {
        float bareSince = Clock.RealTime;
        session.RunUntil(
            () =>
            {
                if (AnswerPopup() || !UISystem.startui.CanTap("Down/Mode/StartBtn"))
                {
                    bareSince = Clock.RealTime;
                }

                return Game.instance.isPlaying || Clock.RealTime - bareSince > SettleSeconds;
            },
            what: "a way to the bare home screen");
    }

    private static (int Kills, int MonsterHealth, int Health) Progress() =>
        (Level.monster_manager_.deadCount, Level.Monsters.Sum(monster => monster.HP), Game.instance.role.hp);

    private static string DescribeBattle()
    {
        IEnumerable<string> monsters = Level.Monsters.Select(
            monster => $"{monster.config.Model} ({monster.fsm?.curStateID}) at {monster.position:f1}");
        return $"level {Level.levelID}, wave {Level.waveNum}, time scale {Clock.Scale}, story {Game.instance.isStory}, "
            + $"monsters [{string.Join(", ", monsters)}]";
    }

    private void FightOneFrame()
    {
        Role role = Game.instance.role;
        lowestHealth = MathF.Min(lowestHealth, (float)role.hp / role.hpMax);
        if (GuideSystem.instance.isShowing)
        {
            gunner.LetGo();
            session.FollowGuide();
        }
        else if (profile.Fights)
        {
            gunner.Tick();
        }

        session.Step();
    }

    /// <summary>Closes or answers one popup of the home screen, if there is one; tells whether it did.</summary>
    public bool AnswerPopup()
    {
        MessagrUI messages = UISystem.messageui;
        return session.FollowGuide()
            || session.TryTap(messages, "TipsPanel/GetPanel(Clone)/Panel/Close")
            || session.TryTap(messages, "TipsPanel/VerifyPanel(Clone)/Panel/details/cancel")
            || (!Archive.Instance.isGetSignInRewards && session.TryTap(messages, $"{SignIn}/GetBtn/Normal"))
            || session.TryTap(messages, $"{SignIn}/CloseBtn")
            || session.TryTap(UISystem.newWeaponPanel, "Panel/details/Close")
            || session.TryTap(UISystem.trialWeaponPanel, "Panel/details/Close")
            || session.TryTap(UISystem.mainTaskPanel, "details/CloseBtn")
            || (!UISystem.startui.is_open && session.TryTap(UISystem.assetsui, "Option/Menu/MissionBtn"));
    }
}
