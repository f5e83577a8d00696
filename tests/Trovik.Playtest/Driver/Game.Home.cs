namespace Trovik.Playtest;

// What a player does on the home screen.
public sealed partial class Game
{
    /// <summary>Closes the popups that greet the player, however many are due, and leaves the screen at rest.</summary>
    public Game SettleAtHome()
    {
        WaitForScene(SceneName.Home);
        var patience = Time.RealtimeSinceStartup + 60;
        while (GlobalCanvas.UIStack.HasUI || GlobalCanvas.IsBlocking)
        {
            if (Has("CommonPopup") || Time.RealtimeSinceStartup > patience)
                throw new PlaytestException($"The home screen did not come to rest. {ScreenSays}");
            if (Has("LoginBonusResult"))
                TapAt(Find("LoginBonusResult/Receive").WorldRect.Center);
            else if (GlobalCanvas.UIStack.HasUI)
                Back();
            Wait(0.3);
        }

        return this;
    }

    /// <summary>Goes back to the title and in again, so that the home screen asks the server anew.</summary>
    public Game ComeHomeAgain()
    {
        SettleAtHome().Back();
        Tap("CommonPopup/Ok");
        return LogIn();
    }

    /// <summary>Reads a beginner's welcome up to its question, and answers it.</summary>
    public void AnswerHomeTutorial(bool accept)
    {
        SettleAtHome().ReadUntil("Offer/Ok");
        Tap(accept ? "Offer/Ok" : "Offer/Cancel");
    }

    /// <summary>Takes a beginner through the welcome and presses PLAY, which starts the tutorial match.</summary>
    public void FollowHomeTutorial()
    {
        AnswerHomeTutorial(accept: true);
        ReadUntil("HomeTutorial/Play");
        Tap("HomeTutorial/Play");
    }

    /// <summary>Taps through a tutorial's messages until the named thing appears.</summary>
    public void ReadUntil(string name)
    {
        while (!Has(name))
            Tap("TutorialBlocker");
    }

    /// <summary>On the open number pad.</summary>
    public void TypeRoomNumber(string number)
    {
        foreach (var digit in number)
            Tap($"RoomPad/Digit{digit}");
    }

    /// <summary>From the open friends popup.</summary>
    public void JoinRoom(string number)
    {
        Tap("EnterRoom");
        Tap("RoomPad/DeleteAll");
        TypeRoomNumber(number);
        Tap("RoomPad/Join");
    }
}
