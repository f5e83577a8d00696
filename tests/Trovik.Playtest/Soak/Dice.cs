namespace Trovik.Playtest;

internal static class Dice
{
    public static T Pick<T>(this Random random, params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    /// <summary>The items in a random order, in which a heavier one tends to come earlier.</summary>
    public static IEnumerable<T> Weighted<T>(this Random random, IEnumerable<T> items, Func<T, double> weight) =>
        items.Select(item => (item, turn: -Math.Log(1 - random.NextDouble()) / weight(item))).ToList()
            .OrderBy(entry => entry.turn).Select(entry => entry.item);
}
