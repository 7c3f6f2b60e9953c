using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Monkeys;

/// <summary>Does at random whatever a pair of hands, a window manager and a wall clock can do to the game.</summary>
public sealed class Monkey
{
    private const int SecondFinger = 1;

    private static readonly Key[] Keys = [Key.R, Key.Q, Key.G, Key.H, Key.F, Key.A, Key.E, Key.Space, Key.Escape, Key.MouseRight];

    private readonly Session session;
    private readonly Random random;
    private readonly Bot bot;
    private readonly Action[] repertoire;

    public Monkey(Session session, int seed)
    {
        this.session = session;
        random = new Random(seed);
        bot = new Bot(session, BotProfile.Expert, seed);

        (Action Act, int Weight)[] weighted =
        [
            (TapControl, 40), (TapTwice, 8), (TapWithTwoFingers, 8), (TapAnywhere, 6), (Drag, 6), (TapWhileDragging, 5),
            (PressKey, 4), (TurnWheel, 3), (Idle, 8), (Fight, 16), (LoseFocus, 2), (JumpClock, 1), (Hitch, 1),
        ];
        repertoire = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];
    }

    public int Actions { get; private set; }

    /// <summary>Does one thing, and lets a moment pass.</summary>
    public void Act()
    {
        Actions++;
        Pick(repertoire)();
        session.Step(random.Next(1, 30));
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Blind taps would hardly ever find a small button, so most go to a control that can be reached.</summary>
    /// <remarks>The sheets of the store and the videos stand outside the game's canvas, so every layout is searched.</remarks>
    private Vector2 SomeControl()
    {
        List<Node> controls =
        [
            .. Stage.Scenes.SelectMany(scene => scene.Roots)
                .Where(root => root is RectNode && root.ActiveInHierarchy)
                .SelectMany(root => root.GetAllInChildren<Component>())
                .Where(component => component is IPointerClick or IPointerDown && component.Node is RectNode)
                .Select(component => component.Node)
                .Distinct()
                .Where(node => node.CanTap()),
        ];
        return controls.Count > 0 ? Pick(controls).ScreenPoint() : Anywhere();
    }

    private void TapControl() => session.Tap(SomeControl());

    private void TapAnywhere() => session.Tap(Anywhere());

    private void Drag() => session.Drag(Anywhere(), Anywhere());

    private void TurnWheel() => Pointers.Wheel(Anywhere(), random.Next(-5, 6));

    private void Idle() => session.RunFor(random.NextSingle() * 5f);

    private void Hitch() => Runtime.Step(random.NextSingle() * 3f);

    private void TapTwice()
    {
        Vector2 point = SomeControl();
        for (int tap = 0; tap < 2; tap++)
        {
            Pointers.Press(Pointers.Mouse, point);
            Pointers.Release(Pointers.Mouse, point);
            session.Step(random.Next(0, 6));
        }
    }

    private void TapWithTwoFingers()
    {
        (Vector2 first, Vector2 second) = (SomeControl(), SomeControl());
        Pointers.Press(Pointers.Mouse, first);
        Pointers.Press(SecondFinger, second);
        session.Step(2);
        Pointers.Release(Pointers.Mouse, first);
        session.Step(random.Next(0, 20));
        Pointers.Release(SecondFinger, second);
    }

    private void TapWhileDragging()
    {
        Pointers.Press(SecondFinger, Anywhere());
        session.Step(random.Next(1, 30));
        Vector2 end = Anywhere();
        Pointers.Move(SecondFinger, end);
        TapControl();
        session.Step(random.Next(1, 60));
        Pointers.Release(SecondFinger, end);
    }

    private void PressKey()
    {
        Key key = Pick(Keys);
        Keyboard.Press(key);
        session.Step(random.Next(0, 20));
        Keyboard.Release(key);
    }

    private void LoseFocus()
    {
        Pointers.Press(Pointers.Mouse, SomeControl());
        session.Step(2);
        Runtime.SetFocus(false);
        session.Step(random.Next(1, 60));
        Runtime.SetFocus(true);
    }

    private void JumpClock() => session.WallClock.AdjustTime(session.WallClock.GetUtcNow().AddMinutes(random.Next(-1500, 3000)));

    /// <summary>Random shots would win nothing and reach nothing, so a bot takes over; now and then to the end, to find stalls.</summary>
    private void Fight()
    {
        float until = random.Next(4) == 0 ? float.MaxValue : Clock.RealTime + random.Next(1, 12);
        bot.FightUntil(() => !UISystem.battleui.is_open || Clock.Scale == 0f || Clock.RealTime > until);
    }
}
