using System.Text;

namespace dravik;

/// <summary>Turns the text of one table into records.</summary>
public interface IConfigParser
{
    /// <summary>The line being read, from 1 and comments included; after a failure, the line that failed.</summary>
    int LineNumber { get; }

    /// <summary>The records read so far.</summary>
    IEnumerable<object> Records { get; }

    void Clear();

    void Load(string path, Encoding? encoding = null);

    void LoadString(string text, Encoding? encoding = null);
}
