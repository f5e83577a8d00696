namespace Trovik.Playtest;

/// <summary>A new player's gifts: the calendar, the roulette with a second spin for a video, and the welcome coupons.</summary>
internal static class BonusChapter
{
    public static void Play(Tour tour)
    {
        using var game = tour.Launch().SignUp();
        game.Shot("calendar-gift");
        game.Tap("ItemReceived/Ok");
        game.Shot("calendar");
        game.Tap("SpecialLoginBonus/Overlay");

        game.Shot("roulette", settle: 3);
        game.WaitFor("LoginBonusResult");
        game.Shot("prize");
        game.Tap("LoginBonusResult/Movie");
        game.WatchVideo();
        game.WaitFor("LoginBonusResult");
        game.Shot("second-prize");

        game.SettleAtHome().Tap("Home/Gifts");
        game.Shot("coupons");
        game.Tap("Coupon/ReceiveAll");
        game.Tap("CommonPopup/Ok");
        game.Shot("exchange", settle: 1);
        game.Tap("CommonPopup/Ok");
        game.Shot("all-received", settle: 1);
        game.Tap("ItemReceived/Ok");
        game.Shot("no-coupons");
    }
}
