/*
 * Collects the text between pairs of key occurrences in a file. Keys must be registered with
 * AddKey before ReadFormator, because lines are searched for registered keys alone. ReadFormator
 * looks for an opening key, and ReadSection then consumes lines from the same reader up to the
 * closing one.
 */
using System.Text;

namespace dravik;

/// <summary>Reads named sections of a text file: what stands between two occurrences of a key is that key's text.</summary>
public sealed class FormatMaper
{
    private readonly Dictionary<string, string> mapper_ = [];

    public IReadOnlyDictionary<string, string> mapper => mapper_;

    public static bool IsHasKey(string line, string key) => line.Contains(key, StringComparison.Ordinal);

    /// <summary>
    /// The key must occur in the line, since IndexOf gives -1 otherwise; ReadFormator makes sure of
    /// that through GetKeyInLine.
    /// </summary>
    public static string GetStringAfterKey(string line, string key) =>
        line[(line.IndexOf(key, StringComparison.Ordinal) + key.Length)..];

    public static string GetStringBeforeKey(string line, string key) => line[..line.IndexOf(key, StringComparison.Ordinal)];

    public void AddKey(string key) => mapper_.TryAdd(key, "");

    public string? Get(string key) => mapper_.GetValueOrDefault(key);

    public string? GetKeyInLine(string line) => mapper_.Keys.FirstOrDefault(key => IsHasKey(line, key));

    public void ReadFormator(string fileName)
    {
        using StreamReader reader = FileLineReader.OpenShared(fileName);
        while (reader.ReadLine() is { } line)
        {
            if (GetKeyInLine(line) is { } key)
            {
                ReadSection(reader, key, GetStringAfterKey(line, key));
            }
        }
    }

    private void ReadSection(TextReader reader, string key, string firstPiece)
    {
        var text = new StringBuilder();
        for (string? piece = firstPiece; piece != null; piece = reader.ReadLine())
        {
            // The first piece is tested too, so a section may open and close on one line. What
            // follows the closing key on its line is not searched.
            if (IsHasKey(piece, key))
            {
                // A later section of the same key replaces the earlier text. If the file ends
                // before the closing key, this is not reached and the stored text stays.
                mapper_[key] = text.Append(GetStringBeforeKey(piece, key)).ToString();
                return;
            }

            // A key alone on its line still adds a line break: the lines K, one, K store a break,
            // "one" and another break.
            text.Append(piece).Append('\n');
        }
    }
}
