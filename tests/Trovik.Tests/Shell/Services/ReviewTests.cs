/*
 * Walks through both questions of the review popup and checks that the store's review page opens,
 * and the answer is remembered after a relaunch, only when both are answered with yes.
 */
namespace Trovik.Tests.Shell;

public sealed class ReviewTests : ServiceTest
{
    [Theory]
    [InlineData("Fun", "Rate", true)]
    [InlineData("Fun", "Later", false)]
    [InlineData("NotFun", "Close", false)]
    public void OnlyAYesAndASecondYesLeadToTheReviewPageAndAreRemembered(string first, string second, bool reviews)
    {
        using (var game = SignUp())
        {
            GlobalCanvas.OpenReviewPopup();
            foreach (var button in new[] { first, second })
            {
                game.Wait(0.5);
                // Back must not close the popup; if it did, the tap that follows would find no
                // button.
                game.Back();
                game.Tap($"Review/{button}");
            }

            game.WaitForGone("Review");
            Assert.Equal(reviews ? [$"{URLManager.StorePage}#review"] : [], game.Device.OpenedUrls);
        }

        using var later = Launch();
        Assert.Equal(reviews, UserData.Instance.Reviewed);
    }
}
