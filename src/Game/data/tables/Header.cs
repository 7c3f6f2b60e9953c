/*
 * Binds a table column to a field of the record type and writes cells into it. Init must run
 * before ParseData: it reads the settings cell, finds the field by the column's name and, if
 * ParseFunc is set, the parse function. ParseData then uses that function, or else the standard
 * conversion for the field's type.
 */
using System.Reflection;

namespace dravik;

/// <summary>One column of a horizontal table, bound to the record field of the same name.</summary>
public sealed class Header(string name)
{
    private const string ParseSetting = "ParseFunc";

    private FieldInfo? field_;
    private MethodInfo? parse_method_;
    private List<string> parameters_ = [];

    public string Name { get; } = name;

    public Dictionary<string, SpecialFun> Settings { get; } = [];

    public void Init(Type recordType, string settingsCell)
    {
        ReadSettings(settingsCell);
        FieldInfo field = RecordMembers.Field(recordType, Name)
            ?? throw new FormatException("config struct which not find property " + Name);
        if (Settings.TryGetValue(ParseSetting, out SpecialFun? function))
        {
            parse_method_ = RecordMembers.Function(recordType, function.name)
                ?? throw new FormatException($"struct {recordType.Name} not find parser {function.name}");
            parameters_ = function.parms;
        }

        // Set last, because ParseData takes a non-null field as the sign that Init went through,
        // parse function included.
        field_ = field;
    }

    public void ParseData(object record, string cell)
    {
        if (field_ == null)
        {
            throw new FormatException($"Parse Field {Name} failed,  not init success yet.");
        }

        if (parse_method_ != null)
        {
            // A parse function also receives empty cells, whereas without one an empty cell leaves
            // the field at the value that the record's constructor gave it.
            field_.SetValue(record, RecordMembers.Call(parse_method_, record, [cell, parameters_]));
        }
        else if (field_.FieldType == typeof(bool) && cell is "0" or "1")
        {
            // The boolean conversion of the platform reads "True" and "False" but throws on "0"
            // and "1", so these two are handled here.
            field_.SetValue(record, cell == "1");
        }
        else if (cell.Length > 0)
        {
            field_.SetValue(record, ConfigUtils.ConvertText(cell, field_.FieldType));
        }
    }

    private void ReadSettings(string cell)
    {
        // The first item is free text for the table's authors.
        foreach (string item in cell.Split('&').Skip(1))
        {
            // The cell "note&ParseFunc=X" gives one setting, ParseFunc, with X passed to
            // SpecialFun.Parse. Items without '=' or with an empty key are skipped, and a repeated
            // key throws.
            if (item.Split('=') is [{ Length: > 0 } key, var value, ..] && !Settings.TryAdd(key, SpecialFun.Parse(value)))
            {
                throw new FormatException("ParseSpecialMap duplicate value: " + key);
            }
        }
    }
}
