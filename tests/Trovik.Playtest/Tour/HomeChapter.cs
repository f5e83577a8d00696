/*
 * Takes two new players through the home screen with pictures on the way. The first accepts the
 * tutorial and is followed until the match scene opens. The second refuses it, sees the empty
 * pickers, is given a collection on the server, and then dresses up, opens each button, meets
 * server errors and creates a room. These steps share one game, so each must leave the home screen
 * free for the next; PlayAFriend comes last because it leaves for the match scene.
 */
namespace Trovik.Playtest;

/// <summary>The home screen as a beginner meets it, and as a player with a full collection uses it.</summary>
internal static class HomeChapter
{
    public static void Play(Tour tour)
    {
        FollowTheWelcome(tour);
        using var game = tour.Launch().SignUp(tutorialProgress: 0);
        game.AnswerHomeTutorial(accept: false);
        game.Shot("tutorial-refused");
        game.Hold("NextDeco");
        game.Shot("picker-empty");
        game.Tap("DecoPicker/Close");
        game.Tap("Stamina");
        game.Shot("stamina-full");

        tour.Server.GiveCollection(stones: 10, decos: 12);
        tour.Server.SetStamina(2.4);
        // The gifts were made on the server alone; coming home again lets the game fetch them
        // before Dress picks from them.
        game.ComeHomeAgain().SettleAtHome();
        Dress(game);
        LookAround(game);
        MeetTrouble(game);
        PlayAFriend(game);
    }

    private static void FollowTheWelcome(Tour tour)
    {
        using var game = tour.Launch().SignUp(tutorialProgress: 0).SettleAtHome();
        game.ReadUntil("Offer/Ok");
        game.Shot("tutorial-offered");
        game.Tap("Offer/Ok");
        for (var message = 1; message <= 3; message++)
        {
            game.WaitFor("Guide/EndIndicator");
            game.Shot($"tutorial-guide-{message}");
            game.Tap("TutorialBlocker");
        }

        game.Shot("tutorial-pointing", settle: 1);
        game.Tap("HomeTutorial/Play");
        game.Shot("leaving", settle: 0.3);
        game.WaitForScene(SceneName.Curling);
    }

    private static void Dress(Game game)
    {
        // A tap on these arrows swaps to the neighbouring piece, while holding one opens the
        // picker.
        game.Tap("NextStone");
        game.Shot("swap", settle: 0.27);
        game.Hold("NextStone");
        game.Shot("picker-stones");
        game.Tap("StonePicker/Stone10");
        game.Hold("PreviousDeco");
        game.Tap("DecoPicker/Deco5");
        game.Shot("dressed", settle: 0.8);
        game.Hold("NextDeco");
        game.Shot("picker-hats");
        game.Tap("DecoPicker/Deco9");
        // Shows stones 9, 7, 5 and 3, each with another deco, since every turn ends by stepping
        // the deco back.
        for (var stone = 9; stone >= 3; stone -= 2)
        {
            game.Hold("NextStone");
            game.Tap($"StonePicker/Stone{stone}");
            game.Shot($"stone-{stone}", settle: 2);
            game.Tap("PreviousDeco");
        }
    }

    private static void LookAround(Game game)
    {
        foreach (var button in new[] { "Stamina", "News", "Gifts", "Video", "Share", "Option" })
        {
            game.Tap($"Home/{button}");
            game.Shot(button.ToLowerInvariant(), settle: 1.5);
            game.SettleAtHome();
        }

        game.Back();
        game.Shot("back-to-title");
        game.Tap("CommonPopup/Cancel");
        game.WaitForGone("CommonPopup");
    }

    private static void MeetTrouble(Game game)
    {
        // The failing answer stays in force until the next Answer replaces it, so the good one
        // must be set before LogIn asks for the home data again.
        Interceptor.Answer(500, path: "/api/home");
        game.ComeHomeAgain().WaitForMessage("api_error_connection");
        game.Shot("unreachable");
        game.Tap("CommonPopup/Ok");
        Interceptor.Answer(200, path: "/api/home", body:
            """{"virtual_currency":{"free_amount":999999999},"current_season":{"tier_thresholds":[]}}""");
        game.LogIn().SettleAtHome().Shot("rich-without-event");
        // Without this the made-up home data would also answer the requests of the steps that
        // follow.
        Interceptor.Remove();
    }

    private static void PlayAFriend(Game game)
    {
        game.Tap("Friends");
        game.Shot("friends");
        game.Tap("EnterRoom");
        game.Shot("room-pad-empty");
        // The number only fills the pad for its picture; the pad is closed without entering a
        // room.
        game.TypeRoomNumber("123456789");
        game.Shot("room-pad-full");
        game.Tap("RoomPad/Close");
        game.Tap("CreateRoom");
        game.WaitForScene(SceneName.Curling);
    }
}
