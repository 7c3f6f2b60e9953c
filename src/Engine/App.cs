using System.Text.Json;

namespace Grelmoth.Engine;

/// <summary>Facts about the running program, and the settings in content/settings.json.</summary>
public static class App
{
    private const string SettingsFile = "settings.json";

    private static RuntimeOptions options = new() { ContentDirectory = "" };
    private static Dictionary<string, string> settings = [];

    public static string Version => options.Version;

    /// <summary>The name under which stores know the program.</summary>
    public static string Identifier => Setting("identifier");

    /// <summary>The English name of the user's language, such as "English" or "ChineseSimplified".</summary>
    public static string SystemLanguage => options.SystemLanguage;

    /// <summary>Whether the program was started with its debug switches on.</summary>
    public static bool IsDebug => options.IsDebug;

    /// <summary>Whether nothing is drawn or heard, so that meshing, rasterising and synthesis can be skipped.</summary>
    public static bool IsHeadless => !options.HasWindow;

    /// <summary>The folder of the player's files; null when nothing is kept.</summary>
    public static string? DataDirectory => options.DataDirectory;

    /// <summary>The folder for whatever can be rebuilt from the content; null when nothing is kept.</summary>
    public static string? CacheDirectory => options.CacheDirectory;

    /// <summary>Whether the program ends after this frame.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>A setting, or the empty text. Nested objects are reached with dots: "archive.key".</summary>
    public static string Setting(string key) => settings.GetValueOrDefault(key, "");

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    internal static void Reset(RuntimeOptions newOptions)
    {
        options = newOptions;
        IsQuitting = false;
        settings = [];

        string path = Path.Combine(options.ContentDirectory, SettingsFile);
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            AddSettings("", document.RootElement);
        }
        catch (JsonException exception)
        {
            throw new ContentException(SettingsFile, (int)(exception.LineNumber ?? 0) + 1, "expected well-formed JSON");
        }
    }

    private static void AddSettings(string key, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object)
        {
            settings[key] = value.ToString();
            return;
        }

        foreach (JsonProperty property in value.EnumerateObject())
        {
            AddSettings(key.Length == 0 ? property.Name : $"{key}.{property.Name}", property.Value);
        }
    }
}
