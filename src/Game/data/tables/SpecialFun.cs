namespace dravik;

/// <summary>The value of one column setting: a function's name and its parameters, written "name-first-second".</summary>
public sealed record SpecialFun(string name, List<string> parms)
{
    public static SpecialFun Parse(string text)
    {
        string[] parts = text.Split('-');
        return new SpecialFun(parts[0], [.. parts[1..]]);
    }
}
