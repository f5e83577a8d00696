using System.Diagnostics.CodeAnalysis;

namespace Trovik;

/// <summary>A master table together with its device file.</summary>
internal abstract class StoredTable
{
    /// <summary>Whether its rows have come from the server or its file. It may be held and yet have none.</summary>
    public bool IsHeld { get; protected set; }

    /// <summary>False, and no rows, when the file is missing or unreadable.</summary>
    public abstract bool LoadDatatable();

    /// <summary>
    /// Decodes what the server sent for this table; null when that is unsound. The result puts the rows in use
    /// and tells whether they could be stored.
    /// </summary>
    public abstract Func<bool>? PrepareUpdate(RemoteMasterData values);
}

internal sealed class StoredTable<T>(Func<RemoteMasterData, string?> remoteData, int leastRows = 0) : StoredTable
    where T : class, IDatatableRecord
{
    public Datatable<T> Rows { get; private set; } = new([]);

    private static string FileName => MasterData.HashedFileName(T.Name);

    public override bool LoadDatatable()
    {
        var rows = LocalData.TryLoad<List<T>>(FileName, MasterData.PersistentPath);
        Rows = new Datatable<T>(IsSound(rows) ? rows : []);
        return IsHeld = IsSound(rows);
    }

    public override Func<bool>? PrepareUpdate(RemoteMasterData values)
    {
        if (remoteData(values) is not { } json)
            return () => true;
        var rows = Json.TryDeserialize<List<T>>(json);
        return IsSound(rows) ? () => UpdateDatatable(rows) : null;
    }

    private bool IsSound([NotNullWhen(true)] List<T>? rows) => rows?.Count >= leastRows;

    private bool UpdateDatatable(List<T> rows)
    {
        (Rows, IsHeld) = (new Datatable<T>(rows), true);
        return SaveDatatable();
    }

    private bool SaveDatatable() => LocalData.Save(Rows.RowData, FileName, MasterData.PersistentPath);
}
