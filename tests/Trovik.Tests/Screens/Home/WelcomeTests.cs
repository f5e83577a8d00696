/*
 * Follows a new player through the home tutorial, once refused and once accepted and played to the
 * end of the first match. Each test then launches a second game and logs in, so the outcome must
 * have outlasted the first game.
 */
namespace Trovik.Tests.Screens;

public sealed class WelcomeTests : HomeTest
{
    [Fact]
    public void ARefusedTutorialFreesTheScreenAndNeverComesBack()
    {
        using (var game = Launch().SignUp(tutorialProgress: 0))
        {
            game.AnswerHomeTutorial(accept: false);
            game.Tap("Stamina");
            // The info opens, so the tap got through to the screen beneath.
            Assert.Single(game.FindAll("StaminaInfo"));
        }

        using var next = Launch().LogIn().SettleAtHome();
        Assert.False(next.Has("HomeTutorial"));
    }

    [Fact]
    public void AFollowedTutorialLetsOnlyPlayThroughAndNeverComesBackOnceFinished()
    {
        using (var game = Launch().SignUp(tutorialProgress: 0))
        {
            game.AnswerHomeTutorial(accept: true);
            game.ReadUntil("HomeTutorial/Play");
            // Raw taps, because these buttons are blocked while the tutorial points at Play; they
            // must open nothing and start no scene change.
            foreach (var button in new[] { "Option", "Shop", "Friends", "News" })
                game.TapAt(game.Find(button).WorldRect.Center);
            Assert.False(GlobalCanvas.UIStack.HasUI || GlobalCanvas.IsTransitioning);

            // Leaving half-way is no refusal.
            game.ComeHomeAgain().StartMatch();
            Curler.Careful(game).FollowTutorial();
            game.FollowResultTutorial();
            // Read from the server after the match, so that the result and the home screen are
            // both held to the same sum.
            var coins = $"{(int)Server.Player()["free_coins"]!:#,0}";
            Assert.Equal(coins, game.TextOf("Result/TotalCoins"));
            game.Tap("Result/Home");
            Assert.False(game.SettleAtHome().Has("HomeTutorial"));
            Assert.Equal(coins, game.TextOf("Home/Coins"));
        }

        using var next = Launch().LogIn().SettleAtHome();
        Assert.False(next.Has("HomeTutorial"));
    }
}
