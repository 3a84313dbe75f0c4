/*
 * Turns a tab-separated text file into typed rows that can be looked up by index or walked in file
 * order. Load and LoadAsync differ only in where the text comes from: both pass its lines to
 * LoadLines, which drops the header, checks the width and sends each line through LoadRow. A
 * subclass supplies the table name, the column count, ParseRow and IndexOf, and uses the parsing
 * helpers here to read its cells.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tidelark.MasterData;

/// <summary>The rows of one tab-separated table, keyed by their index and kept in file order.</summary>
public abstract class BaseManager<T> : IReadOnlyDictionary<int, T>, ITableLoader
    where T : BaseTable
{
    private const string Suffix = ".txt";
    private const char ListSeparator = '|';

    /// <summary>
    /// File order is part of the contract: GetLevelByExp, for one, adds up experience row by row
    /// and stops at the first level not reached.
    /// </summary>
    private readonly OrderedDictionary<int, T> _rows = [];
    private readonly TableName _name;
    private readonly int _columnCount;

    protected BaseManager(TableName name, int columnCount)
    {
        _name = name;
        _columnCount = columnCount;
    }

    public int Count => _rows.Count;

    public IEnumerable<int> Keys => _rows.Keys;

    public IEnumerable<T> Values => _rows.Values;

    public T this[int key] => GetItemByIndex(key);

    /// <summary>
    /// Throws on an unknown index, as the indexer does through it; use TryGetValue where a row may
    /// be absent.
    /// </summary>
    public T GetItemByIndex(int index) =>
        _rows.TryGetValue(index, out var row) ? row : throw new KeyNotFoundException(
            string.Create(CultureInfo.InvariantCulture, $"{GetType().Name}에 {index}가 존재하지 않는다."));

    public bool ContainsKey(int key) => _rows.ContainsKey(key);

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out T value) => _rows.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<int, T>> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Load(string basePath)
    {
        var path = $"{basePath}/{_name}";
        LoadLines(path, LoadData(path));
        CompletedTableLoad(_name.ToString());
    }

    public async Task LoadAsync(string basePath)
    {
        var path = $"{basePath}/{_name}";
        LoadLines(path, await LoadDataAsync(path));
        // Gives the game a frame between tables, so a run of loads does not hold up the screen.
        await Wait.NextFrame();
        CompletedTableLoad(_name.ToString());
    }

    /// <summary>Adds the row that one line's cells describe.</summary>
    public void LoadRow(string[] cells)
    {
        // PostProcess runs before the row is stored, so a row that fails there is never visible.
        // Add throws on an index already present, so a duplicate, or loading the same table twice
        // into one manager, ends the load.
        var row = ParseRow(cells);
        row.PostProcess(cells);
        _rows.Add(IndexOf(row), row);
    }

    /// <summary>The lines of the content file at a path given without its suffix; none when it is missing.</summary>
    public string[] LoadData(string fullPath) =>
        ContentFiles.Exists(fullPath + Suffix) ? SplitLines(ContentFiles.ReadText(fullPath + Suffix)) : Missing(fullPath);

    /// <summary>As <see cref="LoadData"/>, through the asset catalogue.</summary>
    public async Task<string[]> LoadDataAsync(string fullPath)
    {
        if (!Assets.Exists(fullPath + Suffix))
            return Missing(fullPath);

        var asset = await Assets.LoadAsync<TextAsset>(fullPath + Suffix);
        var lines = SplitLines(asset.Text);
        // The lines are strings of their own by now, so the asset can go.
        Assets.Release(asset);
        return lines;
    }

    /// <summary>Parses one cell. A flag is true only when written as "1".</summary>
    public TValue Parsing<TValue>(string value, Func<string, TValue> parser) =>
        parser(typeof(TValue) != typeof(bool) ? value : value == "1" ? "true" : "false");

    /// <summary>
    /// Splits first and then parses each part, so "1|2|3" with Int gives three numbers and one bad
    /// part fails the whole cell.
    /// </summary>
    public TValue[] ParsingList<TValue>(string value, Func<string, TValue> parser) =>
        Array.ConvertAll(ParsingStringList(value), part => Parsing(part, parser));

    /// <summary>Accepts a member's exact name, never its number.</summary>
    public TEnum ParsingEnum<TEnum>(string value)
        where TEnum : struct, Enum =>
        Enum.IsDefined(typeof(TEnum), value)
            ? Enum.Parse<TEnum>(value)
            : throw new ArgumentException($"'{value}' is not a member of {typeof(TEnum).Name}.", nameof(value));

    public TEnum[] ParsingEnumList<TEnum>(string value)
        where TEnum : struct, Enum => ParsingList(value, ParsingEnum<TEnum>);

    /// <summary>
    /// An empty cell gives one empty string, not an empty array, so a list of numbers needs at
    /// least one number.
    /// </summary>
    public string[] ParsingStringList(string value) => value.Split(ListSeparator);

    /// <summary>
    /// "None", "NULL" and "0" mean no date, in whatever case; anything else must parse as a date or
    /// it throws.
    /// </summary>
    public DateTime? ParsingDateTime(string value) =>
        value.ToLowerInvariant() is "none" or "null" or "0" ? null : DateTime.Parse(value, CultureInfo.InvariantCulture);

    protected abstract T ParseRow(string[] cells);

    protected abstract int IndexOf(T row);

    /// <summary>
    /// Called once the lines have been read, even when the file was missing and the table is empty.
    /// </summary>
    protected virtual void CompletedTableLoad(string tableName)
    {
    }

    protected int Int(string cell) => int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);

    // No thousands separators: "0,5" from a spreadsheet in another locale must fail, not read as 5.
    protected float Float(string cell) => float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Only "1" is true. "0", "true" and an empty cell all read as false, without an error.
    /// </summary>
    protected bool Bool(string cell) => Parsing(cell, bool.Parse);

    /// <summary>
    /// Dropping the carriage returns keeps them out of each line's last cell. A newline at the end
    /// of the file yields one empty last line.
    /// </summary>
    private static string[] SplitLines(string text) => text.Replace("\r", "").Split('\n');

    /// <summary>
    /// With no lines, the loop in LoadLines does nothing, so a missing file leaves an empty table
    /// and a warning rather than an exception.
    /// </summary>
    private static string[] Missing(string path)
    {
        GameLog.Warning($"[BaseManager] MasterData의 Data 파일이 존재하지 않는다. : {path}");
        return [];
    }

    private void LoadLines(string path, string[] lines)
    {
        // Line 0 is the header, which is only there for the reader.
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split('\t');
            // A line of the wrong width is skipped and the load goes on: nine columns need exactly
            // eight tabs. An empty line counts as one cell.
            if (cells.Length != _columnCount)
            {
                GameLog.Warning(string.Create(CultureInfo.InvariantCulture,
                    $"[Path: {path}, Row: {i}] 필드 수량 불일치 {cells.Length} != {_columnCount}"));
                continue;
            }

            try
            {
                LoadRow(cells);
            }
            catch (FormatException)
            {
                GameLog.Warning(string.Create(CultureInfo.InvariantCulture, $"{i} = {lines[i]}"));
                // A cell that cannot be read is graver than a wrong width: the line is logged and
                // the exception passed on, which ends the load.
                throw;
            }
        }
    }
}
