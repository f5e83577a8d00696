/*
 * Copies the sections of a server answer into observable values and plain properties.
 * UpdateFromServerResponse hands a home answer's sections to the narrower Update methods, which
 * can also be called singly; video counts come in through UpdateVideoRewardStatus alone. Coin is
 * derived: subscriptions made in the constructor keep it the sum of FreeCoin and PaidCoin, so a
 * balance is changed through those two. A null profile, game profile or feature section leaves the
 * earlier values standing.
 */
namespace Trovik;

// What the server's answers say of the player. It is not stored, and holds defaults until the first answer of a run.
public sealed partial class UserData
{
    private readonly Observable<string> _playerName = new("");
    private readonly Observable<int> _coin = new(0);
    /// <summary>
    /// Videos watched today by reward type id; a type without an entry counts as 0.
    /// </summary>
    private readonly Dictionary<int, int> _videoWatchedCount = [];

    public UserData()
    {
        // Reads both balances afresh and ignores the value passed in, so one handler serves both
        // subscriptions.
        void Total(int _) => _coin.Value = FreeCoin.Value + PaidCoin.Value;
        FreeCoin.Subscribe(Total);
        PaidCoin.Subscribe(Total);
    }

    public IReadOnlyObservable<string> PlayerName => _playerName;

    public Observable<int> FreeCoin { get; } = new(0);

    public Observable<int> PaidCoin { get; } = new(0);

    public IReadOnlyObservable<int> Coin => _coin;

    public Observable<int> CouponCount { get; } = new(0);

    public UserStoneData Stone { get; set; } = new();

    public UserStaminaData Stamina { get; set; } = new(0, 0, 0);

    public UserSeasonData CurrentSeason { get; set; } = new();

    public int BirthdayYear { get; set; }

    public int BirthdayMonth { get; set; } = 1;

    public int WinCount { get; set; }

    public int ConsecutiveWinCount { get; set; }

    public int DrawCount { get; set; }

    public int GameCount { get; set; }

    public int GameScore { get; set; }

    public ShopTabType LastOpenedShopTab { get; set; }

    public bool EnableSkipInterstitial { get; set; }

    public bool EnableSkipBanner { get; set; }

    public bool EnableCoatCoinBonus { get; set; }

    public int DailyNormalMatchCount { get; set; }

    public int DailyPrivateMatchCount { get; set; }

    public void UpdatePlayerName(string name) => _playerName.Value = name;

    public void UpdateFromServerResponse(ApiResponseSchema.HomeApi response)
    {
        UpdateProfile(response.profile);
        UpdateGameProfile(response.current_profile);
        UpdateVirtualCurrency(response.virtual_currency);
        UpdatePurchaseFeatureStatus(response.purchasable_feature_status);
        // Without a daily section both counts keep their earlier values.
        if (response.daily_game_status is { } daily)
            (DailyNormalMatchCount, DailyPrivateMatchCount) = (daily.rating_game_count, daily.private_game_count);
        CurrentSeason.UpdateSeason(response.current_season);
        CouponCount.Value = response.coupon_count;
    }

    /// <summary>Needs master data.</summary>
    public void UpdateProfile(Definition.Profile? profile)
    {
        if (profile == null)
            return;
        // A profile without a birthday keeps the year and month already held.
        if (profile.birthday is { } birthday)
            (BirthdayYear, BirthdayMonth) = (birthday.year, birthday.month);
        UpdatePlayerName(profile.name);
        // A new object replaces the old one, so a reference to Stone kept from before does not
        // show this profile.
        Stone = new UserStoneData(profile);
        var constant = MasterData.Instance.Constant;
        Stamina = new UserStaminaData(constant.max_stamina, constant.stamina_recover_sec, profile.stamina_origin);
    }

    public void UpdateGameProfile(Definition.GameProfile? gameProfile)
    {
        if (gameProfile == null)
            return;
        WinCount = gameProfile.win_count;
        GameCount = gameProfile.game_count;
        ConsecutiveWinCount = gameProfile.consecutive_win_count;
        DrawCount = gameProfile.draw_count;
        GameScore = gameProfile.score;
    }

    /// <returns>The coins gained.</returns>
    public int UpdateVirtualCurrency(Definition.VirtualCurrency vc)
    {
        // Taken before either assignment, because each one moves Coin. From 100 free and 50 paid
        // to 30 and 200, Coin passes through 80 to 230, and the result is 80; spending gives a
        // negative result.
        var before = Coin.Value;
        FreeCoin.Value = vc.free_amount;
        PaidCoin.Value = vc.paid_amount;
        return Coin.Value - before;
    }

    public void UpdatePurchaseFeatureStatus(Definition.PurchaseFeatureStatus? feature)
    {
        if (feature == null)
            return;
        EnableSkipInterstitial = feature.interstitial_ad_skipping;
        EnableSkipBanner = feature.banner_ad_skipping;
        EnableCoatCoinBonus = feature.coat_coin_bonus;
    }

    public void UpdateVideoRewardStatus(List<Definition.DailyVideoRewardStatus>? status)
    {
        // The list replaces all earlier counts, so null or empty means nothing watched; of entries
        // with the same type the first is kept.
        _videoWatchedCount.Clear();
        foreach (var entry in status ?? [])
            _videoWatchedCount.TryAdd(entry.type_id, entry.count);
    }

    public void AddItem(int itemType, int itemId, int itemCount) => AddItem((ItemType)itemType, itemId, itemCount);

    public void AddItem(ItemType itemType, int itemId, int itemCount)
    {
        if (itemCount == 0)
            return;
        switch (itemType)
        {
            // Only coins use the amount, and they join the free balance; a stone or decoration is
            // added once whatever the count, and other types change nothing.
            case ItemType.Coin:
                FreeCoin.Value += itemCount;
                break;
            case ItemType.Stone:
                Stone.AddStone(itemId);
                break;
            case ItemType.Deco:
                Stone.AddDeco(itemId);
                break;
        }
    }

    /// <summary>
    /// Null when no row has the type's number as its id; the limit is then taken as 0.
    /// </summary>
    public DailyVideoRewardData? GetMaxWatchVideoData(VideoRewardType rewardType) =>
        MasterData.Instance.DailyVideoReward.Array.FirstOrDefault(row => row.id == (int)rewardType);

    /// <summary>Negative when the table's limit has been lowered below what was watched today.</summary>
    public int CalcRemainWatchVideoCount(VideoRewardType rewardType) =>
        (GetMaxWatchVideoData(rewardType)?.max_count ?? 0) - _videoWatchedCount.GetValueOrDefault((int)rewardType);

    /// <summary>
    /// With a limit of 5, 3 watched leaves 2 and allows another; 5 or more watched does not.
    /// </summary>
    public bool IsEnableToWatchVideo(VideoRewardType rewardType) => CalcRemainWatchVideoCount(rewardType) > 0;

    /// <summary>
    /// Depends on both the season and GameScore being up to date.
    /// </summary>
    public int CalcCurrentRank() => CurrentSeason.CalcRank(GameScore);
}
