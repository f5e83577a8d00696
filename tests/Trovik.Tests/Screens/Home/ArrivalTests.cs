/*
 * Plays the player's arrival at the home screen against the test server: greetings, coin counter,
 * failed requests, news, bonus counters and stamina. A test launches a game, changes what Server
 * holds or what Interceptor answers, and then comes home again, because the screen takes up the
 * new state when it loads. Clock-bound behaviour is reached by moving the game's clock or a stored
 * time instead of waiting.
 */
namespace Trovik.Tests.Screens;

public sealed class ArrivalTests : HomeTest
{
    [Theory]
    [InlineData(0, "HomeTutorial")]
    [InlineData(UserData.TutorialDone, "WebView")]
    public void TheGreetingsComeInOrderAndTheCoinsRiseOnlyWithTheirPrizes(int tutorialProgress, string last)
    {
        using var game = Launch().SignUp(tutorialProgress: tutorialProgress);
        var (greetings, balances) = (new List<string>(), new List<string>());
        // The hook samples the screen after each step, so the lists repeat the same greeting or
        // balance many times. Distinct then reduces them to the order of first appearance.
        game.AfterStep = () =>
        {
            greetings.AddRange(new[] { "SpecialLoginBonus", "LoginBonus", "HomeTutorial", "WebView" }.Where(game.Has));
            balances.Add(game.TextOf("Home/Coins"));
        };
        game.SettleAtHome().Step();

        Assert.Equal(["SpecialLoginBonus", "LoginBonus", last], greetings.Distinct());
        // The middle value proves that the prizes are paid one by one: a counter that jumped from
        // 500 straight to the server's sum would leave no 600 among the samples.
        Assert.Equal(["500", "600", $"{(int)Server.Player()["free_coins"]!:#,0}"], balances.Distinct());
    }

    [Theory]
    [InlineData(0, "", "api_error_connection")]
    [InlineData(200, "{}junk", "api_error_connection")]
    [InlineData(500, "", "api_error_connection")]
    [InlineData(503, "", "api_maintenance")]
    public void AFailedRequestSaysSoAndLeadsThroughTheTitleToAWorkingScreen(int status, string body, string message)
    {
        using var game = LaunchCollector();
        // Without a changed stone there would be no choice to send on the way to the match, and
        // the answer prepared for ChoicePath would not be met.
        game.Tap("NextStone");
        Interceptor.Answer(status, body, ChoicePath);
        game.Tap("Friends");
        game.Tap("CreateRoom");
        ReadTheMessage();

        // The second round fails the home request itself, so that logging in from the title must
        // end at the title again.
        Interceptor.Answer(status, body, HomePath);
        game.LogIn();
        ReadTheMessage();

        Interceptor.Remove();
        game.LogIn().SettleAtHome();
        // The prepared answer kept the change to stone 2 from the server, so a fresh login shows
        // stone 1 again.
        Assert.Equal((1, 0), OnScreen(game));
        game.Tap("NextStone");
        game.StartMatch();
        Assert.Equal((2, 0), OnServer);
        // CreateRoom was tapped before the failure; that choice must not turn this ordinary match
        // into a private one.
        Assert.False(UserData.IsPrivateRoomHost);

        void ReadTheMessage()
        {
            game.Dismiss(message);
            game.WaitForScene(SceneName.Title);
        }
    }

    [Fact]
    public void APrizeThatIsNotOnTheWheelHoldsNothingBack()
    {
        using var game = Launch().SignUp().SettleAtHome();
        // Index 6 points past the single item and -1 lies before an empty list, so neither bonus
        // has a prize to present. The arrival must still run to its end and show the 70 coins.
        Interceptor.Answer(200, path: HomePath, body: """
            {"virtual_currency":{"free_amount":70},"current_season":{"tier_thresholds":[]},
             "login_bonus":{"index":6,"items":[{"type_id":1,"amount":50}]},"special_login_bonus":{"index":-1,"items":[]}}
            """);
        Assert.Equal("70", game.ComeHomeAgain().TextOf("Home/Coins"));
        game.SettleAtHome().Tap("News");
        // The page opens, which shows that no greeting still blocks the buttons.
        Assert.True(game.Has("WebView"));
    }

    [Fact]
    public void AnUpdateThatTheServerDemandsStopsTheWayToTheMatch()
    {
        using var game = LaunchCollector();
        Interceptor.Install(_ =>
        {
            // The body is a plain empty object, so it is the header that has to cause the message.
            var reply = Interceptor.Reply("{}");
            reply.Headers.Add("X-Datatable-Update-Required", "true");
            return reply;
        });
        game.Tap("NextStone");
        game.Tap("Play");
        game.Dismiss("sys_require_goto_title");
        game.WaitForScene(SceneName.Title);
    }

