/*
 * Checks the settings popup against a running server: switches, coin counts, the name popup and
 * the achievements. Switches act locally at once, while the request and the reminder file are
 * judged after the popup has closed. The helper Close therefore waits until the popup is gone
 * before a test goes on.
 */
namespace Trovik.Tests.Data;

public sealed class SettingsTests : ServiceTest
{
    [Fact]
    public void SwitchesActAtOnceAndAreSentAndKeptOnlyWhenTheyEndUpChanged()
    {
        using (var game = Launch().SignUp())
        {
            game.OpenSettings();
            var requests = Interceptor.WatchPaths();
            game.Tap("Settings/Music");
            Assert.True(IsMusicSilent());
            // Two taps bring the switch back to where it began, so closing has no change to send.
            game.Tap("Settings/Music");
            Assert.False(IsMusicSilent());
            Close(game);
            Assert.DoesNotContain("/api/configuration", requests);
            Assert.Contains("Sunday", File.ReadAllText(ServiceFile("reminders.json")));

            game.OpenSettings();
            game.Tap("Settings/Music");
            game.Tap("Settings/Reminders");
            Close(game);
            Assert.Single(requests, "/api/configuration");
            Assert.Equal("[]", File.ReadAllText(ServiceFile("reminders.json")));
        }

        using var next = Launch().LogIn();
        next.OpenSettings();
        Assert.True(IsMusicSilent());
        // Music and Reminders were switched off before, which leaves these two on after a new
        // login.
        Assert.Equal(["Sound", "Voice"], next.All<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Node.Name));
    }

    [Fact]
    public void EarnedAndBoughtCoinsAreShownApartAndTogether()
    {
        using var game = Launch().SignUp();
        game.SettleAtHome();
        // The total is the sum of both kinds: 1,234 + 56 = 1,290.
        UserData.Instance.UpdateVirtualCurrency(new() { free_amount = 1234, paid_amount = 56 });
        game.OpenSettings();

        Assert.Equal(("×1,234", "×56", "×1,290"), (game.TextOf("FreeCoin"), game.TextOf("PaidCoin"), game.TextOf("TotalCoin")));
    }

    [Fact]
    public void ADeadServerIsReportedAndDoesNotTrapThePlayerInThePopup()
    {
        using var game = Launch().SignUp();
        game.OpenSettings();
        game.Tap("Settings/Voice");
        Server.Stop();
        game.Tap("Settings/Close");
        game.Dismiss("api_error_connection");

        // The server is still stopped, yet the second attempt must get the player out of the
        // popup.
        Close(game);
    }

    [Fact]
    public void TheNamePopupOffersThePresentNameToBeTypedOverAndCanBeLeft()
    {
        using var game = Launch().SignUp("Robin");
        game.OpenSettings();
        // Close comes first because it must leave Robin in place, so that the second round finds
        // the same name to start from.
        foreach (var (button, expected) in new[] { ("Close", "Robin"), ("Ok", "Kit") })
        {
            game.Tap("Settings/ChangeName");
            Assert.Equal("Robin", game.Find("NameChange/Name").Get<TextField>()!.Text);
            game.Wait(0.5);
            // The text is typed without a tap on the field and must replace the old name;
            // appending would give RobinKit.
            game.Run.Input.Type("Kit");
            game.Tap($"NameChange/{button}");
            game.WaitForGone("NameChange");
            Assert.Equal(expected, UserData.Instance.PlayerName.Value);
        }
    }

    [Fact]
    public void TheAchievementsAskForASignInOnlyWhileThereIsNone()
    {
        using (Launch().SignUp())
            File.Delete(ServiceFile("achievements.json"));

        // With the achievements file gone, this launch begins signed out. Dismissing the question
        // signs the player in, so the second visit has no message to dismiss.
        using var game = Launch().LogIn();
        game.OpenSettings();
        game.Tap("Settings/OpenAchievements");
        game.Dismiss("gps_signin_title");
        game.Tap("Achievements/Close");

        game.Tap("Settings/OpenAchievements");
        game.Tap("Achievements/Close");
    }

    private static void Close(Game game)
    {
        game.Tap("Settings/Close");
        game.WaitForGone("Settings");
    }
}
