/*
 * Picks the engine's warning, error or info call by level and passes the text on unchanged.
 */
using EngineLog = Grelmoth.Engine.Log;

namespace dravik;

/// <summary>Hands messages to the engine's log.</summary>
public sealed class EngineLogger : ILogger
{
    public void Log(object message) => EngineLog.Info($"{message}");

    public void Log(LogLvl lv, string msg)
    {
        switch (lv)
        {
            case LogLvl.Warn:
                EngineLog.Warning(msg);
                break;
            case LogLvl.Error or LogLvl.Assert:
                EngineLog.Error(msg);
                break;
            // Debug and Info both end up as info; only the prefix from LogSystem tells them apart.
            default:
                EngineLog.Info(msg);
                break;
        }
    }
}
