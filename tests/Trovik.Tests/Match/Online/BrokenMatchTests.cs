/*
 * Kills the rival's game at chosen moments of an online match and checks what the surviving player
 * is told and what result is recorded. A Duel joins the player's game to the rival over one test
 * server: Meet starts a match, KillRival ends the rival, and Launch must bring it back before the
 * next Meet. Both tests end with an undisturbed match.
 */
using static Trovik.Playtest.Duel;

namespace Trovik.Tests.Match;

/// <summary>Each mishap strikes in the match after the one before it, which so shows that a next match works.</summary>
public sealed class BrokenMatchTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ARivalThatIsKilledCallsTheMatchOffBeforeTheFirstStoneAndLosesItAfter()
    {
        using var duel = new Duel(_server, () => new Game(_server.Address));
        var (game, player, rival) = (duel.Game, duel.Player, duel.Rival);

        // While matching, in the roulette, while either player aims, and while either's stone runs.
        (Road Road, Func<CurlingPresenter, bool> Moment, string Message, string? Outcome)[] kills =
        [
            (Road.RandomFirst, match => match.State is CurlingFSM_Matching, "cu_error_enemy_disconnected", null),
            (Road.Guest, match => match.State is CurlingFSM_CharacterRoulette, "cu_error_enemy_disconnected", null),
            (Road.RandomSecond, match => match.State is CurlingFSM_Attacking, "cu_error_and_win", "Win"),
            (Road.Host, _ => rival.State == nameof(CurlingFSM_Attacking), "cu_error_and_win", "Win"),
            (Road.RandomFirst, match => match.CurrentStone?.Position.Y > 20, "cu_error_and_win", "Win"),
            (Road.RandomSecond, match => match.CurrentEnemyStone?.Position.Y > 20, "cu_error_and_win", "Win"),
        ];
        foreach (var (road, moment, message, outcome) in kills)
        {
            duel.Meet(road);
            // Held in a local because the moment is polled on this very match.
            var match = game.Match;
            game.WaitUntil(() => moment(match), timeout: 90);
            duel.KillRival();
            Assert.Equal(LocalizedString.Get(message), player.ReadMessage());
            // A null outcome means the match was called off: there is no result screen to leave,
            // and the record must hold no outcome.
            if (outcome != null)
                player.LeaveResult();
            game.SettleAtHome();
            Assert.Equal(outcome, player.Record.Outcome);
            rival.Launch();
        }

        duel.Meet(Road.Guest);
        duel.PlayOut();
    }

    [Fact]
    public void ARivalKilledAtTheFinishCostsNoResultAndTheComputerCanBePlayedBetweenTwoOnlineMatches()
    {
        using var duel = new Duel(_server, () => new Game(_server.Address));
        var (player, rival) = (duel.Player, duel.Rival);
        duel.Meet(Road.RandomFirst);
        // Stops before the result screen is left, so the kill falls between the last stone and the
        // result. All eight sheets must be there and no message shown.
        player.Curler.PlayToTheEnd();
        duel.KillRival();
        player.LeaveResult();
        Assert.Equal((8, null), (player.Record.Sheets.Count, player.Record.Message));

        // The rival is still dead here, so a random match has to be filled by another opponent,
        // whose name must differ.
        player.EnterRandomMatch();
        player.PlayOut();
        Assert.Equal((8, null), (player.Record.Sheets.Count, player.Record.Message));
        Assert.NotEqual(Rival.Name, player.Record.RivalName);

        rival.Launch();
        duel.Meet(Road.RandomSecond);
        duel.PlayOut();
    }
}
