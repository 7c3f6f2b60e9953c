namespace Grelmoth.Engine.Assets;

/// <summary>What is visible at one place in a file: variables, definitions, and what the including element passed in.</summary>
internal sealed class TemplateScope(TemplateScope? outer, Random random)
{
    private readonly Dictionary<string, string> variables = [];
    private readonly Dictionary<string, Template> definitions = [];

    /// <summary>The generator behind rand and pick. It is seeded by the file, so content is the same in every run.</summary>
    public Random Random { get; } = random;

    /// <summary>The Include being expanded, if any.</summary>
    public ContentElement? Include { get; init; } = outer?.Include;

    /// <summary>That Include's children by slot name; each Slot takes its own out.</summary>
    public Dictionary<string, List<ContentElement>> Slots { get; init; } = outer?.Slots ?? [];

    public TemplateScope Inner() => new(this, Random);

    public void Set(string name, string value) => variables[name] = value;

    public string? Variable(string name) => variables.GetValueOrDefault(name) ?? outer?.Variable(name);

    public void Define(string name, ContentElement body) => definitions[name] = new Template(body, this);

    public Template? Definition(string name) => definitions.GetValueOrDefault(name) ?? outer?.Definition(name);
}

/// <summary>Something that can be included, with the scope in which it was defined.</summary>
internal sealed record Template(ContentElement Body, TemplateScope? Scope);
