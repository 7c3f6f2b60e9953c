/*
 * Turns the command line into a LaunchOptions record and passes it to the play callback. Parse
 * declares the options, throws on the first parse error, and otherwise lets the command library
 * run the play action or print help or version. Input that cannot be used surfaces as a
 * LaunchException.
 */
using System.CommandLine;
using System.Globalization;

namespace Grelmoth.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataDirectory, (int Width, int Height)? Size, bool IsDebug)
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    /// <summary>Reads the arguments and plays, or prints the help or the version. Gives the exit code.</summary>
    public static int Parse(string[] arguments, Action<LaunchOptions> play)
    {
        var dataDirectory = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where saves and logs are kept" };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The window's size, such as 540x960" };
        var debug = new Option<bool>("--debug") { Description = "Switch on the developer window and simulated ads" };
        var command = new RootCommand("Grelmoth: hold the street against the monsters.") { dataDirectory, size, debug };
        // This runs only inside Invoke, so a bad size is thrown from there and is not among the
        // parse errors.
        command.SetAction(result => play(new LaunchOptions(
            result.GetValue(dataDirectory) ?? DataFolder.DefaultPath, ParseSize(result.GetValue(size)), result.GetValue(debug))));

        ParseResult parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0)
        {
            throw new LaunchException($"{parsed.Errors[0].Message} See --help.");
        }

        // With the library's own handler off, exceptions from play and ParseSize reach the caller.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// "540x960" gives (540, 960) and a missing option gives null. "540", "540x960x2" and "50x960"
    /// match neither pattern and throw.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string? text) => text?.Split('x') switch
    {
        null => null,
        [var width, var height] when ParseSide(width) is { } x && ParseSide(height) is { } y => (x, y),
        _ => throw new LaunchException($"--size takes WxH with sides of {SmallestSide} to {LargestSide}, not '{text}'."),
    };

    /// <summary>
    /// Null for text that is no number, overflows or lies outside the inclusive bounds, which makes
    /// the pattern in ParseSize fail.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
