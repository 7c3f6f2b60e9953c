namespace dravik;

/// <summary>The base of line handlers, which leaves every line as it is.</summary>
public class LineHandler : ILineHandler
{
    private ILineHandler? next_;

    public ILineHandler? GetNext() => next_;

    public void SetNext(ILineHandler? next) => next_ = next;

    public virtual string HandleLine(string line) => line;

    public virtual void OnReadComplete()
    {
    }
}
