using System.Globalization;
using System.Text.RegularExpressions;

namespace Trovik.Server.Rooms;

/// <summary>
/// A random join's filter, such as <c>C0 &gt; 950 AND C0 &lt; 1050</c>. It looks like SQL but is only ever read here, as
/// comparisons of a room's lobby properties with integers.
/// </summary>
internal sealed partial class LobbyFilter
{
    private const int MaxLength = 256;

    private readonly List<(string Key, string Operator, long Bound)> _comparisons = [];

    /// <summary>Null for anything but comparisons joined by AND. An empty filter matches every room.</summary>
    public static LobbyFilter? Parse(string text)
    {
        if (text.Length > MaxLength)
            return null;
        var filter = new LobbyFilter();
        foreach (var term in string.IsNullOrWhiteSpace(text) ? [] : text.Split(" AND "))
        {
            if (Comparison().Match(term) is not { Success: true, Groups: var parts })
                return null;
            filter._comparisons.Add((parts[1].Value, parts[2].Value, long.Parse(parts[3].Value, CultureInfo.InvariantCulture)));
        }
        return filter;
    }

    /// <summary>A room without the property fails every comparison of it.</summary>
    public bool Matches(Func<string, int?> property) => _comparisons.TrueForAll(comparison =>
        property(comparison.Key) is { } value && comparison.Operator switch
        {
            "<" => value < comparison.Bound,
            "<=" => value <= comparison.Bound,
            ">" => value > comparison.Bound,
            ">=" => value >= comparison.Bound,
            _ => value == comparison.Bound,
        });

    [GeneratedRegex(@"\A *([A-Za-z][A-Za-z0-9]*) *([<>]=?|=) *(-?[0-9]{1,18}) *\z")]
    private static partial Regex Comparison();
}
