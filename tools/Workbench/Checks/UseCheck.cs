using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Grelmoth.Workbench.Checks;

/// <summary>
/// Reports the assets that nothing names: no table cell, no attribute of a content file and no string in the game's code.
/// It errs on the side of use: a name built from parts counts as every asset that it could become.
/// </summary>
public sealed partial class UseCheck(CheckReport report, string? codeFolder)
{
    private const string Wildcard = "\u0001";

    // The tables are read by the names of their row types, which no string spells out.
    private const string TableFolder = "Config/";

    // Reached by names that no file spells out as they stand; a star stands for any part of a name.
    private static readonly string[] ReachedOtherwise =
    [
        "Layers.xml", // found by its file name, which marks the content folder
        "Palette.xml", // read whenever a colour is parsed
        "settings.json", // the keys and store names, read by the program at start
        "Config/Curves.xml", // the workbench's generator of curved rows
        "Previews/*", // the stands of the workbench's pictures
        "UI/Icons/Heroes/*Grey.xml", // a locked skin's icon, named by adding "Grey" to the skin's own
    ];

    private readonly HashSet<string> names = [];
    private readonly List<Regex> patterns = [];

    /// <summary>The game's code in a source tree, beside its content; null where there is none, as in a published copy.</summary>
    public static string? CodeBeside(string contentFolder)
    {
        string code = Path.GetFullPath(Path.Combine(contentFolder, "..", "src"));
        return Directory.Exists(Path.Combine(code, "Game")) ? code : null;
    }

    /// <summary>Without the code there is no telling what it names, so nothing is reported.</summary>
    public void Run()
    {
        if (codeFolder is null)
        {
            return;
        }

        foreach (string file in AssetLibrary.Files)
        {
            ReadContent(file);
        }

        ReadCode(codeFolder);
        foreach (string file in AssetLibrary.Files.Where(file => !IsUsed(file)))
        {
            report.Add(file, 1, "nothing uses this asset");
        }
    }

    private void ReadContent(string file)
    {
        string path = Path.Combine(AssetLibrary.Directory, file);
        if (file.EndsWith(".xml", StringComparison.Ordinal))
        {
            foreach (XAttribute attribute in XDocument.Load(path).Descendants().Attributes())
            {
                AddReferences(attribute.Value);
            }
        }
        else if (file.EndsWith(".tsv", StringComparison.Ordinal))
        {
            foreach (string cell in File.ReadLines(path).SelectMany(line => line.Split('\t')))
            {
                AddReferences(cell);
            }
        }
    }

    private void ReadCode(string code)
    {
        foreach (string file in Directory.EnumerateFiles(code, "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match literal in StringLiteral().Matches(File.ReadAllText(file)))
            {
                AddReferences(literal.Groups[1].Value);
            }
        }
    }

    // A value may hold several names, and names with holes in braces that a template or code fills in.
    private void AddReferences(string value)
    {
        foreach (Match quoted in QuotedInBraces().Matches(value))
        {
            AddReferences(quoted.Groups[1].Value);
        }

        string holed = Braces().Replace(value, Wildcard);
        foreach (string token in Separators().Split(holed))
        {
            string name = token.Split('#')[0].TrimEnd('/');
            if (name.Replace(Wildcard, "").Length == 0)
            {
                continue;
            }

            if (name.Contains(Wildcard, StringComparison.Ordinal) || token.EndsWith('/'))
            {
                // Holes with no folder between them could name anything at all, so they say nothing.
                if (!NamesAFolder().IsMatch(name.Replace(Wildcard, "") + (token.EndsWith('/') ? "/" : "")))
                {
                    continue;
                }

                string body = string.Join(".*", name.Split(Wildcard).Select(Regex.Escape));
                patterns.Add(new Regex($"(^|/){body}{(token.EndsWith('/') ? "/.*" : "")}$", RegexOptions.CultureInvariant));
            }
            else
            {
                names.Add(name);
            }
        }
    }

    private bool IsUsed(string file)
    {
        if (file.StartsWith(TableFolder, StringComparison.Ordinal) && file.EndsWith(".tsv", StringComparison.Ordinal)
            || ReachedOtherwise.Any(glob => Regex.IsMatch(file, $"^{Regex.Escape(glob).Replace(@"\*", ".*")}$")))
        {
            return true;
        }

        string path = Path.ChangeExtension(file, null);
        return Suffixes(path).Any(names.Contains) || patterns.Any(pattern => pattern.IsMatch(path));
    }

    // "UI/Kit/Button" may be named as it stands, as "Kit/Button" from its folder's parent, or as "Button" beside a folder.
    private static IEnumerable<string> Suffixes(string path)
    {
        for (int start = 0; start >= 0; start = path.IndexOf('/', start) is var slash and >= 0 ? slash + 1 : -1)
        {
            yield return path[start..];
        }
    }

    [GeneratedRegex(@"\$?@?""((?:[^""\\\r\n]|\\.)*)""")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"\w/|/\w")]
    private static partial Regex NamesAFolder();

    [GeneratedRegex(@"'([^']*)'")]
    private static partial Regex QuotedInBraces();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"[\s,;*=|]+")]
    private static partial Regex Separators();
}
