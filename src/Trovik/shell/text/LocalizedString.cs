using System.Globalization;

namespace Trovik;

/// <summary>Every text that the player reads, by key. A placeholder in a text is written <c>${name}</c>.</summary>
public sealed class LocalizedString : GenericSingleton<LocalizedString>
{
    private Dictionary<string, string> _data = [];

    /// <summary>A key without a text is a fault of the content; the player then sees the key itself.</summary>
    public static string Get(string? key)
    {
        if (string.IsNullOrWhiteSpace(key))
            return "";
        if (Instance._data.TryGetValue(key, out var text))
            return text;
        Log.Fault($"There is no text for the key \"{key}\".");
        return key;
    }

    public static bool HasKey(string key) => Instance._data.ContainsKey(key);

    public static string Replace(string input, string key, string replaced) =>
        input.Replace("${" + key + "}", replaced, StringComparison.Ordinal);

    public static string Replace(string input, string key, int replaced) =>
        Replace(input, key, replaced.ToString(CultureInfo.InvariantCulture));

    public static string Replace(string input, string key, float replaced, int numberOfDigits) =>
        Replace(input, key, replaced.ToString($"f{numberOfDigits}", CultureInfo.InvariantCulture));

    public static string ReplaceWithKey(string localizedKey, string key, string replaced) => Replace(Get(localizedKey), key, replaced);

    public static string ReplaceWithKey(string localizedKey, string key, int replaced) => Replace(Get(localizedKey), key, replaced);

    public static string ReplaceWithKey(string localizedKey, string key, float replaced, int numberOfDigits) =>
        Replace(Get(localizedKey), key, replaced, numberOfDigits);

    public void LoadFromFile(string suffix) =>
        _data = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.ReadBytes($"Data/text_{suffix}", ".json")) ?? [];
}
