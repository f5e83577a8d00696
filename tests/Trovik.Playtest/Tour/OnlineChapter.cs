namespace Trovik.Playtest;

/// <summary>A private match against a second process, as its host sees it, and then a rival who vanishes.</summary>
internal static class OnlineChapter
{
    public static void Play(Tour tour)
    {
        using var duel = new Duel(tour.Server, () => tour.Launch());
        var (game, player) = (duel.Game, duel.Player);
        duel.Meet(Duel.Road.Host, courtEffect: 1, stone: 7, rivalStone: 2, whileAlone: () => game.Shot("01-waiting-host"));
        var match = game.Match;
        game.Shot("02-friend-found", settle: 2);

        // The friend's moments come between this player's throws, whichever of them begins.
        var stamp = game.Match.CurlingView.Node.Descendants().Single(node => node.Name == "EnemyStamp");
        var moments = new Queue<(string Name, Func<bool> HasCome, double Settle)>(
        [
            ("03-friends-stamp", () => stamp.Active, 0.5),
            ("04-friends-throw", () => match.State is CurlingFSM_Attacked && match.CurrentEnemyStone?.Position.Y > 30, 0),
            ("05-friends-cut-in", () => match.CurrentEnemyStone != null && match.IsInSkillCutin, 0.8),
            ("06-friends-skill", () => !match.IsInSkillCutin, 0.7),
        ]);
        while (moments.TryPeek(out var moment))
        {
            game.WaitUntil(() => moment.HasCome() || match.State is CurlingFSM_Attacking, 60, moment.Name);
            if (match.State is CurlingFSM_Attacking)
                player.Curler.ThrowAt(player.Curler.ChooseTarget());
            else
                game.Shot(moments.Dequeue().Name, moment.Settle);
        }

        player.Curler.PlayToTheEnd();
        game.Shot("07-finish", settle: 2);
        game.WaitFor("Result");
        game.Shot("08-result", settle: 3);
        player.LeaveResult();
        duel.WaitForRival();
        player.Record.CheckAgainst(duel.Rival.Record);

        duel.Meet(Duel.Road.Guest, rivalStone: 5);
        game.WaitForState<CurlingFSM_Attacked>();
        duel.KillRival();
        game.WaitForMessage("cu_error_and_win");
        game.Shot("09-rival-gone");
        game.Tap("CommonPopup/Ok");
        game.WaitFor("Result");
        game.Shot("10-walkover", settle: 3);
    }
}
