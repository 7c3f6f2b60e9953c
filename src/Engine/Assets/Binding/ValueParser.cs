/*
 * Turns attribute text into values of a requested type. Parse tries the table of plain types
 * first, then lists and arrays, enums, assets, and last a static Parse method of the type itself.
 * Collections call Parse again for each item, so they can hold whatever it can read.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Grelmoth.Engine.Assets;

/// <summary>Reads attribute values. A fault is a <see cref="FormatException"/> whose message says what was expected.</summary>
public static class ValueParser
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private static readonly Dictionary<Type, Func<string, object>> Parsers = new()
    {
        [typeof(string)] = text => text,
        [typeof(bool)] = text => bool.TryParse(text, out bool value) ? value : throw new FormatException("true or false"),
        [typeof(int)] = text => Number<int>(text, "a whole number"),
        [typeof(long)] = text => Number<long>(text, "a whole number"),
        [typeof(float)] = text => Number<float>(text, "a number"),
        [typeof(double)] = text => Number<double>(text, "a number"),
        [typeof(Vector2)] = text => new Vector2(Numbers(text, 2)),
        [typeof(Vector3)] = text => new Vector3(Numbers(text, 3)),
        [typeof(Vector4)] = text => new Vector4(Numbers(text, 4)),
        [typeof(Quaternion)] = text => Rotations.FromEuler(new Vector3(Numbers(text, 3))),
        [typeof(Rect)] = text => ToRect(Numbers(text, 4)),
        [typeof(Color)] = text => Palette.Parse(text),
    };

    public static T Parse<T>(string text) => (T)Parse(typeof(T), text)!;

    /// <summary>Reads a plain value, an enum, an asset's path, a list of those, or any type with a static Parse(string).</summary>
    public static object? Parse(Type type, string text)
    {
        // An int? is read as an int, so empty text is a fault and not null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Parsers.TryGetValue(type, out Func<string, object>? parser))
        {
            return parser(text);
        }

        if (AuthoredMember.ItemTypeOf(type) is { } itemType)
        {
            // Blanks split only primitives and enums: "1, 2 3" is three ints, but "1 2, 3 4" is
            // two Vector2 values. Empty text gives an empty collection.
            return ToCollection(type, SplitList(text, itemType).Select(item => Parse(itemType, item)));
        }

        if (type.IsEnum)
        {
            return ParseEnum(type, text);
        }

        return type.IsAssignableTo(typeof(Asset)) ? ParseAsset(type, text) : ParseByOwnMethod(type, text);
    }

    /// <summary>Items are separated by commas; single numbers may be separated by blanks instead.</summary>
    internal static string[] SplitList(string text, Type itemType) =>
        text.Split(itemType.IsPrimitive || itemType.IsEnum ? [',', ' '] : [','], Tidy);

    /// <summary>A list or array of a type, holding the items.</summary>
    internal static IList ToCollection(Type type, IEnumerable<object?> items)
    {
        // Gathered first, since the array needs its length and the items may be a lazy query.
        object?[] all = [.. items];
        var array = Array.CreateInstance(AuthoredMember.ItemTypeOf(type)!, all.Length);
        all.CopyTo(array, 0);
        // The array is wrapped so that it reaches the list's constructor as one argument and is
        // not spread over several.
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine. IsFinite turns away
    /// "NaN" and "Infinity", which TryParse accepts for floats.
    /// </summary>
    private static T Number<T>(string text, string expected)
        where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out T? value) && T.IsFinite(value)
            ? value
            : throw new FormatException(expected);

    /// <summary>So many numbers, or one that stands for all of them.</summary>
    private static float[] Numbers(string text, int count)
    {
        string expected = $"{count} numbers separated by blanks";
        float[] numbers = [.. text.Split([' ', '\n', '\t'], Tidy).Select(word => Number<float>(word, expected))];
        // "2" for a Vector3 gives (2, 2, 2). Empty text yields no numbers and fails the count
        // below.
        if (numbers.Length == 1)
        {
            return [.. Enumerable.Repeat(numbers[0], count)];
        }

        return numbers.Length == count ? numbers : throw new FormatException(expected);
    }

    private static Rect ToRect(float[] numbers) => new(numbers[0], numbers[1], numbers[2], numbers[3]);

    /// <summary>
    /// Hyphens are dropped and case is ignored, so "top-left" matches TopLeft.
    /// </summary>
    private static object ParseEnum(Type type, string text) =>
        Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out object? value)
            ? value
            : throw new FormatException($"one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// An empty path means no asset. Any other is loaded at once, in the middle of the current
    /// read, which is how a circle of files comes to be caught by AssetLibrary.LoadFile.
    /// </summary>
    private static Asset? ParseAsset(Type type, string path) =>
        path.Length == 0 ? null : AssetLibrary.Find(type, path) ?? throw new FormatException($"the path of a {type.Name}");

    private static object? ParseByOwnMethod(Type type, string text)
    {
        MethodInfo method = type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)])
            ?? throw new FormatException($"a child element, since an attribute cannot hold a {type.Name}");
        // Without DoNotWrapExceptions, a FormatException from the method would arrive inside a
        // TargetInvocationException and miss handlers that expect it.
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], CultureInfo.InvariantCulture);
    }
}
