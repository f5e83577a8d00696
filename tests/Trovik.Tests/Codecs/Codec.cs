using System.Text;
using Trovik.Resolvers;

namespace Trovik.Tests.Codecs;

/// <summary>The game's chain, for tests that have no run or know a record only by its name.</summary>
internal static class Codec
{
    /// <summary>A sample of each record's exact form, by its name below the game's namespace.</summary>
    public static readonly IReadOnlyDictionary<string, string> Forms = File
        .ReadLines(Path.Combine(AppContext.BaseDirectory, "Codecs", "forms.txt"))
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split(' ', 2))
        .ToDictionary(parts => parts[0], parts => parts[1]);

    public static string Write<T>(T? value) => Json.ToText(value, GameResolvers.Chain);

    public static T? Read<T>(string json) => Json.Deserialize<T>(json, GameResolvers.Chain);

    public static string Rewrite<T>(string json) => Write(Read<T>(json));

    /// <summary>What reads a text as the named record and writes it back; it gives null when the text does not decode.</summary>
    public static Func<byte[], string?> RewriterOf(string record) => typeof(Codec)
        .GetMethod(nameof(TryRewrite))!
        .MakeGenericMethod(typeof(GameResolvers).Assembly.GetType($"Trovik.{record}", throwOnError: true)!)
        .CreateDelegate<Func<byte[], string?>>();

    public static string? Rewrite(string record, string json) => RewriterOf(record)(Encoding.UTF8.GetBytes(json));

    public static string? TryRewrite<T>(byte[] json) where T : class =>
        Json.TryDeserialize<T>(json, GameResolvers.Chain) is { } value ? Write(value) : null;
}