    [Fact]
    public void TheNewsOpenByThemselvesOnlyOnceInAWhileAndTheBannerSurvivesADamagedCache()
    {
        using var game = Launch().SignUp().SettleAtHome();
        game.WaitFor("News");
        // Pending writes must be done before the file is overwritten, or a late one could replace
        // the junk with a good picture.
        SafeFile.Finish();
        File.WriteAllText(FileUtil.GetBannerFilePath(UserData.BannerIconURL), "junk");
        Assert.False(game.ComeHomeAgain().Has("WebView"));
        game.WaitFor("News");

        // The interval is in minutes and the stored time in seconds, with 600 seconds on top as a
        // margin: an interval of 60 moves the last opening back by 4200 seconds.
        UserData.Instance.LastInformationOpenedAt -= MasterData.Instance.Constant.force_information_interval * 60 + 600;
        Assert.True(game.ComeHomeAgain().Has("WebView"));
    }

    [Fact]
    public void TheCountersShowWhatTheServerHas()
    {
        using var game = Launch().SignUp().SettleAtHome();
        // Both counters get the same number of matches, yet their tags run out separately: after 4
        // matches the friends tag is gone while the other still shows 2. Paid coins equal the
        // match count, so 12,004 proves that free and paid coins are added up.
        foreach (var (matches, rated, friends) in new[] { (0, "3", "2"), (1, "2", "1"), (4, "2", ""), (6, "", "") })
        {
            Server.EditPlayer(player =>
            {
                (player["today"]!["rated_matches"], player["today"]!["private_matches"]) = (matches, matches);
                (player["free_coins"], player["paid_coins"]) = (12_000, matches);
            });
            game.ComeHomeAgain();
            Assert.Equal((rated, friends, $"12,00{matches}"), (Tag("PlayBonus"), Tag("FriendsBonus"), game.TextOf("Home/Coins")));
        }

        // A missing tag reads as an empty string, which is what the empty entries in the table
        // stand for.
        string Tag(string name) => game.Has(name) ? game.TextOf($"{name}/Count") : "";
    }

    [Fact]
    public void TheStaminaReminderIsSetWhenStaminaHasDroppedAndNotWhenItHasRisen()
    {
        using var game = Launch().SignUp().SettleAtHome();
        var period = MasterData.Instance.Constant.stamina_recover_sec;
        // All rows run in one game and each follows on from the one before, so their order is part
        // of the test.
        foreach (var (stamina, isReminded) in new[] { (3, true), (4, false), (2, true), (5, false), (2, false) })
        {
            Server.SetStamina(stamina);
            game.ComeHomeAgain().SettleAtHome();
            // Stops a minute before stamina would be full: at 3 that is two periods less 60
            // seconds. Max keeps the step from going negative at 5, where the formula gives -60.
            game.Clock.Advance(TimeSpan.FromSeconds(Math.Max((5 - stamina) * period - 60, 0)));
            Assert.False(Reminds());
            game.Clock.Advance(TimeSpan.FromSeconds(60));
            Assert.Equal(isReminded, Reminds());
            // Gives a reminder time to leave the screen; otherwise it would fail the first check
            // of the next row.
            game.Wait(10);
        }

        bool Reminds()
        {
            game.Wait(1);
            return game.Shows(LocalizedString.Get("ln_recover_stamina"));
        }
    }

    [Fact]
    public void StaminaComesBackWhileThePlayerWatches()
    {
        using var game = Launch().SignUp();
        // Just 0.02 of a bolt is missing, which at 15 minutes a bolt is 18 seconds, so the
        // countdown starts below a minute and the test can wait for it in play.
        Server.SetStamina(3.98);
        game.ComeHomeAgain().SettleAtHome().Tap("Stamina");
        // Tint marks the bolt that is still filling. Once it is full, the next pip takes over the
        // tint.
        Assert.Equal(["Default", "Default", "Default", "Tint"], Pips());
        Assert.True(game.Shows("Next bolt in 00:"));

        game.WaitUntil(() => game.Shows("Next bolt in 14:5"));
        Assert.Equal(["Default", "Default", "Default", "Default", "Tint"], Pips());

        // One whole period fills the fifth and last bolt, after which there is nothing left to
        // count down.
        game.Clock.Advance(TimeSpan.FromMinutes(15));
        game.Wait(2);
        Assert.DoesNotContain("Tint", Pips());
        Assert.False(game.Has("RecoverTime"));

        IEnumerable<string> Pips() => game.FindAll("Pip").Select(pip => pip.Get<Animator>()!.State);
    }
}
