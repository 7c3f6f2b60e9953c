namespace Grelmoth.Engine.Assets;

/// <summary>An element of a content file, which knows where it was written.</summary>
public sealed class ContentElement
{
    internal ContentElement(string name, string file, int line)
    {
        Name = name;
        File = file;
        Line = line;
    }

    public string Name { get; }

    public string File { get; }

    public int Line { get; }

    /// <summary>The text between its tags, trimmed.</summary>
    public string Text { get; internal set; } = "";

    /// <summary>The attributes in the order they were written.</summary>
    public OrderedDictionary<string, string> Attributes { get; } = [];

    public List<ContentElement> Children { get; } = [];

    /// <summary>The Include that brought it in, if any.</summary>
    internal ContentElement? IncludedBy { get; init; }

    /// <summary>An attribute's text, or null.</summary>
    public string? Attribute(string name) => Attributes.GetValueOrDefault(name);

    /// <summary>An attribute's value, or the fallback when it is absent.</summary>
    public T Read<T>(string name, T fallback) => Attributes.ContainsKey(name) ? Require<T>(name) : fallback;

    /// <summary>An attribute's value; throws when it is absent.</summary>
    public T Require<T>(string name) => (T)Parse(typeof(T), name)!;

    /// <summary>Throws when it has an attribute that is not one of these.</summary>
    public void AllowOnly(params string[] names)
    {
        if (Attributes.Keys.FirstOrDefault(name => !names.Contains(name)) is { } unknown)
        {
            throw Error($"<{Name}> has no attribute '{unknown}'; expected one of {string.Join(", ", names)}");
        }
    }

    /// <summary>The exception to throw for a fault in this element.</summary>
    public ContentException Error(string problem)
    {
        ContentElement outermost = this;
        while (outermost.IncludedBy is { } include)
        {
            outermost = include;
        }

        return new ContentException(
            File, Line, outermost == this ? problem : $"{problem} (included from {outermost.File}:{outermost.Line})");
    }

    internal object? Parse(Type type, string name)
    {
        string text = Attribute(name) ?? throw Error($"expected the attribute '{name}' on <{Name}>");
        try
        {
            return ValueParser.Parse(type, text);
        }
        catch (FormatException exception)
        {
            throw Error($"{name}=\"{text}\": expected {exception.Message}");
        }
    }
}
