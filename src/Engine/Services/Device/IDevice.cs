namespace Grelmoth.Engine.Services;

/// <summary>What the machine itself can do for the game.</summary>
public interface IDevice
{
    /// <summary>The kind of machine, for reports.</summary>
    string Model { get; }

    /// <summary>Vibrates, with a strength from 1 to 255.</summary>
    void Vibrate(int milliseconds, int amplitude);

    /// <summary>Shows a message in the system's own way.</summary>
    void ShowMessage(string message);

    /// <summary>Hands an address to the system.</summary>
    void OpenLink(string address);
}
