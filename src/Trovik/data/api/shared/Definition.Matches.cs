namespace Trovik.Network.ApiSchema;

public static partial class Definition
{
    /// <summary>Whose a stone is, and where it came to rest.</summary>
    [JsonRecord]
    public sealed class ResultStone
    {
        public int user_id; // 0 = the computer
        public int distance; // from the centre of the house
    }

    /// <summary>The end of a match, from which the server decides it. Lengths are thousandths of a world unit.</summary>
    [JsonRecord]
    public sealed class Result
    {
        public int obtained_virtual_currency_amount;
        public int house_inner_radius;
        public int house_outer_radius;
        public required List<ResultStone> stones;
    }

    /// <summary>A decided match. No message carries one.</summary>
    [JsonRecord]
    public sealed class Game
    {
        public string? room_id;
        public int result_type_id;
        public Result? result;
    }

    /// <summary>One player's standing in a season.</summary>
    [JsonRecord]
    public sealed class GameProfile
    {
        public int win_count;
        public int consecutive_win_count;
        public int draw_count;
        public int game_count;
        public int score;
        public int user_id;
        public string user_name = "";
        public DecoratedStone? decorated_stone; // always there in the top list
        public int? rank; // null = unplaced
    }

    /// <summary>A ranking season.</summary>
    [JsonRecord]
    public sealed class Season
    {
        public required List<int> tier_thresholds; // the highest score of each tier but the last, ascending
        public int started_at;
        public int finished_at;
    }
}
