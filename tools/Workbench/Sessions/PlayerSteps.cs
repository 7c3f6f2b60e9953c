using dravik;
using sarkol;

namespace Grelmoth.Workbench.Sessions;

/// <summary>What a player does with a finger, as steps of a session. Each acts through the pointers alone.</summary>
public static class PlayerSteps
{
    private const int TapFrames = 3;
    private const int DragFrames = 12;
    private const float Patience = 15;
    private const float RestingPixels = 2;

    /// <summary>Starts the game and waits until the loading view has given way to the home screen.</summary>
    public static void StartAtHome(this Session session)
    {
        session.StartGame();
        session.WaitForHome();
    }

    public static void WaitForHome(this Session session)
    {
        session.RunUntil(() => Stage.Find("Canvas/LoadingUI") is null, what: "the start-up to end");
        session.WaitFor(UISystem.startui);
    }

    /// <summary>Whether a screen is open and has finished opening.</summary>
    public static bool IsUp(this UIBase screen) => screen.is_open && !screen.IsOpeningOrClosing();

    public static void WaitFor(this Session session, UIBase screen, float mostSeconds = 30) =>
        session.RunUntil(screen.IsUp, mostSeconds, what: screen.GetType().Name);

    /// <summary>Where the middle of a UI node is on the screen.</summary>
    public static Vector2 ScreenPoint(this Node node) => node.AsRect.ScreenBounds().Center;

    /// <summary>Whether a tap on a control would act: it is shown, uncovered and switched on.</summary>
    public static bool CanTap(this Node? node) =>
        node.Exists() && node.ActiveInHierarchy
        && node.Get<Button>() is not { Interactable: false } && Pointers.CanReach(node.AsRect);

    /// <summary>Whether a control of an open screen can be tapped.</summary>
    public static bool CanTap(this UIBase screen, string path) => screen.IsUp() && screen.Find(path).CanTap();

    public static void Tap(this Session session, Vector2 point)
    {
        Pointers.Press(Pointers.Mouse, point);
        session.Step(TapFrames);
        Pointers.Release(Pointers.Mouse, point);
        session.Step(TapFrames);
    }

    /// <summary>Waits until a control can be tapped and has come to rest, and taps it.</summary>
    public static void Tap(this Session session, Node node)
    {
        Vector2 point = Vector2.PositiveInfinity;
        bool IsAtRest()
        {
            Vector2 before = point;
            point = node.ScreenPoint();
            return Vector2.Distance(before, point) < RestingPixels;
        }

        session.RunUntil(() => node.CanTap() && IsAtRest(), Patience, what: $"a chance to tap {node.Path}");
        session.Tap(point);
    }

    /// <summary>Waits until a screen is up and its control can be tapped, and taps it.</summary>
    public static void Tap(this Session session, UIBase screen, string path)
    {
        session.RunUntil(() => screen.CanTap(path), Patience, what: $"a chance to tap {path} of {screen.GetType().Name}");
        session.Tap(screen.Find(path)!);
    }

    /// <summary>Taps a control if that can be done right now.</summary>
    public static bool TryTap(this Session session, UIBase screen, string path)
    {
        bool canTap = screen.CanTap(path);
        if (canTap)
        {
            session.Tap(screen, path);
        }

        return canTap;
    }

    public static void Drag(this Session session, Vector2 from, Vector2 to)
    {
        Pointers.Press(Pointers.Mouse, from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Pointers.Move(Pointers.Mouse, Vector2.Lerp(from, to, (float)frame / DragFrames));
            session.Step();
        }

        Pointers.Release(Pointers.Mouse, to);
        session.Step();
    }

    /// <summary>Turns the wheel over a vertical list until a control inside it can be reached.</summary>
    public static void ScrollTo(this Session session, Node node)
    {
        Vector2 middle = node.GetInParent<ScrollView>()!.Node.ScreenPoint();
        session.RunUntil(
            () =>
            {
                bool isReached = Pointers.CanReach(node.AsRect);
                if (!isReached && Clock.Frame % DragFrames == 0)
                {
                    Pointers.Wheel(middle, MathF.Sign(node.ScreenPoint().Y - middle.Y));
                }

                return isReached;
            },
            Patience,
            what: $"{node.Path} to scroll into view");
        session.RunFor(0.5f);
    }

    /// <summary>Gives up the battle from its pause window.</summary>
    public static void LeaveBattle(this Session session)
    {
        session.Tap(UISystem.battleui, "Left/ReturnBtn");
        session.Tap(UISystem.targetui, "ExitPanel/Panel/details/Quit");
    }

    /// <summary>Presses whatever the novice guide highlights until it is satisfied; false when no guide is up.</summary>
    public static bool FollowGuide(this Session session)
    {
        bool wasUp = GuideSystem.instance.isShowing;
        while (GuideSystem.instance.isShowing)
        {
            session.RunFor(0.7f);
            if (UISystem.guideui.curGuide?.GetInChildren<CircleShaderController>() is { } page)
            {
                session.Tap(page.target.Node);
            }
        }

        return wasUp;
    }

    /// <summary>Waits until the battle screen is up and the player is in control.</summary>
    public static void WaitForBattle(this Session session) =>
        session.RunUntil(() => UISystem.battleui.IsUp() && !Game.instance.isStory, what: "the battle screen");
}
