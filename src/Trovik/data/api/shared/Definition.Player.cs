namespace Trovik.Network.ApiSchema;

public static partial class Definition
{
    /// <summary>The coin balance.</summary>
    [JsonRecord]
    public sealed class VirtualCurrency
    {
        public int free_amount;
        public int paid_amount;
    }

    [JsonRecord]
    public sealed class Birthday
    {
        public int year;
        public int month;
        public int day;
    }

    /// <summary>A stone and the decoration it wears, if any.</summary>
    [JsonRecord]
    public sealed class DecoratedStone
    {
        public int stone_id;
        public int? deco_id;
    }

    /// <summary>The player's name and belongings.</summary>
    [JsonRecord]
    public sealed class Profile
    {
        public string name = "";
        public Birthday? birthday;
        public required List<int> stone_ids;
        public required List<int> deco_ids;
        public DecoratedStone? decorated_stone; // null = the first stone owned, bare
        public int stamina_origin; // when the stamina stood at 0
    }

    /// <summary>What the player has spent in one month.</summary>
    [JsonRecord]
    public sealed class MonthlyPurchaseStatus
    {
        public int year;
        public int month;
        public int yen;
    }

    /// <summary>The features bought in the store.</summary>
    [JsonRecord]
    public sealed class PurchaseFeatureStatus
    {
        public bool interstitial_ad_skipping;
        public bool banner_ad_skipping;
        public bool coat_coin_bonus;
    }

    /// <summary>The picture on the home screen's information button, and the page it opens.</summary>
    [JsonRecord]
    public sealed class EventBanner
    {
        public int started_at;
        public int finished_at;
        public string banner_url = "";
        public string link_url = "";
    }

    /// <summary>The videos of one kind that were watched today.</summary>
    [JsonRecord]
    public sealed class DailyVideoRewardStatus
    {
        public int type_id;
        public int beginning_of_day;
        public int count;
    }

    /// <summary>The matches played today.</summary>
    [JsonRecord]
    public sealed class DailyGameStatus
    {
        public int private_game_count;
        public int rating_game_count;
    }
}
