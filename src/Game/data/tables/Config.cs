/*
 * Supplies the id that keys a record and the static parsers that turn a cell into a list, map,
 * asset or weight table. Header finds a parser by the name in a column's settings and calls it
 * with the cell and the setting's parameters, so a parser must accept a string and a list of
 * strings.
 */
namespace dravik;

/// <summary>The base of every table record, with the functions that a column's "ParseFunc" setting can name.</summary>
/// <remarks>The characters of a function's first parameter replace its default separators.</remarks>
public class Config
{
    /// <summary>
    /// ConfigParser files the record under this value; rows that leave it unset share the id 0, and
    /// the second of them fails as a duplicate.
    /// </summary>
    public int ID;

    public static List<int> ParseIntList(string data, List<string> parms) =>
        ConfigUtils.ParseIntList(data, Separator(parms, 0, '*'));

    /// <summary>
    /// With ";~" as first parameter the cell 1;3~5 gives 1, 3, 4, 5; with ";" alone the range mark
    /// stays '-'.
    /// </summary>
    public static List<int> ParseSerialIntList(string data, List<string> parms) =>
        ConfigUtils.ParseSerialIntList(data, Separator(parms, 0, '*'), Separator(parms, 1, '-'));

    public static List<float> ParseFloatList(string data, List<string> parms) =>
        ConfigUtils.ParseFloatList(data, Separator(parms, 0, '*'));

    public static List<string> ParseStringList(string data, List<string> parms)
    {
        // A missing or empty second parameter keeps empty items; text other than true or false
        // makes bool.Parse throw, which fails the cell.
        bool isExcludeEmpty = parms.Count > 1 && parms[1].Length > 0 && bool.Parse(parms[1]);
        return ConfigUtils.ParseStringList(data, Separator(parms, 0, '*'), isExcludeEmpty);
    }

    public static Dictionary<string, string> ParseMapVariables(string data, List<string> parms) =>
        ConfigUtils.ParseMapVariables(data, Separator(parms, 0, ','), Separator(parms, 1, '='));

    public static ABAsset ParseABAsset(string data, List<string> parms) => ABAsset.ParseFromStr(data, Separator(parms, 0, '*'));

    public static WeightTable<int> ParseIntWeightTable(string data, List<string> parms) =>
        ConfigUtils.ParseIntWeightTable(data, Separator(parms, 0, ','), Separator(parms, 1, '='));

    public static WeightTable<string> ParseStringWeightTable(string data, List<string> parms) =>
        ConfigUtils.ParseStringWeightTable(data, Separator(parms, 0, ','), Separator(parms, 1, '='));

    private static char Separator(List<string> parms, int position, char standard) =>
        parms.Count > 0 && parms[0].Length > position ? parms[0][position] : standard;
}
