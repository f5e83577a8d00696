namespace Trovik.Playtest;

// The ways from the title screen to the home scene.
public sealed partial class Game
{
    /// <summary>Plays a first launch: registers, gives a name and waits out the download.</summary>
    /// <param name="tutorialProgress">By default the player is past the tutorials; 0 is a true beginner.</param>
    public Game SignUp(string name = "Robin", int tutorialProgress = UserData.TutorialDone)
    {
        Tap("Start");
        Type("NameChange/Name", name);
        UserData.Instance.TutorialProgress = tutorialProgress;
        UserData.Instance.Save();
        Tap("NameChange/Ok");
        WaitForScene(SceneName.Home);
        return this;
    }

    /// <summary>Goes in with the account that this device's folder holds.</summary>
    public Game LogIn()
    {
        Tap("Start");
        WaitForScene(SceneName.Home);
        return this;
    }
}
