namespace Trovik.Playtest;

/// <summary>The ranking of a new server, of a busy season, and a month later.</summary>
internal static class RankingChapter
{
    private static readonly (string Name, int Wins, int Draws, int Stone, int? Deco)[] Rivals =
    [
        ("Aurelia", 51, 0, 7, 6), ("WWWWWWWWWWWW", 30, 0, 5, 7), ("ゆきだるま", 17, 1, 3, 9), ("Big Sweep", 17, 1, 6, null),
        ("<b>Bo</b>", 9, 0, 2, 8), ("Hammer", 7, 2, 4, null), ("Skip", 5, 0, 1, 5), ("Jo", 3, 0, 2, null), ("Nell", 1, 1, 1, 2),
        ("Late Starter", 0, 1, 1, null),
    ];

    public static void Play(Tour tour)
    {
        using var device = new TempFolder();
        using (var beginner = tour.Launch(device.Path).SignUp())
        {
            Visit(beginner, "empty");
            new ApiPlayer(beginner).Play(wins: 7, draws: 3).BuyAndWear(stoneId: 4, decoId: 1);
        }

        using (var others = tour.Launch())
        {
            foreach (var (name, wins, draws, stone, deco) in Rivals)
                ApiPlayer.Register(others, name).Play(wins, draws).BuyAndWear(stone, deco);
        }

        using (var game = tour.Launch(device.Path).LogIn())
        {
            Visit(game, "filled");
            game.Tap("Ranking/Rules");
            game.WaitUntil(() => game.Shows("Seasons and ranks"));
            game.Shot("rules");
        }

        var now = DateTime.UtcNow;
        tour.Server.SkipAhead(now.AddMonths(1) - now);
        using var later = tour.Launch(device.Path).LogIn();
        Visit(later, "next-season");
    }

    private static void Visit(Game game, string name)
    {
        game.SettleAtHome().Tap("Home/Ranking");
        game.WaitForScene(SceneName.Ranking);
        game.Shot($"{name}-own");
        game.Tap("Ranking/TopTab");
        game.Shot($"{name}-top");
    }
}
