/*
 * Gives UI tests a canvas built from XML, a simulated mouse and a way to collect painted quads.
 * Show comes first; Tap and Drag then send pointer input and step frames, so their effects can be
 * checked on return.
 */
namespace Grelmoth.Engine.Tests.UI;

/// <summary>A screen canvas, and a finger to use on it.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected static void Tap(Vector2 position, int id = Pointers.Mouse)
    {
        Pointers.Press(id, position);
        Pointers.Release(id, position);
        Step();
    }

    protected static void Drag(Vector2 from, Vector2 by, int frames = 6)
    {
        Pointers.Press(Pointers.Mouse, from);
        for (int i = 1; i <= frames; i++)
        {
            // Reckoned from the start, so rounding does not build up and the last move lands where
            // the release happens.
            Pointers.Move(Pointers.Mouse, from + (by * i / frames));
            Step();
        }

        Pointers.Release(Pointers.Mouse, from + by);
        Step();
    }

    protected static List<UiQuad> Paint()
    {
        var surface = new QuadList();
        var painter = new UiPainter(surface);
        foreach (Canvas canvas in Canvas.Sorted)
        {
            painter.Paint(canvas);
        }

        return surface;
    }

    protected Node Show(string xml)
    {
        // Returns the canvas node, so tests look up their own nodes as its children.
        Node canvas = Build($"<Rect><Canvas/>{xml}</Rect>");
        Step();
        return canvas;
    }

    private sealed class QuadList : List<UiQuad>, IUiSurface
    {
        /// <summary>
        /// Calls the list's own Add, as an explicit interface method is not visible here; it does
        /// not call itself.
        /// </summary>
        void IUiSurface.Add(in UiQuad quad) => Add(quad);
    }
}
