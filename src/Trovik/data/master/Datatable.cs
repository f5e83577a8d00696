namespace Trovik;

/// <summary>The rows of one master table, in the server's order and by id. Of two rows with one id the later is found.</summary>
public sealed class Datatable<T>(List<T> source) where T : class, IDatatableRecord
{
    private readonly Dictionary<int, T> _map = CreateDictionary(source);

    public IReadOnlyList<T> Array => RowData;

    public List<T> RowData { get; } = source;

    public int Count => RowData.Count;

    public T First => RowData[0];

    public T Last => RowData[^1];

    public T this[int index] => RowData[index];

    public T ByIndex(int index) => RowData[index];

    public T? ByID(int dataId) => _map.GetValueOrDefault(dataId);

    public bool Exist(int dataId) => _map.ContainsKey(dataId);

    private static Dictionary<int, T> CreateDictionary(List<T> src)
    {
        var map = new Dictionary<int, T>(src.Count);
        foreach (var row in src)
            map[row.Key] = row;
        return map;
    }
}
