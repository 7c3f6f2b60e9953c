using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Monkeys;

/// <summary>
/// What a player who knows the game does when lost in it: presses what the guide points at, closes what is open, takes the
/// home tab, or fights on. It tells a maze that random taps are slow to leave from a screen that has no way out.
/// </summary>
internal sealed class WayHome(Session session, Bot bot)
{
    /// <summary>A screen or two more to close than the deepest menus have, with time to spare.</summary>
    private const float MostSeconds = 60;

    /// <summary>Long enough for a screen to finish opening or closing.</summary>
    private const float SettleSeconds = 0.5f;

    private const float FightSeconds = 2;

    private static readonly HashSet<string> Closers = ["Close", "CloseBtn", "closeBtn", "close", "Cancel", "cancel"];

    /// <summary>Takes steps until the player is free again; throws a <see cref="TimeoutException"/> when that never comes.</summary>
    public void Walk(Func<bool> isFree) => session.RunUntil(
        () =>
        {
            if (!isFree())
            {
                TakeStep();
            }

            return isFree();
        },
        MostSeconds,
        what: "a way out");

    private static IEnumerable<Node> TappableClosers() =>
        Stage.Scenes.SelectMany(scene => scene.Roots)
            .Where(root => root is RectNode && root.ActiveInHierarchy)
            .SelectMany(root => root.GetAllInChildren<Button>())
            .Select(button => button.Node)
            .Where(node => (Closers.Contains(node.Name) || Closers.Contains(node.Parent?.Name ?? "")) && node.CanTap());

    private static Node? PointedAtByGuide() =>
        UISystem.guideui.curGuide?.GetInChildren<CircleShaderController>()?.target.Node is { } target && target.CanTap()
            ? target
            : null;

    private void TakeStep()
    {
        // A popup of the home screen, such as the daily sign-in, may have no closer and cover the home tab.
        if (!bot.AnswerPopup())
        {
            TapOrFight();
        }

        session.RunFor(SettleSeconds);
    }

    private void TapOrFight()
    {
        if ((PointedAtByGuide() ?? TappableClosers().FirstOrDefault() ?? HomeTab()) is { } control)
        {
            session.Tap(control.ScreenPoint());
        }
        else if (UISystem.battleui.IsUp())
        {
            float until = Clock.RealTime + FightSeconds;
            bot.FightUntil(() => !UISystem.battleui.IsUp() || Clock.RealTime > until);
        }
    }

    private static Node? HomeTab() =>
        UISystem.assetsui.CanTap("Option/Menu/MissionBtn") ? UISystem.assetsui.Find("Option/Menu/MissionBtn") : null;
}
