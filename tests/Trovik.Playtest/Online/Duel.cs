namespace Trovik.Playtest;

/// <summary>Two players at home on one server, who own everything: this thread's game and a <see cref="Rival"/>.</summary>
public sealed class Duel : IDisposable
{
    private const double LongestMatch = 400;

    /// <param name="launch">Starts this thread's game; the rival's is starting meanwhile.</param>
    public Duel(TestServer server, Func<Game> launch, int seed = 1)
    {
        Rival = new Rival(server.Address, seed + 1);
        try
        {
            Rival.Launch();
            Game = launch().SignUp();
            (Player, Metronome) = (new OnlinePlayer(Game, seed), new Metronome(Game, Rival.Meet));
            WaitForRival();
            foreach (var id in new[] { UserData.Instance.ID, Rival.UserId })
                server.GiveCollection(stones: 10, decos: 12, id);
            Rival.Tell("reload");
            Game.ComeHomeAgain();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public enum Road
    {
        /// <summary>Both press PLAY, this player first.</summary>
        RandomFirst,
        RandomSecond,
        Host,
        Guest,
    }

    public Game Game { get; }

    public OnlinePlayer Player { get; }

    public Rival Rival { get; }

    public Metronome Metronome { get; }

    public void WaitForRival() => Game.WaitUntil(() => Rival.IsIdle, LongestMatch, "the rival to do as told");

    /// <summary>Brings both into one room. From there the rival plays by itself until it is home again.</summary>
    /// <param name="whileAlone">Runs while this player is the only one in the room.</param>
    public void Meet(Road road, int courtEffect = 1, int stone = 1, int rivalStone = 1, Action? whileAlone = null)
    {
        OnlinePlayer.LoadRoulette(courtEffect);
        Rival.Tell($"court {courtEffect}", $"stone {rivalStone}");
        Player.ChooseStone(stone);
        if (road is Road.RandomSecond or Road.Guest)
            Rival.Tell(road == Road.Guest ? "host" : "random");
        WaitForRival();

        if (road == Road.Host)
            Player.HostRoom();
        else if (road == Road.Guest)
            Player.JoinRoom($"{Rival.UserId}");
        else
            Player.EnterRandomMatch();
        if (road is Road.RandomFirst or Road.Host)
        {
            whileAlone?.Invoke();
            Rival.Tell(road == Road.Host ? $"join {Game.TextOf("RoomNumber")}" : "random");
        }

        Rival.Tell("play");
        var match = Game.Match;
        Game.WaitUntil(() => match.EnemyPlayer != null, what: "the rival to come");
    }

    /// <summary>Plays the match to its end and checks that the two saw the same one.</summary>
    public void PlayOut()
    {
        Player.PlayOut();
        WaitForRival();
        Player.Record.CheckAgainst(Rival.Record);
    }

    public void SlowTheLine(bool isSlow)
    {
        Metronome.IsLineSlow = isSlow;
        Rival.Tell($"slow {isSlow}");
    }

    /// <summary>Returns once the server has told this game.</summary>
    public void KillRival()
    {
        Rival.Kill();
        RoomService.Client.DeliverUntil(() => RoomService.Client.Room?.OtherPlayer == null);
    }

    /// <summary>This window plays no frames for so long, while the rival plays on.</summary>
    public void Minimise(double seconds)
    {
        Game.Run.SetPaused(true);
        for (var gone = 0.0; gone < seconds; gone += Metronome.BeatLength.TotalSeconds)
        {
            Game.Clock.Advance(Metronome.BeatLength);
            Metronome.KeepTime();
        }

        Game.Run.SetPaused(false);
    }

    public void Dispose()
    {
        Rival.Dispose();
        Game?.Dispose();
    }
}
