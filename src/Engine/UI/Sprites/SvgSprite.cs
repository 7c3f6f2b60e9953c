using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Grelmoth.Engine.UI;

/// <summary>A sprite from an SVG file. Its view box is its size, and data-border="left bottom right top" slices it.</summary>
[FileExtension(".svg")]
public sealed class SvgSprite : Sprite
{
    /// <summary>The sprite whose definitions all others may refer to by id.</summary>
    private const string SharedDefinitions = "UI/Gradients";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private XElement root = null!;
    private SKSvg? drawing;

    /// <inheritdoc/>
    public override void Paint(SKCanvas canvas)
    {
        drawing ??= SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
        if (drawing.Picture is { } picture)
        {
            canvas.DrawPicture(picture);
        }
    }

    protected internal override void Load(AssetFile file)
    {
        try
        {
            root = XElement.Parse(file.Text, LoadOptions.SetLineInfo);
            if (root.Name != Svg + "svg" || root.Attribute("viewBox") is not { } viewBox)
            {
                throw new FormatException($"<svg xmlns=\"{Svg}\"> with a viewBox");
            }

            Size = ValueParser.Parse<Rect>(viewBox.Value) is { Width: > 0, Height: > 0 } box
                ? box.Size
                : throw new FormatException("a viewBox with a width and a height");
            Border = ValueParser.Parse<Vector4>(root.Attribute("data-border")?.Value ?? "0");
        }
        catch (XmlException exception)
        {
            throw new ContentException(file.Name, exception.LineNumber, $"expected well-formed XML: {exception.Message}");
        }
        catch (FormatException exception)
        {
            throw new ContentException(file.Name, 1, $"expected {exception.Message}");
        }

        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        BorrowDefinitions(file);
    }

    private static string? ReferenceIn(XAttribute attribute) =>
        attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value["url(#".Length..].TrimEnd(')') : null;

    private XElement? Definition(string id) =>
        root.Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id);

    private void BorrowDefinitions(AssetFile file)
    {
        foreach (XAttribute attribute in root.DescendantsAndSelf().Attributes().ToList())
        {
            if (ReferenceIn(attribute) is { } id && Definition(id) is null)
            {
                int line = ((IXmlLineInfo)attribute).LineNumber;
                XElement shared = AssetLibrary.Load<SvgSprite>(SharedDefinitions)?.Definition(id)
                    ?? throw new ContentException(file.Name, line, $"expected an id '{id}' here or in {SharedDefinitions}.svg");
                root.AddFirst(new XElement(Svg + "defs", shared));
            }
        }
    }
}
