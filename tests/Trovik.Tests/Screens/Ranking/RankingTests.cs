/*
 * Compares the ranking screen with matches that the server has judged, which ApiPlayer reports
 * directly instead of playing them on the court. The tests go through OpenRanking, which starts
 * from a settled home screen, and read one season's figures through Season. They cover the change
 * of season, shared places, the banner, the buttons and failed requests.
 */
using static Trovik.ResultData;

namespace Trovik.Tests.Screens;

public sealed class RankingTests : GameTest
{
    /// <summary>
    /// The order matters: Season reads the labels in this sequence, and the expected arrays are
    /// written to match it.
    /// </summary>
    private static readonly string[] Figures = ["RankName", "Points", "Place", "Games", "Wins", "WinRate"];

    [Fact]
    public void TheStandingIsTheServersAndMovesToLastSeasonAMonthLater()
    {
        // Seven wins at 30 points less two defeats at 10 make 190. The rate of 7 in 9 is 77.8
        // percent and is cut off, not rounded.
        string[] standing = ["Bronze", "190 pts", "#1", "9", "7", "77%"];
        using (var game = Launch().SignUp())
        {
            // The defeats lie between the wins, so a streak of 3 differs from the total of 7.
            var player = new ApiPlayer(game).Play(wins: 4);
            player.Finish(ResultType.Lose);
            player.Finish(ResultType.Lose);
            player.Play(wins: 3);
            OpenRanking(game);

            Assert.Equal(standing, Season(game, "CurrentSeason"));
            Assert.Equal(("50 pts to go", "Win streak: 3"), (game.TextOf("ToNext"), game.TextOf("Ranking/Streak")));
            Assert.Equal((true, false), (game.Has("NoPrevious"), game.Has("PreviousSeason/Games")));
        }

        var now = DateTime.UtcNow;
        // Months differ in length, so the span is worked out from today's date; a fixed number of
        // days could miss the next season or pass over it.
        Server.SkipAhead(now.AddMonths(1) - now);
        using var later = OpenRanking(Launch().LogIn());
        Assert.Equal(["Snowflake", "0 pts", "", "0", "0", "0%"], Season(later, "CurrentSeason"));
        Assert.Equal(standing, Season(later, "PreviousSeason"));
        Assert.False(later.Has("NoPrevious"));
        later.Tap("Ranking/TopTab");
        // Nobody has played in the new season, so the list is empty although last season had a
        // leader.
        Assert.Equal((true, false), (later.Has("Ranking/Empty"), later.Has("Ranked")));
    }

    [Fact]
    public void EqualScoresShareAPlaceAndNamesAreShownAsTyped()
    {
        // A separate game on the same server registers the other players, and it is closed before
        // the one under test is launched.
        using (var others = new Game(Server.Address))
        {
            // The first two names would change if a label read them as markup or as a pattern to
            // fill in.
            foreach (var (name, wins) in new[] { ("<size=99>A", 3), ("${point}", 3), ("C", 2), ("D", 1), ("E", 1) })
                ApiPlayer.Register(others, name).Play(wins);
        }

        using var game = OpenRanking(Launch().SignUp());
        // Going back and forth between the tabs must not add the rows a second time.
        game.Tap("Ranking/TopTab");
        game.Tap("Ranking/OwnTab");
        game.Tap("Ranking/TopTab");

        // Sorted by height on the screen, since the rows' order in the tree need not be what the
        // player sees.
        var rows = game.FindAll("Ranked").OrderByDescending(row => row.WorldRect.Center.Y).ToList();
        // Equal points share a place and the next place is skipped: two at 90 are both first, so
        // 60 comes third, and two at 30 are both fourth.
        Assert.Equal(
            ["place_1 <size=99>A 90 pts", "place_1 ${point} 90 pts", "place_3 C 60 pts", "4 D 30 pts", "4 E 30 pts"],
            rows.Select(Describe));
        Assert.DoesNotContain(game.Labels, label => label.IsRich);
        Assert.False(game.Has("Ranking/Empty") || game.Has("CurrentSeason"));

        // The first three places are pictures and are told by their node's name, the later ones by
        // their text. Empty labels are dropped so that they leave no gaps in the line.
        static string Describe(Node row) => string.Join(' ', row.Descendants().Where(node => node.IsLive)
            .Select(node => node.Name.StartsWith("place_") ? node.Name : node.Get<Label>()?.Text)
            .Where(text => text is not (null or "")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerStaysForTheVisitUnlessItWasBoughtAway(bool isBoughtAway)
    {
        using var game = Launch().SignUp().SettleAtHome();
        UserData.Instance.EnableSkipBanner = isBoughtAway;
        OpenRanking(game);
        Assert.Equal(!isBoughtAway, game.Has("HouseBanner"));

        game.Back();
        game.WaitForScene(SceneName.Home);
        // Besides the picture, the handler has to be gone, or the banner could still report to a
        // screen that was left.
        Assert.Equal((false, null), (game.Has("HouseBanner"), GlobalCanvas.AdManager.BannerHandler));
    }

    [Fact]
    public void TheButtonsOpenTheRulesAndTheShareSheetAndLeadHome()
    {
        using var game = OpenRanking(Launch().SignUp());

        game.Tap("Ranking/Rules");
        game.WaitUntil(() => game.Shows("A season lasts"));
        game.Tap("WebView/Close");
        game.Tap("Ranking/Share");
        game.Tap("SnsShare/Close");
        game.Tap("Ranking/Back");
        game.WaitForScene(SceneName.Home);
    }

    [Theory]
    [InlineData(0, "api_error_connection")]
    [InlineData(200, "api_error_connection")]
    [InlineData(503, "api_maintenance")]
    public void AFailedRequestIsExplainedAndLeadsToTheTitle(int status, string message)
    {
        using var game = Launch().SignUp().SettleAtHome();
        // Set after arriving home, so that the ranking's own request is the one to fail. Status
        // 200 is a case of its own: the reply arrives but lacks the data, and is treated like a
        // lost connection.
        Interceptor.Answer(status, "{}");

        OpenRanking(game).WaitForMessage(message);
        game.Back();
        game.WaitForScene(SceneName.Title);

        Interceptor.Remove();
        Assert.Equal("Robin", OpenRanking(game.LogIn()).TextOf("Ranking/Player/Name"));
    }

    /// <summary>
    /// Returns the game it was given, so that launching and opening fit into one using declaration.
    /// </summary>
    private static Game OpenRanking(Game game)
    {
        game.SettleAtHome().Tap("Home/Ranking");
        game.WaitForScene(SceneName.Ranking);
        return game;
    }

    /// <summary>
    /// The labels are read when the sequence is enumerated, so it has to be compared while the game
    /// is still open and on this screen.
    /// </summary>
    private static IEnumerable<string> Season(Game game, string season) =>
        Figures.Select(name => game.TextOf($"{season}/{name}"));
}
