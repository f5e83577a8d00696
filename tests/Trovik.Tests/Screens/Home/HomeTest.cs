namespace Trovik.Tests.Screens;

/// <summary>Tests that play on the home screen of the real game.</summary>
public abstract class HomeTest : GameTest
{
    protected const string HomePath = "/api/home";
    protected const string ChoicePath = "/api/profile/decorated_stone";

    /// <summary>The stone and the decoration that the server has for the player; 0 for none.</summary>
    protected (int Stone, int Deco) OnServer => ((int)Server.Player()["stone_id"]!, (int?)Server.Player()["deco_id"] ?? 0);

    protected static (int Stone, int Deco) OnScreen(Game game)
    {
        game.Wait(0.7);
        var stone = game.Find("HomeStone").GetInChildren<UIStone>().Single();
        return (stone.StoneId, stone.DecoId);
    }

    /// <summary>A quiet home screen, with stones 1 to 7 and decorations 1 to 3 to choose from.</summary>
    protected Game LaunchCollector()
    {
        var game = Launch().SignUp();
        Server.GiveCollection(stones: 7, decos: 3);
        return game.ComeHomeAgain().SettleAtHome();
    }
}
