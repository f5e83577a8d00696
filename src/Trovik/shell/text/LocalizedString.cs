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

    /// <summary>Decodes a text table from the server and seals its file, on any thread; null when it holds no texts.</summary>
    public static TextTable? Decode(string? remoteData, string suffix, IJsonResolver resolver, LocalData.Sealer sealer) =>
        Json.TryDeserialize<Dictionary<string, string>>(remoteData ?? "", resolver) is { Count: > 0 } texts
            ? new TextTable(suffix, texts, sealer.Seal(texts, FileName(suffix), MasterData.SaveFolderName))
            : null;

    /// <summary>Puts a text table in use if it is the current language's. Its file is written apart.</summary>
    public void Apply(TextTable table, string currentSuffix)
    {
        if (table.Suffix == currentSuffix)
            _data = table.Texts;
    }

    private static string FileName(string suffix) => $"text_{suffix}.ls";

    // A table from the server may lack texts that this build brings, or have lost some on the way.
    private Dictionary<string, string> BuiltIn =>
        _builtIn ??= LocalData.LoadFromLocalJson<Dictionary<string, string>>($"Data/text_{_suffix}") ?? [];

    /// <param name="File">Where the table is kept for the next run.</param>
    public sealed record TextTable(string Suffix, Dictionary<string, string> Texts, LocalData.SealedFile File);
}
