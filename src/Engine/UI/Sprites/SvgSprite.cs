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

    /// <summary>Shapes, strokes, gradients, transforms and uses: what the first sprites of a start ask of the library.</summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64" stroke="#123" stroke-width="2">
          <defs>
            <radialGradient id="r" cx="0.4" cy="0.3" r="0.8">
              <stop offset="0" stop-color="#FFF"/>
              <stop offset="1" stop-color="#F00" stop-opacity="0"/>
            </radialGradient>
            <linearGradient id="l" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="0" y2="64">
              <stop offset="0" stop-color="#0F0"/>
              <stop offset="1" stop-color="#00F"/>
            </linearGradient>
            <path id="p" d="M8,8 C20,4 30,12 32,32 L8,40Z"/>
          </defs>
          <g fill="url(#r)" stroke-linejoin="round" opacity="0.8">
            <circle cx="32" cy="32" r="30"/>
            <rect x="4" y="4" width="20" height="10" rx="3"/>
          </g>
          <use href="#p" fill="url(#l)" transform="rotate(30 32 32)"/>
          <use href="#p" fill="#FC3" transform="matrix(-1 0 0 1 64 0)"/>
          <ellipse cx="40" cy="48" rx="12" ry="6" fill="none" stroke-dasharray="4 2"/>
        </svg>
        """;

    // The library is never used on two threads at once: drawing waits until the warm-up has finished, and sprites
    // rasterised on another thread take turns with those drawn on the main one.
    private static readonly Lock Library = new();
    private static Task warming = Task.CompletedTask;

    private XElement root = null!;
    private SKSvg? drawing;

    /// <summary>
    /// Reads and draws a small SVG on another thread. The library's first drawing costs it a fifth of a second to get
    /// going, which would otherwise fall on the first frame of the loading screen.
    /// </summary>
    public static void WarmUp() => warming = Task.Run(DrawSample);

    /// <inheritdoc/>
    public override void Paint(SKCanvas canvas)
    {
        warming.Wait();
        lock (Library)
        {
            drawing ??= SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
            if (drawing.Picture is { } picture)
            {
                canvas.DrawPicture(picture);
            }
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

    private static void DrawSample()
    {
        try
        {
            using SKSvg sample = SKSvg.CreateFromSvg(Sample);
            using var bitmap = new SKBitmap(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            if (sample.Picture is { } picture)
            {
                canvas.DrawPicture(picture);
            }
        }
        catch (Exception)
        {
            // Only time is at stake: the first real sprite meets the same fault and reports it.
        }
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
