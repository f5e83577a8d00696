/*
 * Plays two matches, each in its own launch, and pictures their stages in numbered order. In the
 * first a Curler makes the throws while the chapter waits for match states between pictures, so
 * every wait relies on the throw or turn before it. The second starts with no tutorial progress,
 * which makes the match the tutorial, and lets the Curler follow its stages.
 */
namespace Trovik.Playtest;

/// <summary>A whole match against the computer with a picture of every stage, and then the tutorial match.</summary>
internal static class MatchChapter
{
    public static void Play(Tour tour)
    {
        PlayComputer(tour);
        PlayTutorial(tour);
    }

    private static void PlayComputer(Tour tour)
    {
        using var game = tour.Launch().SignUp().StartMatch();
        var (match, player) = (game.Match, Curler.Careful(game));
        game.Shot("01-waiting");
        // The match opens by waiting for a rival; the computer steps in when this turns true.
        game.WaitUntil(() => match.IsCpuMode);
        game.Shot("02-rival", settle: 2);
        game.WaitForState<CurlingFSM_CharacterRoulette>();
        game.Shot("03-roulette", settle: 4.5);
        game.WaitFor("PlayerTurn", 60);
        game.Shot("04-your-turn");

        player.WaitForTurn();
        game.Shot("05-hint");
        // Pull keeps the finger down so that the aim can be pictured; the stone goes only when
        // held is released.
        var held = player.Pull(player.PullFor(CourtPlan.HouseCenter + new Vector2(-1, -4)));
        game.Shot("06-aim");
        game.Release(held);
        game.Shot("07-throw", settle: 0.7);
        player.Sweep(1.5, side: 1, whileHeld: () => game.Shot("08-sweep", settle: 0));
        game.WaitForState<CurlingFSM_ChangeTurn>();
        game.Shot("09-at-rest");

        game.WaitFor("EnemyTurn");
        game.Shot("10-rivals-turn");
        game.WaitForState<CurlingFSM_CPU>();
        player.SendStamp(1);
        game.Shot("11-thinking");
        game.WaitUntil(() => !match.IsAllStonedStopped);
        game.Shot("12-rivals-throw", settle: 1.5);

        player.WaitForTurn();
        var rival = match.AllStones.Values.Where(stone => !stone.IsMine)
            .MinBy(stone => Vector2.Distance(stone.Position, CourtPlan.HouseCenter))!;
        // Aims half as far again beyond the rival's stone, so that the thrown one still has speed
        // when it arrives: a stone 40 away is aimed at as if 60 away.
        player.ThrowAt(Vector2.Lerp(CourtPlan.StoneOrigin, rival.Position, 1.5f));
        // One moving stone is the throw under way. Two or more mean a knock, and none means it
        // came to rest without one; either ends the wait.
        game.WaitUntil(() => match.AllStones.Values.Count(stone => !stone.IsStopped) != 1);
        game.Shot("13-knock", settle: 0.1);

        player.WaitForTurn();
        player.Throw(new Vector2(3, -5));
        game.WaitUntil(() => match.CurrentStone!.Velocity.X > 0);
        game.Shot("14-wall", settle: 0.1);
        game.Tap("Hud/Skill");
        game.Shot("15-cut-in", settle: 0.8);
        game.WaitUntil(() => !match.IsInSkillCutin);
        game.Shot("16-skill", settle: 0.3);

        player.WaitForTurn();
        // Lets 11 seconds of the turn pass without a throw, to bring up the hurrying display.
        game.Shot("17-hurry", settle: 11);
        player.PlayToTheEnd();
        game.Shot("18-finish", settle: 2);
        game.CloseMissions();
        game.Shot("19-result", settle: 3);
    }

    private static void PlayTutorial(Tour tour)
    {
        using var game = tour.Launch(seed: 2).SignUp("Alex", tutorialProgress: 0).StartMatch();
        var number = 0;
        // The count is raised before use, so the pictures start at 1; the finish has the fixed
        // number 7 and follows on from six stages.
        Curler.Careful(game).FollowTutorial(stage => game.Shot($"tutorial-{++number}-{stage}", settle: 2));
        game.Shot("tutorial-7-finish", settle: 2);
    }
}
