namespace Trovik.Playtest;

/// <summary>What the title does with the server's tables, done at once on the test's thread.</summary>
public static class TableUpdates
{
    /// <summary>True when the game now has data to run on.</summary>
    public static bool UpdateFromApiResponse(this MasterData master, ApiResponseSchema.DatatableApi response)
    {
        if (master.Decode(response, LocalData.Resolver, LocalData.CreateSealer()) is not { } tables)
            return false;
        var hasData = master.Apply(tables);
        tables.Store();
        return hasData;
    }

    public static void UpdateFromApiResponse(
        this LocalizedString texts, ApiResponseSchema.DatatableApi response, string suffix) =>
        texts.SaveAndUpdate(response.datatable.values.text_ja, Language.Suffix.Japanese, suffix);

    public static void SaveAndUpdate(this LocalizedString texts, string? remoteData, string suffix, string currentSuffix)
    {
        if (LocalizedString.Decode(remoteData, suffix, LocalData.Resolver, LocalData.CreateSealer()) is not { } table)
            return;
        table.File.Write();
        texts.Apply(table, currentSuffix);
    }
}
