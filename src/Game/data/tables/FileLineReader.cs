/*
 * Reads text line by line and passes each line to HandleLine, then calls OnReadComplete once at
 * the end. Load and LoadString differ in their source and share the loop in Read. The base methods
 * forward to line_handler_ if there is one; a subclass such as ConfigParser overrides them and
 * calls the base first.
 */
using System.Text;

namespace dravik;

/// <summary>Feeds a parser line by line, from a file or from a text.</summary>
public class FileLineReader
{
    protected const char CommentMark = '#';

    public LineHandler? line_handler_;

    public int LineNumber { get; private set; }

    /// <summary>
    /// Sharing for reading and writing lets a table be opened while another program still has it
    /// open for writing.
    /// </summary>
    public static StreamReader OpenShared(string path, Encoding? encoding = null) =>
        new(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), encoding ?? Encoding.UTF8);

    public virtual void Load(string path, Encoding? encoding = null)
    {
        using StreamReader reader = OpenShared(path, encoding);
        Read(reader);
    }

    public virtual void LoadString(string text, Encoding? encoding = null)
    {
        encoding ??= Encoding.UTF8;
        using var reader = new StreamReader(new MemoryStream(encoding.GetBytes(text)), encoding);
        Read(reader);
    }

    protected virtual void HandleLine(string line) => line_handler_?.HandleLine(line);

    protected virtual void OnReadComplete() => line_handler_?.OnReadComplete();

    private void Read(TextReader reader)
    {
        LineNumber = 0;
        while (reader.ReadLine() is { } line)
        {
            // Raised before the line is handled, so a handler sees the current line's number,
            // counted from 1, and after an exception it still points to the line that failed.
            LineNumber++;
            HandleLine(line);
        }

        OnReadComplete();
    }
}
