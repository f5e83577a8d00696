using System.Globalization;

namespace Trovik;

/// <summary>Every text that the player reads, by key. A placeholder in a text is written <c>${name}</c>.</summary>
public sealed class LocalizedString : GenericSingleton<LocalizedString>
{
    private Dictionary<string, string> _data = [];
    private Dictionary<string, string>? _builtIn;
    private string _suffix = Language.GetDefaultSuffix();

    /// <summary>
    /// A text that the table lacks is taken from the one that this build brings. A key without a text in either is a fault
    /// of the content; the player then sees the key itself.
    /// </summary>
    public static string Get(string? key)
    {
        if (string.IsNullOrWhiteSpace(key))
            return "";
        if (Instance._data.TryGetValue(key, out var text) || Instance.BuiltIn.TryGetValue(key, out text))
            return text;
        Log.Fault($"There is no text for the key \"{key}\".");
        return key;
    }

    /// <summary>Whether the table has the key; the built-in texts do not count.</summary>
    public static bool HasKey(string key) => Instance._data.ContainsKey(key);

    public static string Replace(string input, string key, string replaced) =>
        input.Replace("${" + key + "}", replaced, StringComparison.Ordinal);

    public static string Replace(string input, string key, int replaced) =>
        Replace(input, key, replaced.ToString(CultureInfo.InvariantCulture));

    public static string Replace(string input, string key, float replaced, int numberOfDigits) =>
        Replace(input, key, replaced.ToString($"f{numberOfDigits}", CultureInfo.InvariantCulture));

    public static string ReplaceWithKey(string localizedKey, string key, string replaced) =>
        Replace(Get(localizedKey), key, replaced);

    public static string ReplaceWithKey(string localizedKey, string key, int replaced) =>
        Replace(Get(localizedKey), key, replaced);

    public static string ReplaceWithKey(string localizedKey, string key, float replaced, int numberOfDigits) =>
        Replace(Get(localizedKey), key, replaced, numberOfDigits);

    /// <summary>Takes the server's last table. False when none is readable and the built-in one stands in.</summary>
    public bool LoadFromFile(string suffix)
    {
        (_suffix, _builtIn) = (suffix, suffix == _suffix ? _builtIn : null);
        if (LocalData.TryLoad<Dictionary<string, string>>(FileName(suffix), MasterData.PersistentPath) is { Count: > 0 } stored)
        {
            _data = stored;
            return true;
        }

        _data = BuiltIn;
        return false;
    }

    public IEnumerator UpdateFromApiResponse(ApiResponseSchema.DatatableApi response, string suffix) =>
        SaveAndUpdate(response.datatable.values.text_ja, Language.Suffix.Japanese, suffix);

    /// <summary>
    /// Stores a table from the server, and puts it in use if it is the current language's. It is large, so a worker
    /// decodes and stores it while the frames go on. One that holds no texts changes nothing.
    /// </summary>
    public IEnumerator SaveAndUpdate(string? remoteData, string suffix, string currentSuffix)
    {
        if (remoteData == null)
            yield break;
        var (resolver, sealer) = (LocalData.Resolver, LocalData.CreateSealer());
        var saving = Dispatcher.Current.Start(_ =>
        {
            if (Json.TryDeserialize<Dictionary<string, string>>(remoteData, resolver) is not { Count: > 0 } texts)
                return Task.FromResult<Dictionary<string, string>?>(null);
            sealer.Seal(texts, FileName(suffix), MasterData.SaveFolderName).Write();
            return Task.FromResult<Dictionary<string, string>?>(texts);
        });
        yield return saving;
        if (saving.Result is { } table && suffix == currentSuffix)
            _data = table;
    }

    private static string FileName(string suffix) => $"text_{suffix}.ls";

    // A table from the server may lack texts that this build brings, or have lost some on the way.
    private Dictionary<string, string> BuiltIn =>
        _builtIn ??= LocalData.LoadFromLocalJson<Dictionary<string, string>>($"Data/text_{_suffix}") ?? [];
}
