namespace dravik;

/// <summary>One text of one language; a backslash and an n stand for a line break.</summary>
public sealed class TextConfig : Config
{
    public string KeyName = "";
    public string Text = "";
}
