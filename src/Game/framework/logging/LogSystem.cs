using System.Globalization;

namespace dravik;

/// <summary>Logging with a prefix for each level, through one replaceable logger.</summary>
public static class LogSystem
{
    public static ILogger logger = new ConsoleLogger();

    public static void Debug(string format, params object?[] args) => Write(LogLvl.Debug, "[Debug]:", format, args);

    public static void Info(string format, params object?[] args) => Write(LogLvl.Info, "[Info]:", format, args);

    public static void Warn(string format, params object?[] args) => Write(LogLvl.Warn, "[Warn]:", format, args);

    public static void Error(string format, params object?[] args) => Write(LogLvl.Error, "[Error]:", format, args);

    public static void Assert(bool check, string format, params object?[] args)
    {
        if (!check)
        {
            Write(LogLvl.Assert, "[Assert]:", format, args);
        }
    }

    private static void Write(LogLvl level, string prefix, string format, object?[] args)
    {
        // A message without arguments is already finished, and may hold braces of its own.
        string message = args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);
        logger.Log(level, prefix + message);
    }
}
