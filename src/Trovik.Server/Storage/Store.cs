/*
 * Reads and writes the server's tables through Dapper on the connection of a transaction that
 * Database.RunAsync opens and commits. Nothing here commits, so an exception undoes the whole
 * piece of work. Players and matches are kept as JSON in a state column, which Read turns back
 * into objects, while standings and purchases use plain columns. Sign-ins and matches are trimmed
 * per player by the same command that adds one.
 */
using System.Data;
using Dapper;
using Trovik.Server.Players;

namespace Trovik.Server.Storage;

/// <summary>Every query of the server, inside the running transaction.</summary>
internal sealed class Store(IDbConnection db)
{
    // A player's id is also the number of their private room, which should not be hit by a slip of one finger.
    private const int FirstPlayerId = 10001;
    private const int SignInsKept = 5;
    private const int MatchesKept = 20;
    private const string StandingColumns = "season, player_id AS playerId, games, wins, draws, streak, score";

    /// <summary>
    /// On an empty table max(id) + 1 is NULL, which gives 10001. The number is not reserved: until
    /// a player is saved under it, the next call returns it again.
    /// </summary>
    public int NextPlayerId() => db.ExecuteScalar<int?>("SELECT max(id) + 1 FROM players") ?? FirstPlayerId;

    public Player? FindPlayer(int id) => Read<Player>("SELECT state FROM players WHERE id = @id", new { id });

    /// <summary>
    /// The last condition skips the write when the stored text is already the same.
    /// </summary>
    public void Save(Player player) => db.Execute(
        "INSERT INTO players VALUES (@Id, @state) ON CONFLICT DO UPDATE SET state = @state WHERE state <> @state",
        new { player.Id, state = Json.Write(player) });

    public Player? FindSignedIn(string hash) =>
        Read<Player>("SELECT state FROM sign_ins JOIN players ON id = player_id WHERE hash = @hash", new { hash });

    public void AddSignIn(int playerId, string hash) => db.Execute(
        $"INSERT INTO sign_ins VALUES (@hash, @playerId); {KeepNewest("sign_ins", SignInsKept)}", new { playerId, hash });

    public void RemoveSignIns(int playerId) => db.Execute("DELETE FROM sign_ins WHERE player_id = @playerId", new { playerId });

    public Match? FindMatch(int playerId, string roomId) =>
        Read<Match>("SELECT state FROM matches WHERE player_id = @playerId AND room_id = @roomId", new { playerId, roomId });

    /// <summary>
    /// REPLACE deletes the old row and inserts one with a new rowid, so saving a match again makes
    /// it the newest for KeepNewest.
    /// </summary>
    public void Save(int playerId, Match match) => db.Execute(
        $"REPLACE INTO matches VALUES (@playerId, @RoomId, @state); {KeepNewest("matches", MatchesKept)}",
        new { playerId, match.RoomId, state = Json.Write(match) });

    public Standing? FindStanding(int season, int playerId) => db.QuerySingleOrDefault<Standing>(
        $"SELECT {StandingColumns} FROM standings WHERE season = @season AND player_id = @playerId", new { season, playerId });

    public void Save(Standing standing) =>
        db.Execute("REPLACE INTO standings VALUES (@Season, @PlayerId, @Games, @Wins, @Draws, @Streak, @Score)", standing);

    /// <summary>Equal scores share a place.</summary>
    public int PlaceOf(Standing standing) =>
        db.ExecuteScalar<int>("SELECT count(*) + 1 FROM standings WHERE season = @Season AND score > @Score", standing);

    /// <summary>
    /// Ties are listed by player id to keep the order stable, though PlaceOf gives them the same
    /// place. Dapper fills Standing from the columns before state, and the card is read from the
    /// player's own JSON.
    /// </summary>
    public IEnumerable<(Standing Standing, PlayerCard Card)> Best(int season, int count) =>
        db.Query<Standing, string, (Standing, PlayerCard)>(
            $"""
            SELECT {StandingColumns}, state FROM standings JOIN players ON id = player_id
            WHERE season = @season ORDER BY score DESC, player_id LIMIT @count
            """,
            (standing, state) => (standing, Json.Read<PlayerCard>(state)), new { season, count }, splitOn: "state");

    public int? FindBuyer(string token) =>
        db.ExecuteScalar<int?>("SELECT player_id FROM purchases WHERE token = @token", new { token });

    /// <summary>
    /// The token is the primary key, so adding one twice throws instead of counting the yen again.
    /// </summary>
    public void AddPurchase(string token, int playerId, int month, int yen) =>
        db.Execute("INSERT INTO purchases VALUES (@token, @playerId, @month, @yen)", new { token, playerId, month, yen });

    /// <summary>
    /// In SQLite total() gives 0 for no rows and does not overflow as sum() can; min then caps the
    /// result at the largest int.
    /// </summary>
    public int YenSpent(int playerId, int month) => db.ExecuteScalar<int>(
        "SELECT min(total(yen), 2147483647) FROM purchases WHERE player_id = @playerId AND month = @month",
        new { playerId, month });

    private static string KeepNewest(string table, int count) => $"""
        DELETE FROM {table} WHERE rowid IN (
            SELECT rowid FROM {table} WHERE player_id = @playerId ORDER BY rowid DESC LIMIT -1 OFFSET {count})
        """;

    private T? Read<T>(string sql, object arguments) where T : class =>
        db.ExecuteScalar<string?>(sql, arguments) is { } state ? Json.Read<T>(state) : null;
}
