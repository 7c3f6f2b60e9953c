namespace Grelmoth.Engine.UI;

/// <summary>Carries typed text to the input field that has the focus.</summary>
public static class TextInput
{
    private static readonly Queue<char> Typed = [];

    /// <summary>Whether a field is waiting for text.</summary>
    public static bool IsWanted => Focused is not null;

    internal static InputField? Focused { get; set; }

    /// <summary>Queues text for the next frame; '\b' deletes a character and '\n' submits.</summary>
    public static void Type(string text)
    {
        foreach (char character in text)
        {
            Typed.Enqueue(character);
        }
    }

    internal static void Reset()
    {
        Typed.Clear();
        Focused = null;
    }

    internal static void Dispatch()
    {
        while (Typed.TryDequeue(out char character))
        {
            Focused?.Type(character);
        }

        if (Pointers.PrimaryWentDown && Focused is { } field && !field.Node.AsRect.ScreenBounds().Contains(Pointers.PrimaryPosition))
        {
            field.Submit();
        }
    }
}
