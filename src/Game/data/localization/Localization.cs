/*
 * Keeps the languages read from a config table, makes one of them active and answers lookups of
 * texts, fonts and localized assets through it. LoadLanguages or AddLanguage has to supply a
 * language before one can be chosen. ChangeLanguage then swaps the active one and notifies the
 * observers. Until a language is active, GetText returns the key itself and GetFont returns null.
 */
namespace dravik;

/// <summary>The game's languages and the active one; observers are told when it changes.</summary>
public sealed class Localization : Subject
{
    public static Localization instance { get; } = new();

    public Language? activeLanguage { get; private set; }

    public List<Language> languages { get; } = [];

    public void LoadLanguages(string tableName)
    {
        var table = new ConfigParser<LanguageConfig>();
        ConfigLoader.LoadConfig(table, tableName);
        foreach (LanguageConfig row in table.GetDatas().Values)
        {
            // An id already in the list is skipped, so loading a table again adds no duplicates
            // and keeps the existing Language objects.
            if (GetLanguage(row.Key) == null)
            {
                AddLanguage(new Language(row));
            }
        }
    }

    public Language? GetLanguage(string id) => languages.Find(language => language.ID == id);

    public void AddLanguage(Language language) => languages.Add(language);

    /// <summary>The id of the language meant for this device, else that of the fallback.</summary>
    public string AutoDetectLanguage()
    {
        // A device name outside the enum counts as Other: "French" becomes 0, which looks for a
        // language that lists 0, then for one with an empty list, then takes the first in the
        // list.
        SystemLanguage device = Enum.TryParse(App.SystemLanguage, out SystemLanguage known) ? known : SystemLanguage.Other;
        Language? chosen = languages.Find(language => language.config.ForSystemLanguages.Contains((int)device))
            ?? languages.Find(language => language.config.ForSystemLanguages.Count == 0)
            ?? languages.FirstOrDefault();
        return chosen?.ID ?? "";
    }

    public void ChangeLanguage(string id)
    {
        if (GetLanguage(id) is not { } language)
        {
            Log.Error("not find language by id " + id);
            return;
        }

        if (language == activeLanguage)
        {
            return;
        }

        activeLanguage?.Unload();
        language.Load();
        activeLanguage = language;
        // Observers are told last, because lookups go through activeLanguage and would otherwise
        // still answer from the old one.
        Notify(0);
    }

    /// <summary>Activates a stored choice, or the detected language when there is none or it no longer exists.</summary>
    public void ChangeLanguageOrDetect(string id) => ChangeLanguage(GetLanguage(id) != null ? id : AutoDetectLanguage());

    public string GetText(string key) => activeLanguage?.GetText(key) ?? key;

    public FontAsset? GetFont() => activeLanguage?.GetFont();

    public ABAsset GetABAsset(string key) => ABAsset.ParseFromStr(GetText(key));

    public Sprite? GetSprite(string key) => ResourceManager.instance.LoadSprite(GetABAsset(key));

    public string GetLocalAssetPath(string path) => $"{path}_{activeLanguage?.ID}";

    public T? GetLocalAsset<T>(string path, string name)
        where T : Asset => ResourceManager.instance.LoadAsset<T>(GetLocalAssetPath(path), name);
}
