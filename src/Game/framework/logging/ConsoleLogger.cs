/*
 * Prints to the console: a message with a level gets a time stamp and a colour, a bare object goes
 * out as it is.
 */
using System.Globalization;

namespace dravik;

/// <summary>Writes time-stamped, coloured lines to standard output.</summary>
public sealed class ConsoleLogger : ILogger
{
    private readonly object gate_ = new();

    public void Log(object message) => Console.WriteLine(message);

    public void Log(LogLvl lv, string msg)
    {
        string time = Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        // The console's colour belongs to the whole process, so colouring, writing and resetting
        // must not interleave between threads.
        lock (gate_)
        {
            if (lv is LogLvl.Error or LogLvl.Assert)
            {
                Console.ForegroundColor = ConsoleColor.Red;
            }
            else if (lv == LogLvl.Warn)
            {
                Console.ForegroundColor = ConsoleColor.Yellow;
            }

            Console.WriteLine($"{time} {msg}");
            Console.ResetColor();
        }
    }
}
