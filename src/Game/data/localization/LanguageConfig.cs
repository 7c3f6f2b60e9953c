namespace dravik;

/// <summary>One language of the game.</summary>
public sealed class LanguageConfig : Config
{
    /// <summary>The language's id, as the archive stores it.</summary>
    public string Key = "";
    public string Name = "";
    public int Index;
    public string TextFile = "";
    public string FontPath = "";

    /// <summary>Empty keeps each text's own font.</summary>
    public string FontFile = "";

    /// <summary>Numbers of <see cref="SystemLanguage"/>; an empty list marks the fallback language.</summary>
    public List<int> ForSystemLanguages = [];
}
