/*
 * Load fills the dictionary from the language's text file, GetText reads it and Unload empties it,
 * so lookups belong between the two.
 */
namespace dravik;

/// <summary>One language, whose texts are in memory only while it is active.</summary>
public sealed class Language(LanguageConfig config)
{
    private readonly Dictionary<string, string> texts_ = [];

    public string ID => config.Key;

    public LanguageConfig config { get; } = config;

    public void Load()
    {
        var table = new ConfigParser<TextConfig>();
        ConfigLoader.LoadConfig(table, config.TextFile);
        foreach (TextConfig row in table.GetDatas().Values)
        {
            // An empty text is still stored, so GetText returns it without an error.
            if (row.Text.Length == 0)
            {
                LogSystem.Warn("language text config is empty witch key is " + row.KeyName);
            }

            // Turns the two characters \n of the table into a line break. For a duplicate key the
            // first text stays, so loading again without Unload keeps the old texts and logs an
            // error for each repeated key.
            if (!texts_.TryAdd(row.KeyName, row.Text.Replace("\\n", "\n", StringComparison.Ordinal)))
            {
                LogSystem.Error("language text key dumplicate " + row.KeyName);
            }
        }
    }

    public void Unload() => texts_.Clear();

    /// <summary>The text; a missing key is logged and shown as it is.</summary>
    public string GetText(string key)
    {
        if (texts_.TryGetValue(key, out string? text))
        {
            return text;
        }

        LogSystem.Error("not find text by key " + key);
        return key;
    }

    public FontAsset? GetFont() =>
        config.FontFile.Length == 0 ? null : ResourceManager.instance.LoadAsset<FontAsset>(config.FontPath, config.FontFile);
}
