using System.Diagnostics;

namespace Trovik.Playtest;

/// <summary>Plays through the game chapter by chapter, each on its own server, and keeps a picture of every screen.</summary>
public sealed class Tour(string picturePrefix, TestServer server)
{
    private static readonly (string Name, Action<Tour> Play)[] Chapters =
    [
        ("shell", ShellChapter.Play),
        ("account", AccountChapter.Play),
        ("home", HomeChapter.Play),
        ("shop", ShopChapter.Play),
        ("bonus", BonusChapter.Play),
        ("match", MatchChapter.Play),
        ("online", OnlineChapter.Play),
        ("skills", SkillsChapter.Play),
        ("court", CourtChapter.Play),
        ("services", ServicesChapter.Play),
        ("result", ResultChapter.Play),
        ("ranking", RankingChapter.Play),
    ];

    public TestServer Server => server;

    public string PicturePrefix => picturePrefix;

    /// <summary>Plays the named chapters, or all of them; the result is the program's exit code.</summary>
    public static int Play(string folder, string[] only)
    {
        var chosen = Chapters.Where(chapter => only.Length == 0 || only.Contains(chapter.Name)).ToList();
        var failed = chosen.AsParallel().WithDegreeOfParallelism(3)
            .Count(chapter => !TryPlay(folder, chapter.Name, chapter.Play));
        Console.WriteLine($"tour: {chosen.Count - failed} passed, {failed} failed");
        return failed == 0 && chosen.Count > 0 ? 0 : 1;
    }

    /// <summary>Launches the game against this chapter's server. A thread runs one game at a time.</summary>
    public Game Launch(string? folder = null, int seed = 1, Func<Host, Host>? configure = null) =>
        new(server.Address, folder, seed, configure) { PicturePrefix = picturePrefix };

    private static bool TryPlay(string folder, string name, Action<Tour> play)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            using var server = new TestServer();
            play(new Tour(Path.Combine(folder, name + "-"), server));
            Console.WriteLine($"ok    {name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAIL  {name}: {exception}");
            return false;
        }
    }
}
