namespace Grelmoth.Engine.UI;

/// <summary>Carries the keyboard to the input field that has the focus.</summary>
public static class TextInput
{
    /// <summary>Whether a field is waiting for text.</summary>
    public static bool IsWanted => Focused is not null;

    internal static InputField? Focused { get; set; }

    internal static void Reset()
    {
        Focused = null;
        Keyboard.Typed += text => Focused?.Append(text);
        Keyboard.Changed += OnKey;
    }

    internal static void SubmitOnPressElsewhere()
    {
        if (Pointers.PrimaryWentDown && Focused?.Node.AsRect.ScreenBounds().Contains(Pointers.PrimaryPosition) == false)
        {
            Focused.Submit();
        }
    }

    private static void OnKey(Key key, bool isDown)
    {
        if (isDown && key == Key.Backspace)
        {
            Focused?.DeleteLast();
        }
        else if (isDown && key == Key.Enter)
        {
            Focused?.Submit();
        }
    }
}
