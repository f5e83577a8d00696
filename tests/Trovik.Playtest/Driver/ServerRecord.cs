using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Trovik.Playtest;

/// <summary>A player (by default this game's) as the server's database has them: to check against, and to set a scene.</summary>
public static class ServerRecord
{
    public static JsonNode Player(this TestServer server, int? id = null) =>
        JsonNode.Parse((string)Execute(server, "SELECT state FROM players WHERE id = @id", id)!)!;

    public static int Coins(this TestServer server, int? id = null) =>
        (int)server.Player(id)["free_coins"]! + (int)server.Player(id)["paid_coins"]!;

    /// <summary>The player's rated matches of this season.</summary>
    public static (int Games, int Wins) Standing(this TestServer server, int? id = null) =>
        Execute(server, "SELECT json_array(games, wins) FROM standings WHERE player_id = @id", id) is string row
        && JsonNode.Parse(row) is JsonArray and [var games, var wins]
            ? ((int)games!, (int)wins!)
            : default;

    /// <summary>What the server answered the player's report of the match in that room.</summary>
    public static JsonNode Booking(this TestServer server, string roomId, int? id = null)
    {
        const string sql = "SELECT state FROM matches WHERE player_id = @id AND room_id = @room";
        var match = (string)Execute(server, sql, id, room: roomId)!;
        return JsonNode.Parse((string)JsonNode.Parse(match)!["answer"]!)!;
    }

    /// <summary>The game learns of the change with its next request.</summary>
    public static void EditPlayer(this TestServer server, Action<JsonNode> edit, int? id = null)
    {
        var player = server.Player(id);
        edit(player);
        Execute(server, "UPDATE players SET state = @state WHERE id = @id", id, player.ToJsonString());
    }

    /// <summary>Makes the player the owner of the first so many stones and decorations.</summary>
    public static void GiveCollection(this TestServer server, int stones, int decos, int? playerId = null) =>
        server.EditPlayer(player =>
        {
            player["stone_ids"] = new JsonArray([.. Enumerable.Range(1, stones).Select(id => (JsonNode)id)]);
            player["deco_ids"] = new JsonArray([.. Enumerable.Range(1, decos).Select(id => (JsonNode)id)]);
        }, playerId);

    /// <summary>Leaves the player so many points of stamina; a fraction is the way to the next point.</summary>
    public static void SetStamina(this TestServer server, double points) => server.EditPlayer(player => player["stamina_origin"] =
        DateTimeOffset.UtcNow.ToUnixTimeSeconds() - (int)(points * MasterData.Instance.Constant.stamina_recover_sec));

    private static object? Execute(TestServer server, string sql, int? id, string state = "", string room = "")
    {
        var path = Path.Combine(server.DataFolder, "trovik.db");
        var file = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        using var connection = new SqliteConnection(file.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("@id", id ?? UserData.Instance.ID);
        command.Parameters.AddWithValue("@state", state);
        command.Parameters.AddWithValue("@room", room);
        return command.ExecuteScalar();
    }
}
