/*
 * Parses a content file on first request and keeps the resulting ContentElement tree until Reset.
 * Root is the way in: it looks in the cache and calls Parse, which loads the XML and has Convert
 * copy it recursively. One lock covers the cache and the parsing, so two threads asking for a file
 * get the same tree. Callers share that tree and must not change it.
 */
using System.Xml;
using System.Xml.Linq;

namespace Grelmoth.Engine.Assets;

/// <summary>The content's XML files as they are written, each parsed once. Expansions ahead read them on other threads.</summary>
internal static class XmlFiles
{
    private static readonly Dictionary<string, ContentElement> Parsed = [];
    private static readonly Lock Guard = new();

    public static void Reset()
    {
        lock (Guard)
        {
            Parsed.Clear();
        }
    }

    public static ContentElement Root(string fileName)
    {
        lock (Guard)
        {
            if (!Parsed.TryGetValue(fileName, out ContentElement? root))
            {
                Parsed[fileName] = root = Parse(fileName);
            }

            return root;
        }
    }

    private static ContentElement Parse(string fileName)
    {
        try
        {
            using FileStream stream = File.OpenRead(Path.Combine(AssetLibrary.Directory, fileName));
            using var reader = XmlReader.Create(stream);
            // SetLineInfo is what gives Convert real line numbers for later error messages.
            return Convert(XDocument.Load(reader, LoadOptions.SetLineInfo).Root!, fileName);
        }
        catch (XmlException exception)
        {
            throw new ContentException(fileName, exception.LineNumber, $"expected well-formed XML: {exception.Message}");
        }
    }

    private static ContentElement Convert(XElement source, string fileName)
    {
        var element = new ContentElement(source.Name.LocalName, fileName, ((IXmlLineInfo)source).LineNumber)
        {
            // Joins the element's direct text only; text inside child elements stays with them.
            Text = string.Concat(source.Nodes().OfType<XText>().Select(text => text.Value)).Trim(),
        };
        foreach (XAttribute attribute in source.Attributes())
        {
            element.Attributes[attribute.Name.LocalName] = attribute.Value;
        }

        element.Children.AddRange(source.Elements().Select(child => Convert(child, fileName)));
        return element;
    }
}
