/*
 * Walks through the shop without completing a purchase: trying decorations on, emptying shelves,
 * returning to a tab and pressing windows that are still springing in. LaunchInShop sets the
 * starting coins, while the shelf test gives the player a collection on the server and reloads
 * home to fetch it. Highlighted reads the selection from the colours of the cells.
 */
namespace Trovik.Tests.Screens;

public sealed class BrowsingTests : ShopTest
{
    [Fact]
    public void ADecorationIsTriedOnUntilThePlayerTurnsToSomethingElse()
    {
        using var game = LaunchInShop(coins: 9000);
        game.Tap("DecoTab");
        // Four ways to drop the selection: the close button, a point in the list away from its
        // centre, another tab and the wheel.
        Action[] waysOut =
        [
            () => game.Tap("DecoDetail/Close"),
            () => game.TapAt(game.Find("DecoList").WorldRect.Center + new Vector2(-260, 100)),
            () => game.Tap("StoneTab"),
            () => game.Wheel("DecoList", -1),
        ];

        foreach (var leave in waysOut)
        {
            // The second tap must move both the preview and the highlight, so only 3 may remain.
            game.Tap("Deco2");
            game.Tap("Deco3");
            game.Wait(0.5);
            Assert.Equal(3, game.Find("DecoDetail").GetInChildren<UIStone>().Single().DecoId);
            Assert.Equal([3], Highlighted(game));

            leave();
            game.WaitForGone("DecoDetail", timeout: 1);
            // One way out changes the tab, so the decorations are opened again before the next
            // round.
            if (game.Has("DecoTab"))
                game.Tap("DecoTab");
            Assert.Empty(Highlighted(game));
        }

        game.Tap("Deco4");
        game.Tap("Deco10");
        game.Tap("DecoDetail/Buy");
        Assert.True(game.Shows("Buy Chef's Hat?"));
    }

    [Fact]
    public void ShelvesEmptyAndTheShopReopensOnTheTabItWasLeftOn()
    {
        using var game = Launch().SignUp();
        // Ten stones leave that shelf empty, while eight of the twelve decorations leave 9 to 12,
        // hence the four icons below.
        Server.GiveCollection(stones: 10, decos: 8);
        game.ComeHomeAgain().EnterShop();
        Assert.True(game.Has("Empty"));

        game.Tap("DecoTab");
        game.Wait(1);
        game.Back();
        game.WaitForScene(SceneName.Home);
        Assert.False(game.Has("HouseBanner"));

        game.EnterShop();
        Assert.Equal([9, 10, 11, 12], Enumerable.Range(1, 12).Where(id => game.Has($"Deco{id}")));
        Assert.Equal((4, false), (game.FindAll("DecoRow/ItemIcon").Count(), game.Has("Empty")));
    }

    [Fact]
    public void TheWindowsThatSpringInAnswerFromTheirFirstFrame()
    {
        // Without coins, the buy button of a stone leads to the shortage window. The second row
        // ends at Pack5, where the third begins, so their order matters.
        using var game = LaunchInShop(coins: 0);
        (string Open, string Press, string Then)[] windows =
        [
            ("Stone2/Buy", "CoinShortage/Close", "Stone2"),
            ("Stone2/Buy", "CoinShortage/Buy", "Pack5"),
            ("Pack5/Info", "PackDetail/Close", "Pack5"),
        ];

        foreach (var (open, press, then) in windows)
        {
            game.Tap(open);
            game.Step();
            // Only one frame has passed, so the press hits the button where the opening animation
            // has it at that moment.
            game.TapAt(game.Find(press).WorldRect.Center);
            game.Wait(1);
            Assert.False(GlobalCanvas.UIStack.HasUI, press);
            Assert.True(game.Has(then), then);
        }
    }

    private static IEnumerable<int> Highlighted(Game game) => Enumerable.Range(1, 12).Where(id =>
        game.FindAll($"Deco{id}").Any(cell => cell.GetInChildren<Box>().Any(box => box.Color == Palette.Sun.Light)));
}
