/*
 * Checks which offers the shop lists, in which order and with what remaining time, by calling
 * ShopData and ShopCell directly instead of tapping through the screens. Replace fills the shared
 * master tables with rows made for the case, and the server time or the player's belongings are
 * set before GetCellList is called, since the list depends on them.
 */
namespace Trovik.Tests.Screens;

public sealed class CatalogueTests : ShopTest
{
    private const int Now = 1_000_000;

    /// <summary>
    /// A bound of 0 means that there is none. A sale starting at Now is on, one finishing at Now is
    /// over, and a buyable other than 1 rules it out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(Now, 0, 1, true)]
    [InlineData(Now + 1, 0, 1, false)]
    [InlineData(0, Now + 1, 1, true)]
    [InlineData(Now - 1, Now, 1, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, 2, false)]
    public void ASaleIncludesItsStartButNotItsEnd(int startedAt, int finishedAt, int buyable, bool isOnSale) =>
        Assert.Equal(isOnSale, ShopData.IsValidDate(Now, startedAt, finishedAt, buyable));

    [Fact]
    public void TheTimeLeftIsToldInItsLargestWholeUnit()
    {
        using var game = new Game();
        // The values sit on both sides of each change of unit, and fractions are cut: 3599 seconds
        // are 59 minutes, 172799 still one day.
        int[] seconds = [599, 600, 3599, 3600, 86399, 86400, 172799];

        Assert.Equal(
            ["Last chance!", "10 min left", "59 min left", "1h left", "23h left", "1d left", "1d left"],
            seconds.Select(ShopCell.CreateRemainTimeText));
    }

    [Fact]
    public void LimitedOffersLeadAndWhatIsOwnedOrOverIsLeftOut()
    {
        using var game = SignUp();
        DateUtil.SetServerTime(Now);
        UserData.Instance.Stone.AddDeco(6);
        // Deco 5 ends exactly now and 6 is owned, so both drop out. Deco 2 precedes 1 despite its
        // higher order, because it is limited; 1 and 4 share an order and stay in sequence.
        Replace(MasterData.Instance.Deco,
            Deco(1, order: 3), Deco(2, order: 5, Now + 90), Deco(3, order: 1, Now + 60),
            Deco(4, order: 3), Deco(5, order: 0, Now), Deco(6, order: 0));

        var offers = new ShopData().GetCellList(ShopTabType.Deco)!;

        Assert.Equal([3, 2, 1, 4], offers.Select(offer => offer.Id));
        Assert.Equal([60, 90], offers.Where(offer => offer.IsLimited).Select(offer => offer.RemainSec));

        static DecoData Deco(int id, int order, int finishedAt = 0) => new(id, 100, order, 1, 0, finishedAt);
    }

    [Fact]
    public void APackIsOfferedWhileTheStoreSellsItAndItHoldsSomethingNew()
    {
        using var game = Launch();
        // Before the player has signed up, there are no packs to offer.
        Assert.Empty(new ShopData().GetCellList(ShopTabType.Coin)!);

        game.SignUp().RestOnTitle();
        var packs = MasterData.Instance.Currency.Array;
        UserData.Instance.EnableSkipBanner = true;
        // Pack 1 holds only an owned stone, 4 is unknown to the store, 5 repeats the product of 2,
        // 7 removes a banner that is already gone, and 8 is not buyable. Packs 2 and 3 each add
        // something new, and 6 needs no contents to stay.
        Replace(MasterData.Instance.Currency,
            packs[0] with { stone_ids = [1] },
            packs[1] with { stone_ids = [1, 2] },
            packs[2] with { stone_ids = [1], deco_ids = [12] },
            packs[3] with { product_id = "unknown to the store" },
            packs[4] with { product_id = packs[1].product_id },
            packs[5] with { stone_ids = null, deco_ids = null },
            packs[6],
            packs[7] with { buyable = 0 });

        Assert.Equal([2, 3, 6], new ShopData().GetCellList(ShopTabType.Coin)!.Select(offer => offer.Id));
    }

    private static void Replace<T>(Datatable<T> table, params T[] rows) where T : class, IDatatableRecord
    {
        table.RowData.Clear();
        table.RowData.AddRange(rows);
    }
}
