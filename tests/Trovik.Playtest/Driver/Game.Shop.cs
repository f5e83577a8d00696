namespace Trovik.Playtest;

// What a player does in the shop. Offers are named "Stone2", "Deco5" and "Pack7", after their ids.
public sealed partial class Game
{
    public Game EnterShop() => Chain(() =>
    {
        SettleAtHome().Tap("Home/Shop");
        WaitForScene(SceneName.Shop);
    });

    public Game LeaveShop()
    {
        Tap("Shop/Back");
        return SettleAtHome();
    }

    /// <summary>Turns the wheel over the open list, from its top, until the named part of it is in reach.</summary>
    public void ScrollShopTo(string name)
    {
        WaitUntil(() => !GlobalCanvas.UIStack.HasUI && !GlobalCanvas.IsBlocking);
        var list = All<Scroller>().Single();
        for (var turn = 0; !FindAll(name).Any(node => list.Node.WorldRect.Expand(-20).Contains(node.WorldRect.Center)); turn++)
        {
            if (turn > 30)
                throw new PlaytestException($"The shop does not offer {name}.");
            Wheel(list.Node.Name, turn == 0 ? 30 : -1);
            WaitUntil(() => !list.IsScrolling);
        }
    }

    /// <summary>Finds an offer on the open tab and presses its buy button.</summary>
    public void AskToBuy(string offer)
    {
        ScrollShopTo(offer);
        var isDeco = offer.StartsWith("Deco", StringComparison.Ordinal);
        if (isDeco)
            Tap(offer);
        Tap(isDeco ? "DecoDetail/Buy" : $"{offer}/Buy");
    }

    /// <summary>Buys an offer of the open tab, agreeing to whatever is asked.</summary>
    /// <param name="expectedError">The key of the message that the purchase is to end in.</param>
    public void Buy(string offer, string? expectedError = null)
    {
        AskToBuy(offer);
        var isPack = offer.StartsWith("Pack", StringComparison.Ordinal);
        Tap(isPack ? "PurchaseSheet/Buy" : "CommonPopup/Ok");
        if ((expectedError ?? (isPack ? "pur_result_success" : null)) is { } message)
            Dismiss(message);
        WaitUntil(() => !GlobalCanvas.UIStack.HasUI && !GlobalCanvas.IsBlocking);
    }

    /// <summary>Opens this screen's daily video, watches it and takes the reward.</summary>
    public void WatchDailyVideo()
    {
        Tap("Video");
        Tap("DailyVideo/Watch");
        WatchVideo();
        WaitUntil(() => Has("ItemReceived") || !Has("DailyVideo"));
        if (Has("ItemReceived"))
            Tap("ItemReceived/Ok");
        WaitForGone("DailyVideo");
    }
}
