namespace Trovik;

/// <summary>Tables decoded from the server's answer, to be put in use and then stored.</summary>
public sealed class DatatableUpdate
{
    internal DatatableUpdate(int updatedAt, List<StoredTable.Update> tables) => (UpdatedAt, Tables) = (updatedAt, tables);

    internal int UpdatedAt { get; }

    internal IReadOnlyList<StoredTable.Update> Tables { get; }

    /// <summary>The version's file, when it changed.</summary>
    internal LocalData.SealedFile? Version { get; set; }

    /// <summary>Writes each table's file, and then the version's, on any thread.</summary>
    public void Store()
    {
        var writes = Tables.Select(table => table.File?.Write()).OfType<Task<bool>>().ToList();
        var allStored = writes.All(write => write.Result);

        // The next run must not take an older table file for this version.
        if (allStored)
            Version?.Write();
    }
}
