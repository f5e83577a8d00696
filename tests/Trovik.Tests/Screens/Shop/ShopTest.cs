/*
 * Shared ground for the shop tests: a launch with a chosen number of coins, ways to make a request
 * fail, and taps that survive a closing popup. Failures feeds the theories, and its first column
 * is what Break expects as how.
 */
namespace Trovik.Tests.Screens;

/// <summary>Tests that shop in the real game.</summary>
public abstract class ShopTest : ServiceTest
{
    protected const string BuyPath = "/api/shop/buy";

    /// <summary>Ways for a request to fail, each with the message that it must end in.</summary>
    public static TheoryData<string, string> Failures { get; } = new()
    {
        { "unreachable", "api_error_connection" },
        { "garbled", "api_error_connection" },
        { "refused", "api_error_1001" },
    };

    /// <summary>
    /// Only the given path is affected. Any how without an arm of its own, "refused" included, is
    /// answered with error 1001.
    /// </summary>
    protected static void Break(string path, string how)
    {
        var (status, body) = how switch
        {
            "unreachable" => (Interceptor.Unreachable, ""),
            "garbled" => (200, "<html>"),
            "maintenance" => (503, ""),
            _ => (400, """{"code":1001}"""),
        };
        Interceptor.Answer(status, body, path);
    }

    protected static void DismissMessage(Game game, string key)
    {
        game.Dismiss(key);
        // Later taps would otherwise meet the popup while it is still closing.
        game.WaitForGone("CommonPopup");
    }

    protected static void DoubleClick(Game game, string name, double gap = 0.1)
    {
        game.Wait(0.5);
        // The position is read before the first click, because the control may be gone by the
        // second.
        var position = game.Find(name).WorldRect.Center;
        game.Tap(name);
        game.Wait(gap);
        game.TapAt(position);
    }

    protected Game LaunchInShop(int coins)
    {
        var game = Launch().SignUp().SettleAtHome();
        // The coins are changed on the server only, so home has to be loaded again before the shop
        // can show them.
        Server.EditPlayer(player => player["free_coins"] = coins);
        return game.ComeHomeAgain().EnterShop();
    }

    /// <summary>On the screen and on the server.</summary>
    protected void AssertCoins(Game game, int expected) =>
        Assert.Equal((LocalizeUtil.GetNumberWithSeparator(expected), expected), (game.TextOf("TopBar/Coins"), Server.Coins()));
}
