/*
 * Fills a single, already made record from a table in which each line names a field and gives its
 * value. HandleLine drops comments, leading lines and blanks, splits the rest into cells and picks
 * one of three routes. A named function converts the cells, a key ending in "Struct" or "List" is
 * left to the record's own Parse method, and any other key takes one plain cell. Members are found
 * by reflection, so the names in the table must match public members of T.
 */
using System.Reflection;

namespace dravik;

/// <summary>A vertical table: each line sets one field of one record. A bad line is logged and skipped.</summary>
public class VerticalConfigParser<T>(T record, int ignoreLines, char spliter) : FileLineReader, IConfigParser
    where T : class
{
    private int key_column_;
    /// <summary>
    /// Columns count from 0. By default the line "hp;x;;5", split at ';', gives the key "hp", no
    /// function and the data "5"; column 1 is not read.
    /// </summary>
    private int function_column_ = 2;
    private int data_column_ = 3;
    private int counted_lines_;

    /// <summary>
    /// The one record is listed from the start, even before a line is read.
    /// </summary>
    IEnumerable<object> IConfigParser.Records => [record];

    public void SetColumn(int key, int func, int dataStart)
    {
        key_column_ = key;
        function_column_ = func;
        data_column_ = dataStart;
    }

    public virtual void Clear()
    {
    }

    protected override void HandleLine(string line)
    {
        base.HandleLine(line);
        if (line.StartsWith(CommentMark))
        {
            return;
        }

        // Comments return before this count but blank lines are included. With ignoreLines at 2, a
        // comment, a title line and a blank line are all passed over, and the next line is the
        // first one used.
        counted_lines_++;
        if (counted_lines_ <= ignoreLines || line.Length == 0)
        {
            return;
        }

        string[] cells = line.Split(spliter);
        string key = cells[key_column_];
        string function = cells[function_column_];
        string[] data = [.. cells.Skip(data_column_)];
        // A function named in the line wins over the key's ending, so a key such as "dropList" can
        // still use an explicit converter.
        if (function.Length > 0)
        {
            ConvertWithFunc(key, function, data);
        }
        else if (key.EndsWith("Struct", StringComparison.Ordinal) || key.EndsWith("List", StringComparison.Ordinal))
        {
            LetRecordParse(key, data, line);
        }
        else if (data.Length > 0)
        {
            ConvertPlain(key, data[0]);
        }
    }

    private void ConvertWithFunc(string key, string function, string[] data)
    {
        if (RecordMembers.Function(typeof(T), function) is not { } method)
        {
            LogSystem.Error($"ConvertWithFunc failed! not find parse function {function} with key {key}");
            return;
        }

        try
        {
            // The field is looked up before the call, so the function does not run when there is
            // nowhere to put its result.
            FieldInfo field = RecordMembers.Field(typeof(T), key) ?? throw new MissingFieldException(typeof(T).Name, key);
            // Each data cell becomes one string argument, so the function must take as many
            // parameters as the line has data cells; a mismatch throws and is logged.
            field.SetValue(record, RecordMembers.Call(method, record, [.. data]));
        }
        catch (Exception failure)
        {
            LogSystem.Error($"converter filed {key} from func {function} failed! detail:{failure.Message}");
        }
    }

    private void LetRecordParse(string key, string[] data, string line)
    {
        // The key "dropList" calls "ParsedropList". Its return value is dropped, so the method has
        // to store the result in the record itself.
        if (RecordMembers.Function(typeof(T), "Parse" + key) is not { } method)
        {
            LogSystem.Error("struct which not find parser Parse" + key);
            return;
        }

        try
        {
            RecordMembers.Call(method, record, [.. data]);
        }
        catch (Exception failure)
        {
            LogSystem.Error($"invoke Parse{key} failed! row:{line}\n{failure}");
        }
    }

    private void ConvertPlain(string key, string cell)
    {
        if (RecordMembers.Field(typeof(T), key) is not { } field)
        {
            LogSystem.Error("config struct which not find property " + key);
            return;
        }

        try
        {
            Type type = field.FieldType;
            // For a bool, only the exact text "0" is false; an empty cell or "false" gives true.
            // Data cells after the first are ignored on this route.
            field.SetValue(record, type == typeof(bool) ? cell != "0" : ConfigUtils.ConvertText(cell, type));
        }
        catch (Exception failure)
        {
            LogSystem.Error($"converter filed {key} from value {cell} failed! detail:{failure.Message}");
        }
    }
}
