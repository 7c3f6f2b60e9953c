namespace dravik;

/// <summary>How serious a log message is.</summary>
public enum LogLvl
{
    Debug,
    Info,
    Warn,
    Error,
    Assert,
}
