/*
 * Turns the lines that FileLineReader feeds it into records of type T, keyed by their ID.
 * HandleLine drops comments, counts the other lines and hands each to the strategy, which is the
 * parser itself unless parse_strategy is replaced. The first line creates the Header objects, the
 * second binds them to fields of T, and each later line is one record whose cells those headers
 * convert. Exceptions are not caught here but pass to the caller of Load or LoadString, and the
 * records added before them remain.
 */
namespace dravik;

/// <summary>A horizontal table: a line of names, a line of settings, then one record a line. Any fault ends the parse.</summary>
public class ConfigParser<T> : FileLineReader, IConfigParser, IConfigParseStrategy
    where T : Config, new()
{
    private const int HeaderLines = 2;

    /// <summary>
    /// With null here no line is parsed, though the line handler of the base class still receives
    /// them.
    /// </summary>
    public IConfigParseStrategy? parse_strategy;

    private readonly List<Header> m_Head = [];

    // Nothing is ever removed singly, so the dictionary keeps the order of the lines.
    private readonly Dictionary<int, T> m_Datas = [];
    private int line_index_ = -1;

    public ConfigParser() => parse_strategy = this;

    public char spliter { get; set; } = '\t';

    IEnumerable<object> IConfigParser.Records => m_Datas.Values;

    public static string ParseTableName(string path) => Path.GetFileNameWithoutExtension(path);

    public IReadOnlyList<Header> GetHeads() => m_Head;

    /// <summary>The records by id, in the order of their lines.</summary>
    public Dictionary<int, T> GetDatas() => m_Datas;

    public bool Contains(int id) => m_Datas.ContainsKey(id);

    /// <summary>The record, or null and an error in the log.</summary>
    public T? GetData(int id)
    {
        if (!m_Datas.TryGetValue(id, out T? record))
        {
            LogSystem.Error(NotFound(id));
        }

        return record;
    }

    /// <summary>The record, for callers that cannot go on without it.</summary>
    public T Require(int id) => m_Datas.GetValueOrDefault(id) ?? throw new KeyNotFoundException(NotFound(id));

    public virtual void Clear()
    {
        // The index must go back together with the lists; otherwise the next table's heading lines
        // would be taken for records.
        line_index_ = -1;
        m_Head.Clear();
        m_Datas.Clear();
    }

    public virtual bool IsComment(string line) => line.StartsWith(CommentMark);

    public virtual bool IsHeader(int index, string line) => index < HeaderLines;

    public virtual void ParseHeader(int index, string line)
    {
        string[] cells = line.Split(spliter);
        if (index == 0)
        {
            m_Head.AddRange(cells.Select(name => new Header(name)));
            return;
        }

        // A shorter settings line passes, but the columns it leaves out stay unbound, and the
        // first record then fails on them.
        if (cells.Length > m_Head.Count)
        {
            throw new FormatException($"the settings line has {cells.Length} cells for {m_Head.Count} columns");
        }

        for (int column = 0; column < cells.Length; column++)
        {
            m_Head[column].Init(typeof(T), cells[column]);
        }
    }

    public virtual void ParseData(int index, string line)
    {
        string[] cells = line.Split(spliter);
        var record = new T();
        // The loop runs over the columns, not the cells: surplus cells are ignored, and a missing
        // one arrives as null, which ParseCell rejects.
        for (int column = 0; column < m_Head.Count; column++)
        {
            ParseCell(record, cells.ElementAtOrDefault(column), index, column);
        }

        // Added after all the cells are read, because any column may be the one that fills ID.
        if (!m_Datas.TryAdd(record.ID, record))
        {
            throw new FormatException($"config have duplicate key {record.ID}, row {index} content: {line}");
        }

        // Called once the record is stored, so an override can already find it by its id.
        OnAddData(record.ID, record);
    }

    public virtual void OnParseComplete()
    {
    }

    protected virtual void OnAddData(int id, T record)
    {
    }

    protected override void HandleLine(string line)
    {
        base.HandleLine(line);
        // The line handler has been given the line by now, comments included. A blank line is no
        // comment to the standard rule and is counted and parsed like the others.
        if (parse_strategy == null || parse_strategy.IsComment(line))
        {
            return;
        }

        line_index_++;
        if (parse_strategy.IsHeader(line_index_, line))
        {
            parse_strategy.ParseHeader(line_index_, line);
        }
        else
        {
            parse_strategy.ParseData(line_index_, line);
        }
    }

    protected override void OnReadComplete()
    {
        base.OnReadComplete();
        parse_strategy?.OnParseComplete();
    }

    private static string NotFound(int id) => $"not find config {typeof(T).FullName} id:{id}";

    private void ParseCell(T record, string? cell, int row, int column)
    {
        Header header = m_Head[column];
        try
        {
            // The missing cell is thrown inside the try so that its message also gains the
            // column's name and the row. That row leaves out comments, so it can differ from
            // LineNumber.
            header.ParseData(record, cell ?? throw new FormatException("the line has too few cells"));
        }
        catch (Exception cause)
        {
            throw new FormatException(
                $"convert filed {header.Name} from value {cell} failed! row:{row} col: {column} \n{cause}", cause);
        }
    }
}
