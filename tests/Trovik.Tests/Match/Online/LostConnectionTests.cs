using static Trovik.Playtest.Duel;

namespace Trovik.Tests.Match;

public sealed class LostConnectionTests
{
    [Fact]
    public void ADeadServerOrALongAbsenceEndsTheMatchAndTheNextOneOutlastsAShortAbsence()
    {
        using var server = new TestServer();
        using var duel = new Duel(server, () => new Game(server.Address));
        var (game, player, rival) = (duel.Game, duel.Player, duel.Rival);
        var (lost, won) = (LocalizedString.Get("cu_error_player_disconnected"), LocalizedString.Get("cu_error_and_win"));

        MeetAndThrow(Road.RandomFirst);
        server.Stop();
        RoomService.Client.DeliverUntil(() => !RoomService.Client.IsConnected);
        server.Start();
        EndsWith(lost, lost, rivalOutcome: null);

        MeetAndThrow(Road.RandomSecond);
        duel.Minimise(seconds: 11);
        EndsWith(lost, won, rivalOutcome: "Win");

        MeetAndThrow(Road.Guest);
        duel.Minimise(seconds: 61);
        EndsWith(lost, won, rivalOutcome: "Win");

        // Friends are more patient than strangers. The second time, the rival's whole throw arrives meanwhile.
        MeetAndThrow(Road.Host);
        duel.Minimise(seconds: 11);
        game.WaitForState<CurlingFSM_ChangeTurn>();
        duel.Minimise(seconds: 50);
        duel.PlayOut();
        Assert.Equal(8, player.Record.Sheets.Count);

        void MeetAndThrow(Road road)
        {
            duel.Meet(road);
            player.Curler.WaitForTurn();
            player.Curler.ThrowAt(CourtPlan.HouseCenter);
            game.Wait(2);
        }

        void EndsWith(string message, string rivalMessage, string? rivalOutcome)
        {
            player.PlayOut();
            duel.WaitForRival();
            Assert.Equal((message, null), (player.Record.Message, player.Record.Outcome));
            Assert.Equal((rivalMessage, rivalOutcome), (rival.Record.Message, rival.Record.Outcome));
        }
    }
}
