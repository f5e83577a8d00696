/*
 * Checks how the game looks for an opponent in an empty lobby, by reading the hub's log instead of
 * the game's state. Searches is installed as the server's log provider and queues the lobby,
 * filter and order of each random join. The test starts a search from the home screen, waits until
 * the client is in a room and compares the queue with the expected tries, in order.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Trovik.Rooms;

namespace Trovik.Tests.Match;

public sealed class RandomMatchingTests : IDisposable
{
    private readonly Searches _searches = new();
    private readonly TestServer _server;

    public RandomMatchingTests() =>
        _server = new(options => options with { Logging = log => log.AddProvider(_searches).SetMinimumLevel(LogLevel.Debug) });

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(1000)]
    [InlineData(30)]
    public void AnEmptyLobbyIsSearchedInAWiderBandEachTimeThenWhollyAndThenTheRoomIsTheGamesOwn(int score)
    {
        using var game = new Game(_server.Address).SignUp("Robin");
        var rules = MasterData.Instance.Constant;
        // A premise of the test: unless the second tolerance is the larger one, the band would not
        // widen.
        Assert.InRange(rules.first_match_tolerance, 1, rules.second_match_tolerance - 1);
        game.SettleAtHome();
        UserData.Instance.GameScore = score;
        game.Tap("Home/Play");
        game.WaitUntil(() => RoomService.Client.IsInRoom);

        // Both bounds are exclusive and the lower one may be negative: a score of 30 with a
        // tolerance of 50 would give C0 > -20 AND C0 < 80.
        string Band(int tolerance) => $"C0 > {score - tolerance} AND C0 < {score + tolerance}";
        (string, string, JoinOrder)[] tries =
        [
            (CurlingFSM_Matching.LobbyName, Band(rules.first_match_tolerance), JoinOrder.Random),
            (CurlingFSM_Matching.LobbyName, Band(rules.second_match_tolerance), JoinOrder.Random),
            (CurlingFSM_Matching.LobbyName, "", JoinOrder.FillFirst),
        ];
        Assert.Equal(tries, _searches.Seen);
        var room = RoomService.Client.Room!;
        Assert.Equal((null, score), (room.OtherPlayer, room.Properties.GetInt(CurlingRoomProperty.KeyRankingPoint)));
    }

    /// <summary>The hub's note of every random join that it is asked for.</summary>
    private sealed class Searches : ILoggerProvider, ILogger
    {
        /// <summary>
        /// The server's threads may write here while the test reads.
        /// </summary>
        public ConcurrentQueue<(string Lobby, string Filter, JoinOrder Order)> Seen { get; } = new();

        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // Only structured messages carry named values; others are passed over.
            if (state is not IReadOnlyList<KeyValuePair<string, object?>> values)
                return;
            var named = values.ToDictionary(pair => pair.Key, pair => pair.Value);
            // An empty filter is still a string, so the search of the whole lobby is noted too.
            if (named.GetValueOrDefault("Filter") is string filter)
                Seen.Enqueue(((string)named["Lobby"]!, filter, (JoinOrder)named["Order"]!));
        }

        public void Dispose() { }
    }
}
