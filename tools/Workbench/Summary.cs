using System.Text.Json;

namespace Grelmoth.Workbench;

/// <summary>The one line of JSON with which every verb ends.</summary>
internal static class Summary
{
    /// <summary>Prints the figures and gives the exit code.</summary>
    public static int Print(object figures, bool isSuccess)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return isSuccess ? 0 : 1;
    }
}
