using System.Xml;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>What the pictures of models and of scenes have in common.</summary>
internal static class Exhibits
{
    /// <summary>The paths of the XML files whose root element has one of these names.</summary>
    public static IEnumerable<string> WithRoot(params string[] names) => AssetLibrary.Files
        .Where(file => Path.GetExtension(file) == ".xml" && names.Contains(RootOf(file)))
        .Select(file => Path.ChangeExtension(file, null));

    /// <summary>A copy of a prefab or scene without the game's own components, which cannot run outside the game.</summary>
    public static Node Show(Node template, Studio studio)
    {
        var holder = new Node("Exhibit") { Active = false };
        Node copy = template.Clone(holder);
        foreach (Component component in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is Camera or Canvas or Timeline || component.GetType().Assembly != typeof(Node).Assembly)
            {
                component.Destroy();
            }
        }

        studio.Session.Step();
        copy.Active = holder.Active = true;
        return copy;
    }

    public static Camera AddCamera()
    {
        var node = new Node("Camera");
        node.Add<Fog>().Enabled = Quality.Level == Quality.Highest;
        return node.Add<Camera>();
    }

    public static SKBitmap Captioned(this SKBitmap picture, string caption)
    {
        const float Margin = 6;
        using var canvas = new SKCanvas(picture);
        using var font = new SKFont(SKTypeface.Default, 15) { Embolden = true };
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(150), IsAntialias = true };
        canvas.DrawRect(0, 0, font.MeasureText(caption) + (2 * Margin), font.Size + (1.5f * Margin), paint);
        paint.Color = SKColors.White;
        canvas.DrawText(caption, Margin, font.Size + 1, SKTextAlign.Left, font, paint);
        return picture;
    }

    private static string RootOf(string file)
    {
        try
        {
            using var reader = XmlReader.Create(Path.Combine(AssetLibrary.Directory, file));
            reader.MoveToContent();
            return reader.Name;
        }
        catch (XmlException)
        {
            return "";
        }
    }
}
