/*
 * Turns launch and content failures into one error line and exit code 1.
 */
using Grelmoth.Desktop;

try
{
    return LaunchOptions.Parse(args, GameLoop.Run);
}
catch (Exception exception) when (exception is LaunchException or ContentException)
{
    Console.Error.WriteLine($"grelmoth: {exception.Message}");
    return 1;
}
