namespace dravik;

/// <summary>Where <see cref="LogSystem"/> writes. Must accept calls from several threads at once.</summary>
public interface ILogger
{
    void Log(object message);

    void Log(LogLvl lv, string msg);

    void LogFormat(LogLvl lvl, string msg, params object?[] args)
    {
    }

    void LogException()
    {
    }

    void LogError()
    {
    }

    void LogWarning()
    {
    }
}
