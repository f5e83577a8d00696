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
    /// Decodes what the server sent for this table, on any thread. Null when that is unsound. A table that the server
    /// did not send gives an update that changes nothing.
    /// </summary>
    public abstract Update? UpdateDatatable(RemoteMasterData values, IJsonResolver resolver);

    /// <param name="Apply">Puts the new rows in use, on the run's thread.</param>
    /// <param name="Save">Then stores them, on any thread; it ends false when the disk refused.</param>
    public sealed record Update(Action Apply, Func<LocalData.Sealer, Task<bool>>? Save);
}

internal sealed class StoredTable<T>(Func<RemoteMasterData, string?> remoteData, int leastRows = 0) : StoredTable
    where T : class, IDatatableRecord
{
    public Datatable<T> Rows { get; private set; } = new([]);

    public override bool LoadDatatable()
    {
        var rows = LocalData.TryLoad<List<T>>(MasterData.HashedFileName(T.Name), MasterData.PersistentPath);
        Rows = new Datatable<T>(IsSound(rows) ? rows : []);
        return IsHeld = IsSound(rows);
    }

    public override Update? UpdateDatatable(RemoteMasterData values, IJsonResolver resolver)
    {
        if (remoteData(values) is not { } json)
            return new Update(() => { }, null);
        var rows = Json.TryDeserialize<List<T>>(json, resolver);
        if (!IsSound(rows))
            return null;

        var table = new Datatable<T>(rows);
        return new Update(() => (Rows, IsHeld) = (table, true), sealer => MasterData.SaveDatatable(table, T.Name, sealer));
    }

    private bool IsSound([NotNullWhen(true)] List<T>? rows) => rows?.Count >= leastRows;
}
