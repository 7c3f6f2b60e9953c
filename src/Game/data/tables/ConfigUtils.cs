/*
 * Converts cell text to numbers, lists, maps, vectors and attributes for the functions of Config,
 * for Header and for code that reads parameter maps. List and map parsers cut the text with Items
 * and convert the pieces one by one. The Parse functions for numbers throw on malformed text,
 * while the lookups by key log it and return the caller's default. FillAttribute sits between the
 * two: it accepts a missing key but throws on a bad number.
 */
using System.Globalization;

namespace dravik;

/// <summary>Cell parsers, and lookups in the parameter maps of map-valued cells. Numbers ignore the device's culture.</summary>
public static class ConfigUtils
{
    private const float PerCent = 100f;

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// The style allows a sign, a decimal point and an exponent but no thousands separators, so
    /// "1,5" throws a FormatException.
    /// </summary>
    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// One bad item fails the whole list, and so does an empty one, as in 1**2.
    /// </summary>
    public static List<int> ParseIntList(string data, char spliter = '*') => [.. Items(data, spliter).Select(ParseInt)];

    public static List<float> ParseFloatList(string data, char spliter = '*') => [.. Items(data, spliter).Select(ParseFloat)];

    /// <summary>
    /// Empty items are kept unless the caller excludes them: a**b gives three items, or two with
    /// the flag set.
    /// </summary>
    public static List<string> ParseStringList(string data, char spliter = '*', bool isExcludeEmpty = false) =>
        [.. Items(data, spliter).Where(item => !isExcludeEmpty || item.Length > 0)];

    /// <summary>A list in which an item may be a range: 1*3-5 gives 1, 3, 4, 5.</summary>
    public static List<int> ParseSerialIntList(string data, char spliter = '*', char rangeMark = '-')
    {
        List<int> values = [];
        foreach (string item in Items(data, spliter))
        {
            // The last mark is the one that splits, and a mark at position 0 is a minus sign: -3
            // is a single number, and -5-3 runs from -5 to 3.
            int mark = item.LastIndexOf(rangeMark);
            int first = ParseInt(mark > 0 ? item[..mark] : item);
            int last = mark > 0 ? ParseInt(item[(mark + 1)..]) : first;
            // 3-5 asks for 5 - 3 + 1 = 3 values from 3 on. A reversed range such as 5-3 would ask
            // for -1, which Enumerable.Range rejects, so it is cut to 0 and adds nothing.
            values.AddRange(Enumerable.Range(first, Math.Max(last - first + 1, 0)));
        }

        return values;
    }

    public static Dictionary<string, string> ParseMapVariables(string data, char pairSpliter = ',', char valueSpliter = '=')
    {
        Dictionary<string, string> map = [];
        foreach (string pair in Items(data, pairSpliter))
        {
            // Pairs without a value mark or with an empty key are skipped, and text after a second
            // mark is dropped: a=1,b,=2,c=3=4 gives a the value 1 and c the value 3.
            if (pair.Split(valueSpliter) is [{ Length: > 0 } key, var value, ..])
            {
                // Add throws on a repeated key, so a cell that names a key twice fails instead of
                // keeping one of the values.
                map.Add(key, value);
            }
        }

        return map;
    }

    public static WeightTable<int> ParseIntWeightTable(string data, char pairSpliter = ',', char valueSpliter = '=') =>
        WeightTable<int>.Parse<int>(data, pairSpliter, valueSpliter);

    public static WeightTable<string> ParseStringWeightTable(string data, char pairSpliter = ',', char valueSpliter = '=') =>
        WeightTable<string>.Parse<string>(data, pairSpliter, valueSpliter);

    /// <summary>
    /// Fewer than two parts give the zero vector, but a malformed number throws, unlike in
    /// ParseVector3.
    /// </summary>
    public static Vector2 ParseVector2(string data, char spliter = '*') =>
        data.Split(spliter) is [var x, var y, ..] ? new Vector2(ParseFloat(x), ParseFloat(y)) : Vector2.Zero;

    public static Vector3 ParseVector3(string data, char spliter = '*')
    {
        Vector3 vector = Vector3.Zero;
        if (data.Split(spliter) is not [var x, var y, var z, ..])
        {
            return vector;
        }

        try
        {
            // The components are set one at a time, so those before a bad one survive: 1*x*3 logs
            // an error and gives (1, 0, 0).
            vector.X = ParseFloat(x);
            vector.Y = ParseFloat(y);
            vector.Z = ParseFloat(z);
        }
        catch (FormatException failure)
        {
            LogSystem.Error("parse vector3 from data \"{0}\" failed!{1}", data, failure.Message);
        }

        return vector;
    }

