namespace Grelmoth.Engine.Assets;

/// <summary>The named colours of content/Palette.xml.</summary>
public sealed class Palette : Asset
{
    private const string Expected = "a colour: #RRGGBB, #RRGGBBAA or a name from Palette.xml, optionally followed by /alpha";

    // Once loaded, it is read from here, so that expansions ahead on other threads never touch the asset library.
    private static Palette? shared;

    private readonly Dictionary<string, Color> colors = [];

    /// <summary>Reads "#FFC233", "gold" or "gold/0.5"; throws a <see cref="FormatException"/> on anything else.</summary>
    public static Color Parse(string text)
    {
        string[] pieces = text.Split('/', 2, StringSplitOptions.TrimEntries);
        Color color = Color.TryFromHex(pieces[0], out Color hex) ? hex : Named(pieces[0]);
        return pieces.Length == 1 ? color : color.WithAlpha(ValueParser.Parse<float>(pieces[1]));
    }

    /// <summary>Loads the palette on this thread; false when there is none to be had.</summary>
    internal static bool Prepare() => Shared() is not null;

    internal static void Forget() => shared = null;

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

    private static Palette? Shared() => shared ??= AssetLibrary.Load<Palette>(nameof(Palette));

    private static Color Named(string name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "clear" => Color.Clear,
        _ when Shared() is { } palette && palette.colors.TryGetValue(name, out Color color) => color,
        _ => throw new FormatException(Expected),
    };
}
