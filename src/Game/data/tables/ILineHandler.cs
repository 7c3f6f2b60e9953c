namespace dravik;

/// <summary>A link in a chain that sees a table's lines before they are parsed.</summary>
public interface ILineHandler
{
    ILineHandler? GetNext();

    void SetNext(ILineHandler? next);

    string HandleLine(string line);

    void OnReadComplete();
}