    public static List<Vector3> ParseVector3List(string data, char vectorSpliter, char componentSpliter) =>
        [.. Items(data, vectorSpliter).Select(item => ParseVector3(item, componentSpliter))];

    public static string GetStringFromParmMap(Dictionary<string, string> map, string key, string defaultValue = "") =>
        map.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// The whole text must be an integer: "1.5" is logged as an error and gives the default.
    /// </summary>
    public static int GetIntFromParmMap(Dictionary<string, string> map, string key, int defaultValue = 0) =>
        GetNumber(map, key, defaultValue, NumberStyles.Integer, "int");

    public static float GetFloatFromParmMap(Dictionary<string, string> map, string key, float defaultValue = 0) =>
        GetNumber(map, key, defaultValue, NumberStyles.Float, "float");

    /// <summary>
    /// A missing key gives a new ABAsset, so callers get no null from that case.
    /// </summary>
    public static ABAsset GetABAssetFromParmMap(Dictionary<string, string> map, string key) =>
        map.TryGetValue(key, out string? text) ? ABAsset.ParseFromStr(text) : new ABAsset();

    /// <summary>A value ending in "%" sets the percentage, any other the flat addition; a missing key clears both.</summary>
    public static void FillIntAttrFromParamMap(Dictionary<string, string> map, string key, IntAttribute attribute) =>
        FillAttribute(map, key, text => attribute.SetAddValue(text is null ? 0 : ParseInt(text)), attribute.SetAddPercent);

    /// <inheritdoc cref="FillIntAttrFromParamMap"/>
    public static void FillFloatAttrFromParamMap(Dictionary<string, string> map, string key, FloatAttribute attribute) =>
        FillAttribute(map, key, text => attribute.SetAddValue(text is null ? 0 : ParseFloat(text)), attribute.SetAddPercent);

    public static T? GetOrNewListItem<T>(List<T> list, int index, int sizeLimit, bool canCreate)
        where T : class, new()
    {
        // An index at or past the limit is an expected case and gives null without a log entry,
        // whatever canCreate says.
        if (index >= sizeLimit)
        {
            return null;
        }

        // The list grows by one item at most, and just at its end. With 2 items and a limit of 4,
        // index 2 appends a new item, while index 3 logs an error and gives null.
        if (canCreate && index == list.Count)
        {
            list.Add(new T());
        }

        if (ListUtil.IsValidIndex(index, list))
        {
            return list[index];
        }

        LogSystem.Error("list item {0} is out of reach, the list's count is {1}", index, list.Count);
        return null;
    }

    /// <summary>The standard conversion of a cell that has no parse function.</summary>
    internal static object ConvertText(string text, Type type)
    {
        // The platform's own conversion would read "1,5" as fifteen.
        if (type == typeof(float))
        {
            return ParseFloat(text);
        }

        // Enum.Parse takes a member's name, in its exact case, or its number. Both conversions
        // throw on text they can't read, and ConfigParser adds the row and column to that.
        return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Splitting an empty text would give one empty item, which the number parsers reject; an empty
    /// cell has to mean an empty list.
    /// </summary>
    private static string[] Items(string data, char spliter) => data.Length == 0 ? [] : data.Split(spliter);

    /// <summary>
    /// "25%" gives 0.25. Null means that there is no percent sign, which tells FillAttribute to
    /// treat the text as a flat addition.
    /// </summary>
    private static float? ParsePercent(string text) => text.Trim() is [.. var number, '%'] ? ParseFloat(number) / PerCent : null;

    private static T GetNumber<T>(Dictionary<string, string> map, string key, T defaultValue, NumberStyles style, string typeName)
        where T : struct, INumber<T>
    {
        if (!map.TryGetValue(key, out string? text))
        {
            return defaultValue;
        }

        // Text that is malformed or out of the type's range ends in the same way, with an error in
        // the log and the default.
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out T value))
        {
            return value;
        }

        Log.Error($"parse params map key {key} value {text} to {typeName} failed!");
        return defaultValue;
    }

    /// <summary>Gives the flat addition its text (null for a missing key) or the percentage its value.</summary>
    private static void FillAttribute(
        Dictionary<string, string> map, string key, Action<string?> setValue, Action<float> setPercent)
    {
        if (!map.TryGetValue(key, out string? text))
        {
            // Both parts are reset, so an attribute that is filled again keeps nothing from an
            // earlier map.
            setValue(null);
            setPercent(0);
        }
        else if (ParsePercent(text) is { } percent)
        {
            // Just the one part is written: "25%" sets 0.25 here and leaves the flat addition as
            // it was, and "25" below does the reverse.
            setPercent(percent);
        }
        else
        {
            setValue(text);
        }
    }
}
