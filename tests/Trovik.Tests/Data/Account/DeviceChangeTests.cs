/*
 * Plays the move of an account between devices through the change-device popup. One game asks for
 * a user id and a code, a second game with its own data folder types them in, and later launches
 * check who still owns the account. Each game is disposed before the next one starts, because the
 * tests read shared static state such as LocalData and the current Http.
 */
namespace Trovik.Tests.Data;

public sealed class DeviceChangeTests : GameTest
{
    [Fact]
    public void AnAccountMovesWithItsSwitchesAndTheOldDeviceIsSignedOut()
    {
        (string UserId, string Code) shown;
        using (var old = Launch().SignUp())
        {
            old.OpenSettings();
            old.Tap("Settings/Music");
            old.Tap("Settings/Close");
            old.WaitForGone("Settings");
        }

        using (var old = Launch())
        {
            old.Tap("ChangeDevice");
            shown = old.MakeDeviceCode();
        }

        using var folder = new TempFolder();
        using (var fresh = new Game(Server.Address, folder.Path))
        {
            fresh.Tap("ChangeDevice");
            Assert.False(fresh.Has("CreateCode"));
            // The blanks around the id must be tolerated: the attempt ends in the connection
            // message and not in mig_error_user_id.
            fresh.TypeDeviceCode($" {shown.UserId} ", shown.Code);

            // The code survives an answer that never arrives.
            Http.Current.Intercept(new AnswerLoser());
            fresh.Tap("InputWindow/Ok");
            fresh.Dismiss("api_error_connection");
            fresh.TypeDeviceCode(shown.UserId, shown.Code);

            // An impatient double click must not spend the code twice.
            var requests = Interceptor.WatchPaths();
            // The second click lands on the place of the button while the first request may still
            // be running.
            fresh.Tap("InputWindow/Ok");
            fresh.TapAt(fresh.Find("InputWindow/Ok").WorldRect.Center);
            fresh.WaitForMessage("mig_result_body");
            Assert.Single(requests);
            Assert.True(IsMusicSilent());
        }

        using (var moved = new Game(Server.Address, folder.Path))
        {
            Assert.Contains(shown.UserId, moved.TextOf("UserId"));
            moved.LogIn();
        }

        // The old device still holds its player record, so Start tries that account and the server
        // refuses it.
        using var left = Launch();
        left.Tap("Start");
        left.WaitForMessage("api_error_1102");
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold, so it is refused like the letters in 12a. 10001
    /// is well formed and gets its refusal from the server.
    /// </summary>
    [Theory]
    [InlineData("12a", "mig_error_user_id")]
    [InlineData("2147483648", "mig_error_user_id")]
    [InlineData("10001", "api_error_1103")]
    public void ARefusedEntryLeavesTheAccountAndThePopupWorking(string userId, string messageKey)
    {
        var id = SignUpAndQuit();
        using var game = Launch();
        game.Tap("ChangeDevice");
        game.TypeDeviceCode(userId, "WRONG");
        game.Tap("InputWindow/Ok");
        game.Dismiss(messageKey);

        // Making a code for the same id proves that the popup still works and the account was not
        // exchanged.
        Assert.Equal($"{id}", game.MakeDeviceCode().UserId);
    }

    [Fact]
    public void AnAccountCanMoveToADeviceThatKeptItsTablesButLostItsPlayer()
    {
        SignUpAndQuit();
        (string UserId, string Code) shown;
        using (var game = Launch())
        {
            game.Tap("ChangeDevice");
            shown = game.MakeDeviceCode();
            // The player record alone is deleted, so the next launch has tables but no account.
            LocalData.Delete(UserData.FileName);
        }

        using var again = Launch();
        again.Tap("ChangeDevice");
        again.TypeDeviceCode(shown.UserId, shown.Code);
        again.Tap("InputWindow/Ok");
        again.Tap("CommonPopup/Ok");
        again.Tap("DeviceChange/Close");
        again.LogIn();
    }
}
