namespace Grelmoth.Workbench.Tables;

/// <summary>The rows of the tables that follow a curve, as content/Config/Curves.xml works them out.</summary>
internal static class Curves
{
    public const string Location = "Config/Curves.xml";

    /// <summary>Each table's file and the text that it should have. The lines above its records are kept.</summary>
    public static IEnumerable<(string File, string Text)> Generate() => new AssetFile(Location).Xml.Children.Select(Generate);

    private static (string File, string Text) Generate(ContentElement table)
    {
        string file = Path.Combine(AssetLibrary.Directory, "Config", $"{table.Require<string>("name")}.tsv");
        if (!File.Exists(file))
        {
            throw table.Error("expected the name of a table in Config");
        }

        string[] lines = File.ReadAllLines(file);
        int namesLine = Array.FindIndex(lines, line => !line.StartsWith('#'));
        string[] columns = lines[namesLine].Split('\t');
        IEnumerable<string> head = lines.Take(namesLine + 2);
        IEnumerable<string> records = table.Children.Select(row => Record(row, columns));
        return (file, string.Concat(head.Concat(records).Select(line => line + "\n")));
    }

    // An attribute may run over several lines, which leaves spaces after its commas.
    private static string Record(ContentElement row, string[] columns)
    {
        row.AllowOnly(columns);
        IEnumerable<string> cells = columns.Select(column => row.Attribute(column) ?? throw row.Error($"expected {column}"));
        return string.Join('\t', cells.Select(cell => string.Join(',', cell.Split(',', StringSplitOptions.TrimEntries))));
    }
}
