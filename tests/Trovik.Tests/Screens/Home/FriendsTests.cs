/*
 * Checks which private-room choice the friends dialogs leave in UserData, read through Choice: it
 * has to survive the change to the curling scene but be empty again at home.
 */
namespace Trovik.Tests.Screens;

public sealed class FriendsTests : HomeTest
{
    private static (bool IsHost, string Room) Choice => (UserData.IsPrivateRoomHost, UserData.PrivateRoomId);

    [Fact]
    public void ThePadTakesNineDigitsJoinsOnceAndRemembersTheNumber()
    {
        using var game = Launch().SignUp().SettleAtHome();
        game.Tap("Friends");
        game.Tap("EnterRoom");
        // Deleting from an empty pad must be harmless, and Join stays disabled while there is no
        // number.
        game.Tap("DeleteOne");
        Assert.False(game.Find("Join").Get<WqdButton>()!.Interactable);
        game.TypeRoomNumber("0123456789");
        Assert.Equal("012345678", game.TextOf("RoomPad/Number"));
        // Eight digits remain when the dialog is closed without joining. Choice stays empty, but
        // the pad keeps them for the next visit.
        game.Tap("DeleteOne");
        game.SettleAtHome();
        Assert.Equal((false, ""), Choice);

        game.Tap("Friends");
        game.Tap("EnterRoom");
        game.Tap("Join");
        // Raw taps at the old positions while the scene is changing: a late DeleteAll must not
        // clear the number that was already sent off.
        foreach (var key in new[] { "DeleteAll", "Join" })
            game.TapAt(game.Find(key).WorldRect.Center);
        game.WaitUntil(() => GlobalCanvas.IsCurrentScene(SceneName.Curling));
        Assert.Equal((false, "01234567"), Choice);
    }

    [Fact]
    public void ARoomThatWasMadeIsForgottenBackHome()
    {
        using var game = Launch().SignUp().SettleAtHome();
        game.Tap("Friends");
        game.Tap("CreateRoom");
        game.WaitForScene(SceneName.Curling);
        Assert.Equal((true, ""), Choice);

        game.Tap("CurlingStart/Back");
        game.SettleAtHome();
        Assert.Equal((false, ""), Choice);
    }
}
