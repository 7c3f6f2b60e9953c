/*
 * Parses the tables into a shared list, then uses reflection to find the fields of each record
 * that name assets or texts. The order in Run matters: all tables are parsed and the text keys
 * gathered before any record is checked, and the checks across tables come last because they need
 * both the list and the filled ConfigManager. Layout texts are taken from the assets already in
 * the report, so these must be loaded before Run.
 */
using System.Reflection;
using dravik;
using sarkol;

namespace Grelmoth.Workbench.Checks;

/// <summary>Parses every table, and follows the assets and text keys that tables and layouts name.</summary>
public sealed class TableCheck(CheckReport report)
{
    // Columns that name an asset together.
    private static readonly (string Folder, string Name)[] AssetColumns =
    [
        ("ABName", "Prefab"),
        ("AimPath", "Aim"),
        ("BgPath", "Bg"),
        ("BombEffectPath", "BombEffect"),
        ("BoxPath", "Box"),
        ("FontPath", "FontFile"),
        ("IconPath", "BattleIcon"),
        ("IconPath", "Icon"),
        ("IconPath", "Nature"),
        ("IocnPath", "Icon"),
        ("ModelPath", "Model"),
        ("WeaponBombEffectPath", "WeaponBombEffect"),
        ("WeaponPath", "WeaponRes"),
    ];

    /// <summary>
    /// Filled by Parse alone, in parsing order, and searched by name afterwards.
    /// </summary>
    private readonly List<CheckedTable> tables = [];

    /// <summary>The keys of all the text tables.</summary>
    public HashSet<string> TextKeys { get; } = [];

    /// <summary>Leaves the tables of <see cref="ConfigManager"/> filled, for the checks that follow.</summary>
    public void Run()
    {
        foreach ((string name, IConfigParser parser) in ConfigManager.Tables)
        {
            Parse(name, parser);
        }

        Parse(nameof(StoryDialogConfig), new ConfigParser<StoryDialogConfig>());
        Parse(nameof(StoryRoleConfig), new ConfigParser<StoryRoleConfig>());
        // Must come before the loop below: until it has filled TextKeys, every key that is not
        // empty would be reported as unknown.
        CheckLanguages();
        foreach (CheckedTable table in tables)
        {
            foreach (object record in table.Records)
            {
                CheckAssets(table, record);
                CheckTextKeys(table, record);
            }
        }

        CheckLayoutTexts();
        new ReferenceCheck(tables).Run();
        new LevelCheck(TableOf(nameof(LevelConfig)), TableOf(nameof(MonsterWaveConfig))).Run();
    }

    private CheckedTable TableOf(string name) => tables.First(table => table.Name == name);

    private static IEnumerable<(string Field, ABAsset Asset)> AssetsOf(object record)
    {
        // GetFields returns public fields only, so properties are not looked at. All cells are
        // gathered first because a name may need the folder held in another field.
        Dictionary<string, object?> cells = record.GetType().GetFields().ToDictionary(f => f.Name, f => f.GetValue(record));
        foreach ((string field, object? value) in cells)
        {
            // A record with IconPath "UI/Icons" and Icon "gun" gives UI/Icons/gun. A name listed
            // with two folder columns, as Icon is, pairs only with those that the record has. The
            // clips of a sound all share its ABName.
            IEnumerable<ABAsset> assets = value switch
            {
                ABAsset one => [one],
                List<ABAsset> several => several,
                WeightTable<string> clips when record is AudioConfig sound =>
                    clips.Keys.Select(clip => new ABAsset(sound.ABName, clip)),
                string name => AssetColumns
                    .Where(pair => pair.Name == field && cells.ContainsKey(pair.Folder))
                    .Select(pair => new ABAsset($"{cells[pair.Folder]}", name)),
                _ => [],
            };
            foreach (ABAsset asset in assets.Where(ABAsset.IsValid))
            {
                yield return (field, asset);
            }
        }
    }

    private static void CheckAssets(CheckedTable table, object record)
    {
        foreach ((string field, ABAsset asset) in AssetsOf(record))
        {
            string path = $"{asset.ab}/{asset.prefab}";
            if (!AssetLibrary.Exists(path))
            {
                table.Complain(record, field, $"expected an asset at {path}");
            }
        }
    }

    private CheckedTable Parse(string name, IConfigParser parser)
    {
        var table = new CheckedTable(name, parser, report);
        table.Parse();
        tables.Add(table);
        return table;
    }

    private void CheckLanguages()
    {
        // The list is built at once because Parse has side effects: a lazy query would parse the
        // files and add the tables again at each pass over it.
        List<CheckedTable> texts = [.. Parse(nameof(LanguageConfig), new ConfigParser<LanguageConfig>()).Records
            .Cast<LanguageConfig>()
            .Select(language => Parse(language.TextFile, new ConfigParser<TextConfig>()))];
        // Holds one entry for each row, so a key that stands twice in one table has that table
        // twice in its group.
        ILookup<string, CheckedTable> holders = texts
            .SelectMany(table => table.Records.Cast<TextConfig>(), (table, text) => (text.KeyName, Table: table))
            .ToLookup(entry => entry.KeyName, entry => entry.Table);
        TextKeys.UnionWith(holders.Select(holder => holder.Key));

        foreach (CheckedTable table in texts)
        {
            foreach (TextConfig text in table.Records.Cast<TextConfig>())
            {
                // The table's own entries are counted: 1 is the normal case, and 2 or more means a
                // repeated key.
                if (holders[text.KeyName].Count(holder => holder == table) > 1)
                {
                    table.Complain(text, text.KeyName, "expected this key only once");
                }

                // With three languages and a key in two of them, Except leaves the third. The
                // complaint goes to the row that has the key, as the lacking table has no row to
                // point at.
                foreach (CheckedTable lacking in texts.Except(holders[text.KeyName]))
                {
                    table.Complain(text, text.KeyName, $"expected this key in {lacking.Name} too");
                }
            }
        }
    }

    private void CheckTextKeys(CheckedTable table, object record)
    {
        foreach (FieldInfo field in record.GetType().GetFields().Where(field => field.IsDefined(typeof(TextKeyAttribute))))
        {
            // A field that is not a list becomes a list of one; null turns into an empty string,
            // which IsUnknown lets pass.
            List<string> keys = field.GetValue(record) as List<string> ?? [$"{field.GetValue(record)}"];
            foreach (string key in keys.Where(IsUnknown))
            {
                table.Complain(record, field.Name, $"expected a text with the key {key}");
            }
        }
    }

    private void CheckLayoutTexts()
    {
        foreach (Prefab layout in report.Assets.OfType<Prefab>())
        {
            // Inactive nodes are included, or the texts of panels that start hidden would go
            // unchecked.
            foreach (LocalText text in layout.Template.GetAllInChildren<LocalText>(includeInactive: true))
            {
                if (IsUnknown(text.Key))
                {
                    report.Add($"{layout.Path}.xml", 1, $"{text.Node.Path}: expected a text with the key {text.Key}");
                }
            }
        }
    }

    /// <summary>
    /// An empty key counts as naming no text and is not a problem; any other must match exactly,
    /// letter case included.
    /// </summary>
    private bool IsUnknown(string key) => key.Length > 0 && !TextKeys.Contains(key);
}
