namespace Trovik.Playtest;

// What a player does on the title screen and in the settings.
public sealed partial class Game
{
    /// <summary>Plays a first launch: registers, gives a name and waits out the download.</summary>
    /// <param name="tutorialProgress">By default the player is past the tutorials; 0 is a true beginner.</param>
    public Game SignUp(string name = "Robin", int tutorialProgress = UserData.TutorialDone) =>
        AskToSignUp().GiveName(name, tutorialProgress);

    /// <summary>Registers from the title, up to the question of the player's name.</summary>
    public Game AskToSignUp() => Chain(() =>
    {
        Tap("Start");
        WaitFor("NameChange/Name");
    });

    /// <summary>Answers that question, and waits out the download.</summary>
    /// <param name="tutorialProgress">By default the player is past the tutorials; 0 is a true beginner.</param>
    public Game GiveName(string name = "Robin", int tutorialProgress = UserData.TutorialDone) => Chain(() =>
    {
        Type("NameChange/Name", name);
        UserData.Instance.TutorialProgress = tutorialProgress;
        UserData.Instance.Save();
        Tap("NameChange/Ok");
        WaitForScene(SceneName.Home);
    });

    /// <summary>Goes in with the account that this device's folder holds.</summary>
    public Game LogIn() => Chain(() =>
    {
        Tap("Start");
        WaitForScene(SceneName.Home);
    });

    public void OpenSettings() => SettleAtHome().Tap("Home/Option");

    public void ClearCache()
    {
        Tap("ClearCache");
        Tap("CommonPopup/Ok");
    }

    /// <summary>From the open device-change popup: asks for a code, and reads it off the screen.</summary>
    public (string UserId, string Code) MakeDeviceCode()
    {
        Tap("CreateCode");
        WaitFor("CodeWindow");
        return (TextOf("CodeWindow/UserId"), TextOf("CodeWindow/Code"));
    }

    /// <summary>From the open device-change popup: fills in the form, short of its OK.</summary>
    public void TypeDeviceCode(string userId, string code)
    {
        Tap("EnterCode");
        Type("InputWindow/UserId", userId);
        Type("InputWindow/Code", code);
    }
}
