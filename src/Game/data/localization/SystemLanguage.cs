namespace dravik;

/// <summary>The numbers by which the language table names a device's language.</summary>
public enum SystemLanguage
{
    Other = 0,
    English = 1,
    ChineseSimplified = 2,
    ChineseTraditional = 3,
}
