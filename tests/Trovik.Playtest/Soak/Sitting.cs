using Microsoft.Extensions.Time.Testing;

namespace Trovik.Playtest;

/// <summary>
/// A fresh server, and a <see cref="Monkey"/> who installs the game and plays so many matches. The seed decides everything,
/// the date included, so a sitting plays the same way again. Every third seed adds a second monkey to play against; the
/// calls between the two travel in real time, so such a sitting repeats only roughly.
/// </summary>
internal sealed class Sitting(int seed, int matches, Coverage coverage)
{
    private static readonly DateTimeOffset FirstDay = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(2);

    /// <summary>Null when all went well; otherwise what went wrong, and what led to it.</summary>
    public string? Play()
    {
        var random = new Random(seed);
        var start = FirstDay.AddMinutes(random.Next(365 * 24 * 60));
        var clock = new FakeTimeProvider(start);
        var luck = new Random(random.Next());
        using var server = new TestServer(options => options with { Time = clock, Random = luck });
        using var over = new CancellationTokenSource();
        var first = new Monkey(server, clock, random.Next(), coverage) { MayRestartServer = true };
        Monkey[] monkeys = seed % 3 == 0 ? [first, new(server, new FakeTimeProvider(start), random.Next(), coverage)] : [first];

        var lockstep = new Barrier(monkeys.Length);
        var failures = new string?[monkeys.Length];
        var threads = monkeys.Select((monkey, i) => new Thread(() =>
        {
            monkey.Friend = monkeys.FirstOrDefault(other => other != monkey);
            monkey.KeepPace = lockstep.SignalAndWait;
            failures[i] = monkey.Play(until: () => over.IsCancellationRequested || first.Matches >= matches);
            over.Cancel();
            lockstep.RemoveParticipant();
        })
        { IsBackground = true }).ToList();
        threads.ForEach(thread => thread.Start());

        foreach (var thread in threads)
        {
            for (long seen = -1; !thread.Join(LongestFrame); seen = monkeys.Sum(monkey => monkey.Frames))
            {
                if (monkeys.Sum(monkey => monkey.Frames) == seen)
                    return string.Join('\n', monkeys.Select(monkey => $"A frame never ended, after:\n{monkey.LastActions}"));
            }
        }

        return failures.FirstOrDefault(failure => failure != null);
    }
}
