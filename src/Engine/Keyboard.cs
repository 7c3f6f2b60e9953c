namespace Grelmoth.Engine;

/// <summary>Keys and typed text. The host queues them and they take effect at the start of the next frame.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool IsDown)> PendingKeys = new();
    private static readonly Queue<string> PendingText = new();
    private static readonly HashSet<Key> Down = [];
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>Raised when a key goes down (true) or up (false), in the order it happened.</summary>
    public static event Action<Key, bool>? Changed;

    /// <summary>Raised with the characters that the user typed.</summary>
    public static event Action<string>? Typed;

    /// <summary>Whether the key is held.</summary>
    public static bool IsDown(Key key) => Down.Contains(key);

    /// <summary>Whether the key went down for this frame, even if it is up again already.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>Queues a key going down.</summary>
    public static void Press(Key key) => PendingKeys.Enqueue((key, true));

    /// <summary>Queues a key going up.</summary>
    public static void Release(Key key) => PendingKeys.Enqueue((key, false));

    /// <summary>Queues typed characters.</summary>
    public static void Type(string text) => PendingText.Enqueue(text);

    /// <summary>Queues the release of every key.</summary>
    public static void ReleaseAll()
    {
        foreach (Key key in Enum.GetValues<Key>())
        {
            Release(key);
        }
    }

    internal static void Reset()
    {
        PendingKeys.Clear();
        PendingText.Clear();
        Down.Clear();
        Pressed.Clear();
        Changed = null;
        Typed = null;
    }

    internal static void Dispatch()
    {
        Pressed.Clear();
        while (PendingText.TryDequeue(out string? text))
        {
            Log.Guard(text, static typed => Typed?.Invoke(typed));
        }

        while (PendingKeys.TryDequeue(out (Key Key, bool IsDown) change))
        {
            if (!(change.IsDown ? Down.Add(change.Key) : Down.Remove(change.Key)))
            {
                continue;
            }

            if (change.IsDown)
            {
                Pressed.Add(change.Key);
            }

            Log.Guard(change, static changed => Changed?.Invoke(changed.Key, changed.IsDown));
        }
    }
}
