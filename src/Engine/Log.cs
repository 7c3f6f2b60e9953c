namespace Grelmoth.Engine;

/// <summary>How serious a log line is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The log. It may be written from any thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    private static Action<Severity, string>? listener;

    /// <summary>Whether the host should keep the lines. The listener hears them regardless, so that tests miss no error.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string text) => Write(Severity.Info, text);

    public static void Warning(string text) => Write(Severity.Warning, text);

    public static void Error(string text) => Write(Severity.Error, text);

    /// <summary>Logs an error; a fault in the content needs no stack trace.</summary>
    public static void Exception(Exception exception) =>
        Error(exception is ContentException ? exception.Message : exception.ToString());

    /// <summary>Runs a callback, logging what it throws, so that one fault does not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Runs a callback on an argument, logging what it throws. With a static lambda this allocates nothing.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset(Action<Severity, string>? newListener)
    {
        Enabled = true;
        listener = newListener;
    }

    private static void Write(Severity severity, string text)
    {
        lock (Gate)
        {
            listener?.Invoke(severity, text);
        }
    }
}
