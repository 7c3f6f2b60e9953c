/*
 * Polls the keyboard and queues presses and releases in Pointers, so that a hotkey takes the same
 * route as a finger. Hotkeys are listed here while enabled, and Update does the polling. A key
 * enters Held with its press and leaves it with its release, which pairs the two.
 */
namespace Grelmoth.Engine.UI;

/// <summary>Turns the keys of <see cref="Hotkey"/>s into pointers, one for each key.</summary>
internal static class KeyPointers
{
    private const int FirstId = int.MinValue;
    private const int IdCount = 0x10000;

    private static readonly List<Hotkey> Hotkeys = [];
    /// <summary>
    /// The position is stored so that the release comes where the press did, even if the node has
    /// moved since.
    /// </summary>
    private static readonly List<(Key Key, Vector2 Position)> Held = [];

    /// <summary>
    /// Key values must lie within 0 to 65535 for their ids to be recognised here.
    /// </summary>
    public static bool Owns(int pointerId) => pointerId < FirstId + IdCount;

    public static void Add(Hotkey hotkey) => Hotkeys.Add(hotkey);

    public static void Remove(Hotkey hotkey) => Hotkeys.Remove(hotkey);

    public static void Reset()
    {
        Hotkeys.Clear();
        Held.Clear();
    }

    public static void Update()
    {
        // Only new presses wait while a field takes text; held keys are still released below.
        if (!TextInput.IsWanted)
        {
            PressNewKeys();
        }

        // Runs after the presses, so a key tapped within one frame gets both. It counts down
        // because RemoveAt shifts later entries.
        for (int i = Held.Count - 1; i >= 0; i--)
        {
            if (!Keyboard.IsDown(Held[i].Key))
            {
                Pointers.Release(FirstId + (int)Held[i].Key, Held[i].Position);
                Held.RemoveAt(i);
            }
        }
    }

    private static void PressNewKeys()
    {
        foreach (Hotkey hotkey in Hotkeys)
        {
            foreach (Key key in hotkey.Key)
            {
                // IsHeld leaves a key to the first reachable hotkey that lists it.
                if (Keyboard.WasPressed(key) && !IsHeld(key) && Pointers.CanReach(hotkey.Node.AsRect))
                {
                    Vector2 position = hotkey.Node.AsRect.ScreenBounds().Center;
                    Held.Add((key, position));
                    Pointers.Press(FirstId + (int)key, position);
                }
            }
        }
    }

    private static bool IsHeld(Key key)
    {
        foreach ((Key held, _) in Held)
        {
            if (held == key)
            {
                return true;
            }
        }

        return false;
    }
}
