using System.Text.Json;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Workbench;

/// <summary>How a verb reports: trouble on standard error, then one line of JSON.</summary>
internal static class Summary
{
    /// <summary>Prints the figures and gives the exit code.</summary>
    public static int Print(object figures, bool isSuccess)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return isSuccess ? 0 : 1;
    }

    /// <summary>Runs some play; gives 1, and says where, when it stalls.</summary>
    public static int CountStalls(Action play)
    {
        try
        {
            play();
            return 0;
        }
        catch (TimeoutException stall)
        {
            Console.Error.WriteLine($"stall: {stall.Message}");
            return 1;
        }
    }

    /// <summary>Prints each different error of a session once, and gives the number of all.</summary>
    public static int ListErrors(Session session)
    {
        foreach ((string text, int count) in session.Errors.CountBy(text => text))
        {
            Console.Error.WriteLine($"error ({count}x): {text}");
        }

        return session.Errors.Count;
    }
}
