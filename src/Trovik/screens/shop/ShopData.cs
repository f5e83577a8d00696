namespace Trovik;

/// <summary>What the shop offers on each tab, and in which order. A list is kept until the next <see cref="Reload"/>.</summary>
public sealed class ShopData
{
    private const int NoAdvertBreaksPack = 6;
    private const int NoBannersPack = 7;
    private const int CourtCoinBonusPack = 8;

    private const int LimitedOfferLead = 10000;

    private List<ShopCellData>? _stones;
    private List<ShopCellData>? _decos;
    private List<ShopCellData>? _coins;

    /// <summary>The money spent in the latest month, as the server last told it.</summary>
    public (int Year, int Month, int Yen) MonthlyPurchase { get; private set; } = (2000, 1, 0);

    private static UserData User => UserData.Instance;

    /// <summary>Whether a row is on sale. A time of 0 leaves that end of the sale open.</summary>
    public static bool IsValidDate(int now, int startedAt, int finishedAt, int buyable) =>
        buyable == 1 && (startedAt == 0 || startedAt <= now) && (finishedAt == 0 || now < finishedAt);

    /// <summary>The sort key, which puts limited offers first.</summary>
    public static int CalcOrder(int order, int finishedAt) => finishedAt != 0 ? order - LimitedOfferLead : order;

    /// <summary>Switches on the feature that a pack sells; false when it sells none.</summary>
    public static bool UpdatePurchasableFeature(CurrencyData purchasedData)
    {
        User.EnableSkipInterstitial |= purchasedData.id == NoAdvertBreaksPack;
        User.EnableSkipBanner |= purchasedData.id == NoBannersPack;
        User.EnableCoatCoinBonus |= purchasedData.id == CourtCoinBonusPack;
        return HasFeatureOf(purchasedData);
    }

    /// <summary>Null for a value that is no tab.</summary>
    public IReadOnlyList<ShopCellData>? GetCellList(ShopTabType type) => type switch
    {
        ShopTabType.Stone => _stones ??= Arrange(CreateStoneList),
        ShopTabType.Deco => _decos ??= Arrange(CreateDecoList),
        ShopTabType.Coin => _coins ??= Arrange(CreateCoinList),
        _ => null,
    };

    public void Reload() => _stones = _decos = _coins = null;

    public void UpdateFromResponse(ApiResponseSchema.PurchaseApi response)
    {
        var status = response.monthly_purchase_status;
        MonthlyPurchase = (status.year, status.month, status.yen);
    }

    private static List<ShopCellData> Arrange(Func<int, IEnumerable<ShopCellData>> offersAt) =>
        [.. offersAt((int)DateUtil.ServerUnixTime()).OrderBy(offer => CalcOrder(offer.Order, offer.FinishedAt))];

    private static IEnumerable<ShopCellData> CreateStoneList(int now) =>
        from stone in MasterData.Instance.Stone.Array
        where !User.Stone.HasStone(stone.id) && IsValidDate(now, stone.started_at, stone.finished_at, stone.buyable)
        where stone.dependency == 0 || User.Stone.HasStone(stone.dependency)
        select new ShopCellData(stone, now);

    private static IEnumerable<ShopCellData> CreateDecoList(int now) =>
        from deco in MasterData.Instance.Deco.Array
        where !User.Stone.HasDeco(deco.id) && IsValidDate(now, deco.started_at, deco.finished_at, deco.buyable)
        select new ShopCellData(deco, now);

    // A store that is not connected has no products, so the list is then empty.
    private static IEnumerable<ShopCellData> CreateCoinList(int now) =>
        from product in GlobalCanvas.IapManager.AvailableProducts.Values
        let pack = MasterData.Instance.Currency.Array.FirstOrDefault(row => row.product_id == product.Id)
        where pack != null && IsValidDate(now, pack.started_at, pack.finished_at, pack.buyable)
        where !HasAllItemsOf(pack) && !HasFeatureOf(pack)
        select new ShopCellData(pack, product, now);

    private static bool HasAllItemsOf(CurrencyData pack) =>
        pack.GivesItems && (pack.stone_ids ?? []).All(User.Stone.HasStone) && (pack.deco_ids ?? []).All(User.Stone.HasDeco);

    private static bool HasFeatureOf(CurrencyData pack) => pack.id switch
    {
        NoAdvertBreaksPack => User.EnableSkipInterstitial,
        NoBannersPack => User.EnableSkipBanner,
        CourtCoinBonusPack => User.EnableCoatCoinBonus,
        _ => false,
    };
}
