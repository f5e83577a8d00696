namespace Trovik.Network.ApiSchema;

public static partial class Definition
{
    /// <summary>Coins, a stone or a decoration.</summary>
    [JsonRecord]
    public sealed class Item
    {
        public int type_id;
        public int extra_type_id; // which stone or decoration
        public int amount;
    }

    /// <summary>An item that the server turned into another on delivery.</summary>
    [JsonRecord]
    public sealed class Exchange
    {
        public required Item from;
        public required Item to;
    }

    /// <summary>An item waiting in the coupon box.</summary>
    [JsonRecord]
    public sealed class Coupon
    {
        public required string id;
        public int type_id;
        public int extra_type_id;
        public int amount;
        public string message_ja = "";
        public string? message_en;
        public int finished_at; // 0 = never expires
    }

    /// <summary>One day's roulette. The balance sent with it already holds the prize.</summary>
    [JsonRecord]
    public sealed class LoginBonus
    {
        public int year;
        public int month;
        public int day;
        public int received;
        public int index; // the item that it stops on
        public required List<Item> items;
    }

    /// <summary>A campaign with one item a day. The balance sent with it already holds today's.</summary>
    [JsonRecord]
    public sealed class SpecialLoginBonus
    {
        public int started_at;
        public int finished_at;
        public int index; // today, counted from 0
        public required List<Item> items;
    }

    /// <summary>When the result screen may next offer its reward video.</summary>
    [JsonRecord]
    public sealed class GameRewardStatus
    {
        public int now;
        public int target_timestamp;
        public int required_game_finished_count;
    }
}
