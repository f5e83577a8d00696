/*
 * Tallies pairs of topic and item in one concurrent dictionary and prints them sorted, a line for
 * each topic.
 */
using System.Collections.Concurrent;

namespace Trovik.Playtest;

/// <summary>Counts what a soak has met, by topic. Safe from any thread.</summary>
internal sealed class Coverage
{
    private readonly ConcurrentDictionary<(string Topic, string What), int> _counts = [];

    /// <summary>
    /// AddOrUpdate retries when another thread changes the entry in between, so simultaneous counts
    /// of one pair all register.
    /// </summary>
    public void Count(string topic, string what) => _counts.AddOrUpdate((topic, what), 1, (_, count) => count + 1);

    public void Print()
    {
        foreach (var topic in _counts.GroupBy(entry => entry.Key.Topic).OrderBy(topic => topic.Key))
        {
            var entries = topic.OrderBy(entry => entry.Key.What).Select(entry => $"{entry.Key.What} {entry.Value}");
            // The number in brackets counts different items, not their sum.
            Console.WriteLine($"{topic.Key} ({topic.Count()}): {string.Join(", ", entries)}");
        }
    }
}
