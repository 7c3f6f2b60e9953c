using System.Collections.Concurrent;
using dravik;

namespace Grelmoth.Game.Tests;

/// <summary>Keeps every line the game logs, from any thread, for a test to read.</summary>
public sealed class Transcript : ConcurrentBag<string>, ILogger
{
    public void Log(object message) => Add($"{message}");

    public void Log(LogLvl lv, string msg) => Add(msg);
}
