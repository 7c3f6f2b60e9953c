/*
 * Resets, feeds input to and lays out the UI by calling other static classes in a fixed order.
 */
namespace Grelmoth.Engine.UI;

/// <summary>The UI's share of starting the engine and of each frame.</summary>
internal static class UiRuntime
{
    public static void Reset()
    {
        Canvas.Reset();
        Pointers.Reset();
        KeyPointers.Reset();
        TextInput.Reset();
    }

    public static void ReadInput()
    {
        KeyPointers.Update();
        Pointers.Dispatch();
        TextInput.SubmitOnPressElsewhere();
    }

    public static void Arrange()
    {
        IReadOnlyList<Canvas> canvases = Canvas.Sorted;
        for (int i = 0; i < canvases.Count; i++)
        {
            // Canvases that are not roots get no refresh of their own here.
            if (canvases[i].IsRoot)
            {
                Log.Guard(canvases[i].Node, Layouts.Refresh);
            }
        }
    }
}
