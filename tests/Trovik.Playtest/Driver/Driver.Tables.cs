namespace Trovik.Playtest;

// The server's tables and texts, taken as the title takes them, on workers while frames are played.
public partial class Driver
{
    /// <summary>The master data, then the texts once the tables are whole. True when the game has data to run on.</summary>
    public bool UpdateTables(ApiResponseSchema.DatatableApi response)
    {
        var hasData = false;
        Play(MasterData.Instance.UpdateFromApiResponse(response, updated => hasData = updated));
        if (hasData)
            Play(LocalizedString.Instance.UpdateFromApiResponse(response, Language.GetDefaultSuffix()));
        return hasData;
    }

    /// <summary>Stores texts as the server's and puts them in use.</summary>
    public void UpdateTexts(string? remoteData) =>
        Play(LocalizedString.Instance.SaveAndUpdate(remoteData, Language.Suffix.Japanese, Language.GetDefaultSuffix()));
}
