using dravik;
using sarkol;

namespace Grelmoth.Workbench.Checks;

/// <summary>One table under check. It stands in as the logger while it is parsed, so that each complaint gets its line.</summary>
public sealed class CheckedTable(string name, IConfigParser parser, CheckReport report) : ILogger
{
    private const int ConstantNameCell = 1;

    private List<(int Line, string[] Cells)> rows = [];

    public string Name => name;

    public IEnumerable<object> Records => parser.Records;

    public void Parse()
    {
        if (AssetLibrary.Load<TextAsset>(ConfigManager.Folder, name) is not { } table)
        {
            Complain(1, "expected this table to exist");
            return;
        }

        rows = [.. table.Text.TrimEnd('\n').Split('\n').Index()
            .Where(line => !line.Item.StartsWith('#'))
            .Select(line => (line.Index + 1, line.Item.TrimEnd('\r').Split('\t')))];
        ParseText(table.Text);
        CheckCellCounts();
        if (Records.FirstOrDefault() is GlobalConfig)
        {
            CheckConstantsAreSetOnce();
        }
    }

    /// <summary>Reports a problem on the line of a record, or of the constant that the field stands for.</summary>
    public void Complain(object record, string field, string problem)
    {
        (int cell, string text) = record is Config row ? (0, $"{row.ID}") : (ConstantNameCell, field);
        Complain(Math.Max(rows.Find(line => line.Cells.ElementAtOrDefault(cell) == text).Line, 1), $"{field}: {problem}");
    }

    void ILogger.Log(object message)
    {
    }

    void ILogger.Log(LogLvl lv, string msg)
    {
        if (lv >= LogLvl.Error)
        {
            Complain(parser.LineNumber, FirstLine(msg));
        }
    }

    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd();

    private void ParseText(string text)
    {
        ILogger usual = LogSystem.logger;
        LogSystem.logger = this;
        try
        {
            parser.Clear();
            parser.LoadString(text);
        }
        catch (Exception failure)
        {
            Complain(parser.LineNumber, $"{FirstLine(failure.Message)} {failure.InnerException?.Message}".TrimEnd());
        }
        finally
        {
            LogSystem.logger = usual;
        }
    }

    // The parser ignores cells beyond the last column, which hides a stray tab.
    private void CheckCellCounts()
    {
        foreach ((int line, string[] cells) in rows.Where(row => row.Cells.Length > rows[0].Cells.Length))
        {
            Complain(line, $"expected {rows[0].Cells.Length} cells, not {cells.Length}");
        }
    }

    // Two branches that change one constant merge into two lines, of which the later would win unnoticed.
    private void CheckConstantsAreSetOnce()
    {
        HashSet<string?> seen = [];
        foreach ((int line, string[] cells) in rows.Where(row => !seen.Add(row.Cells.ElementAtOrDefault(ConstantNameCell))))
        {
            Complain(line, $"expected {cells.ElementAtOrDefault(ConstantNameCell)} to be set only once");
        }
    }

    private void Complain(int line, string problem) => report.Add($"{ConfigManager.Folder}/{name}.tsv", line, problem);
}
