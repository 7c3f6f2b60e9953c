namespace Grelmoth.Desktop;

/// <summary>Keeps the log in game.log, and shows errors on standard error whatever the game's log switch says.</summary>
internal sealed class GameLog(string directory)
{
    private readonly BoundedLog file = new(Path.Combine(directory, "game.log"));
    private string lastError = "";

    public void Write(Severity severity, string text)
    {
        if (severity == Severity.Error)
        {
            // A fault in the frame loop comes sixty times a second; once is enough.
            if (text == lastError)
            {
                return;
            }

            lastError = text;
            Console.Error.WriteLine($"grelmoth: {text.Split('\n')[0]}");
        }

        if (Log.Enabled || severity == Severity.Error)
        {
            file.Append($"{severity}: {text}");
        }
    }
}
