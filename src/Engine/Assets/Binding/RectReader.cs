/*
 * Places a Rect from its attributes: anchors first, then pivot, position and size, and last the
 * inset. The order matters, because the default size depends on the anchors and the inset shifts
 * offsets that the earlier values have set.
 */
namespace Grelmoth.Engine.Assets;

/// <summary>Reads where a Rect element hangs in its parent.</summary>
internal static class RectReader
{
    public static readonly string[] Attributes = ["anchor", "pivot", "at", "size", "inset"];

    // The lower anchor, then the upper one.
    private static readonly Dictionary<string, Vector4> NamedAnchors = new()
    {
        ["center"] = new(0.5f, 0.5f, 0.5f, 0.5f),
        ["top"] = new(0.5f, 1f, 0.5f, 1f),
        ["bottom"] = new(0.5f, 0f, 0.5f, 0f),
        ["left"] = new(0f, 0.5f, 0f, 0.5f),
        ["right"] = new(1f, 0.5f, 1f, 0.5f),
        ["top-left"] = new(0f, 1f, 0f, 1f),
        ["top-right"] = new(1f, 1f, 1f, 1f),
        ["bottom-left"] = new(0f, 0f, 0f, 0f),
        ["bottom-right"] = new(1f, 0f, 1f, 0f),
        ["stretch"] = new(0f, 0f, 1f, 1f),
        ["stretch-x"] = new(0f, 0.5f, 1f, 0.5f),
        ["stretch-y"] = new(0.5f, 0f, 0.5f, 1f),
        ["stretch-top"] = new(0f, 1f, 1f, 1f),
        ["stretch-bottom"] = new(0f, 0f, 1f, 0f),
        ["stretch-left"] = new(0f, 0f, 0f, 1f),
        ["stretch-right"] = new(1f, 0f, 1f, 1f),
    };

    public static void Read(RectNode rect, ContentElement element)
    {
        Vector4 anchors = ReadAnchors(element);
        rect.AnchorMin = new Vector2(anchors.X, anchors.Y);
        rect.AnchorMax = new Vector2(anchors.Z, anchors.W);
        rect.Pivot = element.Read("pivot", rect.Pivot);
        // "at" wins over "position", which serves as its fallback.
        rect.AnchoredPosition = element.Read("at", element.Read("position", Vector3.Zero).ToVector2());
        // Without a size, a rect whose anchors meet keeps the one it has, while anchors that
        // differ on either axis give zero for both. So "stretch-x" defaults to a zero height too.
        rect.SizeDelta = element.Read("size", rect.AnchorMin == rect.AnchorMax ? rect.SizeDelta : Vector2.Zero);

        Vector4 inset = element.Read("inset", Vector4.Zero);
        // The inset moves the lower corner by its first two numbers and the upper corner inwards
        // by its last two, so its order is left, bottom, right, top.
        rect.SetOffsets(rect.OffsetMin + new Vector2(inset.X, inset.Y), rect.OffsetMax - new Vector2(inset.Z, inset.W));
    }

    private static Vector4 ReadAnchors(ContentElement element)
    {
        string text = element.Read("anchor", "center");
        if (NamedAnchors.TryGetValue(text, out Vector4 named))
        {
            return named;
        }

        // Any letter marks the text as a name, so a misspelt one is answered with the list of
        // names.
        if (text.Any(char.IsLetter))
        {
            throw element.Error($"anchor=\"{text}\": expected 2 or 4 numbers, or one of {string.Join(", ", NamedAnchors.Keys)}");
        }

        if (text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length == 4)
        {
            return element.Require<Vector4>("anchor");
        }

        Vector2 point = element.Require<Vector2>("anchor");
        // One point serves as both anchors: "0.5 1" becomes (0.5, 1, 0.5, 1), the same as "top".
        return new Vector4(point, point.X, point.Y);
    }
}
