using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Trovik.Tests.Field;

/// <summary>
/// Where every pull of the computer's table ends on a crowded sheet of every court, and what it sets off on the way. A change
/// to physics or to the field can move throws that no other test looks at; this one sees them all. To accept a change on
/// purpose, run it with THROW_TABLE_REWRITE=1, which rewrites the expectation beside this file, and say in the commit why
/// the throws moved.
/// </summary>
public sealed class ThrowTableTests
{
    private const string Expectation = "ThrowTable.expected.txt";
    private const string RewriteVariable = "THROW_TABLE_REWRITE";
    private const int ThrownId = 8;

    // Every court effect, and no effect at all; each layout where the effect lays out objects. The ordinary coins follow
    // the same seed, so their layouts come with those of the effects.
    private static readonly (int Effect, int Layouts)[] Courts = [(0, 1), (1, 3), (2, 1), (3, 3), (4, 3), (5, 1), (6, 3), (7, 3)];

    private static string BuiltPath => Path.Combine(AppContext.BaseDirectory, "Field", Expectation);

    [Fact]
    public void EveryPullOnEveryCourtEndsAndReportsAsItDidBefore()
    {
        var lines = Courts
            .SelectMany(court => Enumerable.Range(0, court.Layouts).Select(layout => (court.Effect, layout)))
            .SelectMany(court => Throws(court.Effect, court.layout))
            .ToList();

        if (Environment.GetEnvironmentVariable(RewriteVariable) == "1")
        {
            // The copy beside the tests too, so that the next run needs no build to agree.
            foreach (var file in new[] { SourcePath(), BuiltPath })
                File.WriteAllLines(file, [.. Header(), .. lines]);
            return;
        }

        var expected = File.ReadLines(BuiltPath)
            .Where(line => !line.StartsWith('#'))
            .ToList();
        var moved = Enumerable.Range(0, Math.Max(lines.Count, expected.Count))
            .Where(i => i >= lines.Count || i >= expected.Count || lines[i] != expected[i])
            .ToList();
        Assert.True(moved.Count == 0, Moved(moved, expected, lines));
    }

    /// <summary>One line for each pull: court and pull, where every stone ends, and what was reported at which step.</summary>
    private static IEnumerable<string> Throws(int effect, int layout)
    {
        using var rig = new TestCourt(effect, layout);
        var court = rig.Court;
        var crowd = Crowd(rig);
        var events = new StringBuilder();
        var step = 0;
        void Note(string what) => events.Append(CultureInfo.InvariantCulture, $" {what}@{step}");
        court.Event.OnCollidedWithWall += () => Note("wall");
        court.Event.OnCollidedWithEnemyStone += () => Note("enemy");
        court.Event.OnGainedCoin += (_, coin) => Note($"coin{coin.CoinId}");
        court.Event.OnCourseOut += id => Note($"out{id}");
        court.Event.OnShotBullet += (_, stone) => Note($"shot{stone.NetworkId}");
        court.Event.OnDeleteBullet += _ => Note("snowball");

        var pulls = CurlingSimulator.VirtualInputPositions;
        for (var pull = 0; pull < pulls.Count; pull++)
        {
            court.InvokePanelForTurnFinish();
            foreach (var coin in court.StageCoins)
                coin.ColliderEnabled = true;
            foreach (var (stone, place) in crowd)
            {
                stone.Rigidbody.Place(place, 0);
                stone.ResetVelocity();
            }

            // A new stone for every throw, as the match makes one.
            var thrown = court.CreateStone(new CurlingStoneProperty(1, 1), ThrownId, isMine: true);
            (events.Length, step) = (0, 0);
            rig.Shoot(thrown, pulls[pull]);
            rig.Slide(() =>
            {
                step++;
                return rig.IsAtRest;
            });

            var ends = court.AllStones.Values.OrderBy(stone => stone.NetworkId).Select(stone => Round(stone.Position));
            yield return $"e{effect} l{layout} p{pull} | {string.Join(' ', ends)} |{events}";
        }
    }

    /// <summary>Own and opposing stones round the house and in the lanes of the cannons, one grown and one frozen.</summary>
    private static List<(CurlingStone Stone, Vector2 Place)> Crowd(TestCourt rig)
    {
        rig.Put(new Vector2(0.3f, 43.2f)).ApplyHouseEffect();
        rig.Put(new Vector2(-2.4f, 44.5f), isMine: false, stoneId: 8).Node.Scale = new Vector2(1.6f);
        rig.Put(new Vector2(0.8f, 40), stoneId: 3, decoId: 4);
        rig.Put(new Vector2(2.4f, 40), isMine: false, stoneId: 5, decoId: 3);
        rig.Put(new Vector2(3, 46), stoneId: 6);
        rig.Put(new Vector2(-1.9f, 38.6f), isMine: false, stoneId: 2);
        rig.Put(new Vector2(2.9f, 33.2f), isMine: false, stoneId: 9);
        return [.. rig.Court.AllStones.Values.Select(stone => (stone, stone.Position))];
    }

    private static string Round(Vector2 position) =>
        string.Create(CultureInfo.InvariantCulture, $"{position.X:F4},{position.Y:F4}");

    private static string Moved(List<int> moved, List<string> expected, List<string> actual)
    {
        var text = new StringBuilder($"{moved.Count} of {actual.Count} throws moved; the first of them:");
        foreach (var i in moved.Take(8))
        {
            text.Append($"\n  was: {(i < expected.Count ? expected[i] : "(none)")}");
            text.Append($"\n  now: {(i < actual.Count ? actual[i] : "(none)")}");
        }

        text.Append($"\nIf they moved on purpose, run this test with {RewriteVariable}=1 and commit {Expectation}.");
        return text.ToString();
    }

    private static string[] Header() =>
    [
        "# Every pull of the computer's table, thrown by the player at the fixed step onto a crowd of seven stones.",
        "# Court effect, layout and pull | where stones 1 to 8 end, 8 being the thrown one | what was reported at which step:",
        "# walls and enemy stones met, coins taken, stones that went out, cannons set off by a stone, snowballs that ended.",
        $"# Written by {nameof(ThrowTableTests)} with {RewriteVariable}=1.",
    ];

    private static string SourcePath([CallerFilePath] string test = "") =>
        Path.Combine(Path.GetDirectoryName(test)!, Expectation);
}
