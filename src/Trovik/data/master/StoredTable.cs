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
    /// Decodes what the server sent for this table, and seals it for its file; on any thread. Null when that is
    /// unsound. A table that the server did not send gives an update that changes nothing.
    /// </summary>
    public abstract Update? Decode(RemoteMasterData values, IJsonResolver resolver, LocalData.Sealer sealer);

    /// <param name="Apply">Puts the new rows in use, on the run's thread.</param>
    /// <param name="File">What is then to be stored.</param>
    public sealed record Update(Action Apply, LocalData.SealedFile? File);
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

    public override Update? Decode(RemoteMasterData values, IJsonResolver resolver, LocalData.Sealer sealer)
    {
        if (remoteData(values) is not { } json)
            return new Update(() => { }, null);
        var rows = Json.TryDeserialize<List<T>>(json, resolver);
        if (!IsSound(rows))
            return null;

        var table = new Datatable<T>(rows);
        return new Update(() => (Rows, IsHeld) = (table, true), sealer.Seal(table.RowData, FileName, MasterData.SaveFolderName));
    }

    private bool IsSound([NotNullWhen(true)] List<T>? rows) => rows?.Count >= leastRows;
}
