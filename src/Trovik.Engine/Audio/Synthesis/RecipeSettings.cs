using System.Globalization;

namespace Trovik.Engine;

/// <summary>The <c>key=value</c> words of a recipe line. Each is taken once, so that a misspelt one is noticed.</summary>
internal sealed class RecipeSettings(IEnumerable<string> words)
{
    private readonly Dictionary<string, string> _left =
        words.Select(word => word.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "");

    public string? Text(string key) => _left.Remove(key, out var value) ? value : null;

    public float Number(string key, float fallback) => Text(key) is { } text ? Parse(text) : fallback;

    /// <summary>A list such as <c>1:1,2:0.5</c>.</summary>
    public Vector2[] Pairs(string key) => [.. (Text(key)?.Split(',') ?? []).Select(pair => pair.Split(':') is [var x, var y]
        ? new Vector2(Parse(x), Parse(y))
        : throw new FormatException($"\"{pair}\" is not a pair of numbers."))];

    public void RejectLeftovers()
    {
        if (_left.Count > 0)
            throw new FormatException($"\"{_left.Keys.First()}\" is not a setting.");
    }

    private static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
}
