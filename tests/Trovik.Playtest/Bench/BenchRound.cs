/*
 * Drives a game through a fixed sequence of screens with pointer actions while a FrameMeter
 * records each frame's cost. Calls to Begin set the name that later frames are filed under, so
 * each comes before the action whose frames it should cover; frames of a scene change are filed as
 * loading whatever the name. Linger lets a screen settle and then marks a stretch of frames as
 * idle. The steps depend on order: each visit from home ends back there, where the next one
 * starts.
 */
namespace Trovik.Playtest;

/// <summary>The round that the bench plays by pointer: a first launch, every screen, and a whole match.</summary>
internal sealed class BenchRound(Game game, TestServer server, FrameMeter meter)
{
    public void Play()
    {
        meter.Begin("title");
        meter.Linger();
        meter.Begin("sign-up");
        game.AskToSignUp();

        // A player takes a while to think of a name.
        meter.Linger();
        game.GiveName();
        meter.Begin("daily bonuses");
        meter.Linger();
        game.SettleAtHome();
        server.GiveCollection(stones: 4, decos: 6);
        meter.Begin("title");
        game.ComeHomeAgain();
        meter.Begin("home");
        game.SettleAtHome();

        LookAroundHome();
        LookAroundShop();
        LookAtRanking();
        PlayComputer();
    }

    private void LookAroundHome()
    {
        game.Tap("NextStone");
        game.Tap("NextDeco");
        meter.Linger();

        meter.Begin("home: pickers");
        foreach (var kind in new[] { "Stone", "Deco" })
        {
            game.Hold($"Next{kind}");
            meter.Linger(seconds: 1);
            game.Tap($"{kind}Picker/Close");
        }

        foreach (var button in new[] { "Stamina", "Friends", "Gifts", "Video", "News", "Share", "Option" })
        {
            // Named before the tap, so the frames that open the window, and those that return
            // home, count under this button.
            meter.Begin($"home: {button.ToLowerInvariant()}");
            game.Tap($"Home/{button}");
            meter.Linger();
            game.SettleAtHome();
        }
    }

    private void LookAroundShop()
    {
        meter.Begin("shop");
        game.EnterShop();
        foreach (var tab in new[] { "DecoTab", "CoinTab", "StoneTab" })
        {
            game.Tap(tab);
            ScrollAndLinger();
        }

        game.LeaveShop();
        game.SettleAtHome();
    }

    private void LookAtRanking()
    {
        meter.Begin("ranking");
        game.Tap("Home/Ranking");
        game.WaitForScene(SceneName.Ranking);
        ScrollAndLinger();
        game.Tap("Ranking/Back");
        game.SettleAtHome();
    }

    private void ScrollAndLinger()
    {
        // Takes 22 frames: the press, 20 moves of 15 units each, and the release.
        game.Drag(new Vector2(270, 300), new Vector2(270, 600), frames: 20);
        meter.Linger(seconds: 2);
    }

    private void PlayComputer()
    {
        meter.Begin("match: waiting (blurred)");
        var (match, player) = (game.StartMatch().Match, Curler.Careful(game));
        meter.Linger();
        // Evaluated anew after every frame, so the name follows the match unaided. The order of
        // the arms matters: a cut-in hides the aiming or sweeping beneath it, and a stopped enemy
        // stone must be tested before the plain computer arm, which also takes a missing stone.
        meter.Begin(() => match.State switch
        {
            CurlingFSM_Matching => "match: waiting (blurred)",
            CurlingFSM_CharacterRoulette or CurlingFSM_OrderRoulette => "match: roulettes (blurred)",
            _ when match.IsInSkillCutin => "match: skill cut-in",
            AimingState => "match: aiming",
            SweepingState => "match: sweeping",
            CurlingFSM_CPU when match.CurrentEnemyStone is { IsStopped: true } => "match: computer thinks",
            CurlingFSM_CPU => "match: computer's throw",
            CurlingFSM_Finish or CurlingFSM_Result => "result (blurred)",
            _ => "match: between throws",
        });

        player.WaitForTurn();
        meter.Linger();
        // Must be set before PlayToTheEnd, which calls it after each release. Throws count from 0,
        // so the skill is used in the second.
        player.WhileRunning = number =>
        {
            game.Wait(0.5);
            player.Sweep(1.5);
            if (number == 1)
                player.UseSkill();
        };
        player.PlayToTheEnd();
        game.CloseMissions();
        meter.Linger(settle: 6);
    }
}
