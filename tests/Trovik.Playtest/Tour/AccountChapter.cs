/*
 * Plays one device's life from its first sign-up to a damaged save, taking pictures and waiting
 * for the expected message or scene at each step. Play hands the same folder to nearly all
 * launches, so each finds the account that FirstLaunch made. SecondLaunch returns the user id and
 * transfer code that NewDevice then types in on another device. The order matters: the account
 * must exist before the mishaps, the code before the move, and the damage comes last.
 */
namespace Trovik.Playtest;

/// <summary>The title screen, the ways from it into the game, the settings, and all that can go wrong on the way.</summary>
internal static class AccountChapter
{
    public static void Play(Tour tour)
    {
        using var device = new TempFolder();
        FirstLaunch(tour, device.Path);
        // Each mishap gets a launch of its own, disposed before the next one opens the same
        // folder.
        foreach (var mishap in Mishap.All)
        {
            using var game = tour.Launch(device.Path);
            mishap.Play(game, tour.Server);
        }

        OutdatedLaunch(tour, device.Path);
        var (userId, code) = SecondLaunch(tour, device.Path);
        NewDevice(tour, userId, code);
        DamagedRecord(tour, device.Path);
    }

    private static void FirstLaunch(Tour tour, string folder)
    {
        using var game = tour.Launch(folder);
        game.Shot("title-wave", settle: 0.6);
        game.Shot("title", settle: 2);
        game.Tap("Start");
        game.Shot("name-first", settle: 1);
        // A name of one space is there to be refused; the message shows that it was, and the same
        // window then takes a proper name.
        game.Type("NameChange/Name", " ");
        game.Tap("NameChange/Ok");
        game.WaitForMessage("api_error_1104");
        game.Shot("name-refused");
        game.Tap("CommonPopup/Ok");
        game.Type("NameChange/Name", "Robin");
        game.Shot("name-latin");
        // Saved before the name is confirmed, so that the sign-up ends on a plain home screen,
        // where Settings can start tapping at once, and not in the tutorial.
        UserData.Instance.TutorialProgress = UserData.TutorialDone;
        UserData.Instance.Save();
        game.Tap("NameChange/Ok");
        // Waits until a bar is over 40 % full and takes the picture without settling, or the
        // download might be over before it is caught.
        game.WaitUntil(() => game.All<ProgressBarAnimation>().Any(bar => bar.ProgressBar.FillAmount > 0.4f));
        game.Shot("download", settle: 0);
        game.WaitForScene(SceneName.Home);
        Settings(game);
    }

    private static void Settings(Game game)
    {
        game.OpenSettings();
        game.Tap("Settings/Voice");
        game.Shot("settings");
        game.Tap("Settings/ChangeName");
        game.Type("NameChange/Name", "ゆきだるま太郎");
        game.Shot("name-change");
        game.Tap("NameChange/Ok");
        game.Tap("Settings/OpenAchievements");
        game.Shot("achievements");
        game.Tap("Achievements/Close");
        game.Tap("Settings/Privacy");
        game.Shot("privacy", settle: 1);
        game.Tap("WebView/Close");
        game.Tap("Settings/GotoTitle");
        game.WaitForScene(SceneName.Title);
        game.Shot("entrance", settle: 0.3);
    }

    private static void OutdatedLaunch(Tour tour, string folder)
    {
        // Only the version differs from the other launches; it is old enough for the game to
        // demand an update once Start is tapped.
        using var game = tour.Launch(folder, configure: host => host with { Version = "0.9.0" });
        game.Tap("Start");
        game.WaitForMessage("sys_require_update_app");
        game.Shot("update-demanded");
    }

    private static (string UserId, string Code) SecondLaunch(Tour tour, string folder)
    {
        using var game = tour.Launch(folder);
        game.Shot("second-launch", settle: 2);
        game.Tap("Help");
        Decline("help");
        game.Tap("ClearCache");
        Decline("clear-cache");
        game.Back();
        Decline("quit");

        game.Tap("ChangeDevice");
        game.Shot("device-old", settle: 1.2);
        game.Tap("EnterCode");
        game.Shot("device-replace");
        game.Back();
        var code = game.MakeDeviceCode();
        game.Shot("device-code");
        return code;

        // Cancels the question just asked and waits until it is gone, so that the next tap or Back
        // meets the title screen and not a closing popup.
        void Decline(string picture)
        {
            game.Shot(picture);
            game.Tap("CommonPopup/Cancel");
            game.WaitForGone("CommonPopup");
        }
    }

    private static void NewDevice(Tour tour, string userId, string code)
    {
        using var game = tour.Launch();
        game.Tap("ChangeDevice");
        game.Shot("device-new");
        // The refused tries come first, because the right pair moves the account: a wrong id with
        // the right code, then the right id with a wrong code, then both right.
        Enter("me", code, "mig_error_user_id", "device-bad-id");
        Enter(userId, "WRONG", "api_error_1103", "device-bad-code");
        Enter(userId, code, "mig_result_body", "device-moved");
        game.Tap("DeviceChange/Close");
        game.LogIn();

        void Enter(string id, string text, string messageKey, string picture)
        {
            game.TypeDeviceCode(id, text);
            game.Shot("device-input");
            game.Tap("InputWindow/Ok");
            game.WaitForMessage(messageKey);
            game.Shot(picture);
            game.Tap("CommonPopup/Ok");
        }
    }

    private static void DamagedRecord(Tour tour, string folder)
    {
        // Overwrites the user record with text that cannot be read as one. The game reports it and
        // then asks for a name again, as it does of a new player.
        File.WriteAllText(Path.Combine(folder, "data", UserData.FileName), "damaged");
        using var game = tour.Launch(folder);
        game.WaitForMessage("ti_error_user_data");
        game.Shot("damaged-record");
        game.Tap("CommonPopup/Ok");
        game.Tap("Start");
        game.Type("NameChange/Name", "氷上のカーリング名人です");
        game.Shot("name-japanese");
        game.Tap("NameChange/Ok");
        game.WaitForScene(SceneName.Home);
    }
}
