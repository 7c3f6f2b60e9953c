namespace dravik;

/// <summary>Decides what each line of a horizontal table is, and parses it.</summary>
public interface IConfigParseStrategy
{
    bool IsComment(string line);

    bool IsHeader(int index, string line);

    void ParseHeader(int index, string line);

    void ParseData(int index, string line);

    void OnParseComplete();
}
