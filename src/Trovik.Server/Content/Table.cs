/*
 * Loads a table once, checks it while constructing, and then serves lookups by scanning the rows
 * in file order.
 */
namespace Trovik.Server.Content;

/// <summary>The rows of one master table, in the order of its file.</summary>
internal sealed class Table<T> where T : class, IRow
{
    private readonly ContentFile _file;

    public Table(string folder, string name)
    {
        _file = new ContentFile(Path.Combine(folder, $"{name}.jsonc"));
        Rows = _file.Read<T[]>();
        // Nulls are ruled out first, because the next check reads row.Id.
        _file.Require(Rows.Count > 0 && Rows.All(row => row is not null), "it needs at least one row, and no null among them");
        // Find returns the first row with an id, so a later duplicate finds another object than
        // itself and fails, even if its values are identical.
        Require(row => row.Id > 0 && Find(row.Id) == (object)row, "the id must be above 0 and used once");
    }

    public IReadOnlyList<T> Rows { get; }

    public T? Find(int id) => Rows.FirstOrDefault(row => row.Id == id);

    public bool Has(int id) => Find(id) is not null;

    public Table<T> Require(Func<T, bool> holds, string reason)
    {
        foreach (var row in Rows)
            _file.Require(holds(row), $"id {row.Id}: {reason}");

        return this;
    }
}
