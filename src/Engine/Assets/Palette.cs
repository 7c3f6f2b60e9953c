namespace Grelmoth.Engine.Assets;

/// <summary>The named colours of content/Palette.xml.</summary>
public sealed class Palette : Asset
{
    private const string Expected = "a colour: #RRGGBB, #RRGGBBAA or a name from Palette.xml, optionally followed by /alpha";

    private readonly Dictionary<string, Color> colors = [];

    /// <summary>Reads "#FFC233", "gold" or "gold/0.5"; throws a <see cref="FormatException"/> on anything else.</summary>
    public static Color Parse(string text)
    {
        string[] pieces = text.Split('/', 2, StringSplitOptions.TrimEntries);
        Color color = Color.TryFromHex(pieces[0], out Color hex) ? hex : Named(pieces[0]);
        return pieces.Length == 1 ? color : color.WithAlpha(ValueParser.Parse<float>(pieces[1]));
    }

    protected internal override void Load(AssetFile file)
    {
        foreach (ContentElement entry in file.Xml.Children)
        {
            if (!Color.TryFromHex(entry.Require<string>("value"), out Color color))
            {
                throw entry.Error("expected a value such as #FFC233");
            }

            if (!colors.TryAdd(entry.Require<string>("name"), color))
            {
                throw entry.Error("expected a name that no other colour has");
            }
        }
    }

    private static Color Named(string name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "clear" => Color.Clear,
        _ when AssetLibrary.Load<Palette>(nameof(Palette)) is { } palette && palette.colors.TryGetValue(name, out Color color)
            => color,
        _ => throw new FormatException(Expected),
    };
}
