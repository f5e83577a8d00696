/*
 * Covers both directions of the stamps: those the player taps in the drawer, which reach the
 * court's send event, and those received from the opponent, which the view shows for a while. Taps
 * go through the rig as a player's would, with waits for the drawer to move.
 */
namespace Trovik.Tests.Field;

public sealed class StampTests : HudTest
{
    private readonly List<int> _sent = [];

    /// <summary>
    /// The base constructor has already built the rig, so the event can be joined before any tap.
    /// </summary>
    public StampTests() => Rig.Court.Event.OnSendStamp += _sent.Add;

    [Fact]
    public void ThePagesGoRoundAndAtMostOneStampASecondIsSent()
    {
        Rig.Tap("OpenStamps");
        Rig.Wait(0.3);
        Rig.Tap("Stamp2");
        Rig.Wait(0.5);
        Rig.Tap("Stamp3");
        Assert.Equal("stamp_2", PictureOf("PlayerStamp"));

        Rig.Wait(0.5);
        Rig.Tap("NextStamps");
        Rig.Tap("NextStamps");
        // With four places to a page, the third page holds stamp 9 in its first place. The tap on
        // the second place sends nothing and does not use up the second, so Stamp1 sends 9; one
        // page further is the first again.
        Rig.TapAt(Rig.Find("Stamp2").WorldRect.Center);
        Rig.Tap("Stamp1");
        Rig.Wait(1.1);
        Rig.Tap("NextStamps");
        Rig.Tap("Stamp4");
        Assert.Equal([2, 9, 4], _sent);
    }

    [Fact]
    public void AClosedOrDisabledDrawerTakesNoTaps()
    {
        Assert.False(Driver.CanReach(Rig.Find("Stamp1")));
        Rig.Tap("OpenStamps");
        Rig.Wait(0.3);
        View.StampView.DisableStamps();
        Assert.False(Driver.CanReach(Rig.Find("Stamp1")));

        // Enabled again, so that only the closing can explain the last check.
        View.StampView.EnableStamps();
        Rig.Tap("CloseStamps");
        Rig.WaitFor("OpenStamps");
        Assert.False(Driver.CanReach(Rig.Find("Stamp1")));
    }

    [Fact]
    public void AReceivedStampStaysTwoSecondsFromTheLatestAndAnUnknownOneClearsIt()
    {
        View.StampView.UpdateEnemyStamp(1);
        Rig.Wait(1);
        View.StampView.UpdateEnemyStamp(5);
        // This is 2.9 seconds after the first stamp and 1.9 after the second: a timer not
        // restarted would have cleared the picture already.
        Rig.Wait(1.9);
        Assert.Equal("stamp_5", PictureOf("EnemyStamp"));
        Rig.WaitForGone("EnemyStamp", timeout: 0.5);

        View.StampView.UpdateEnemyStamp(1);
        View.StampView.UpdateEnemyStamp(-7);
        Assert.False(Rig.Has("EnemyStamp"));
    }

    [Fact]
    public void NoStampIsLeftStandingByATimeInWhichTheHudWasAway()
    {
        View.StampView.UpdateEnemyStamp(1);
        View.Node.Active = false;
        View.Node.Active = true;
        Assert.False(Rig.Has("EnemyStamp"));

        View.Node.Active = false;
        View.StampView.UpdateEnemyStamp(1);
        View.Node.Active = true;
        Assert.False(Rig.Has("EnemyStamp"));
    }
}
