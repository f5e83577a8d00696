/*
 * Breaks the connection in the middle of online matches and checks who is told what and who wins.
 * The first test runs several matches in one Duel, with a dead server and absences of different
 * lengths; its local functions bring each match to a running stone and compare both players'
 * records. The second puts a RoomLine between game and server, silences it in the last throw and
 * then reads the server's books for both players.
 */
using Trovik.Rooms;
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
        // The client only learns of the loss while its messages are delivered. Starting the server
        // again before that could hide the loss from it.
        RoomService.Client.DeliverUntil(() => !RoomService.Client.IsConnected);
        server.Start();
        EndsWith(lost, lost, rivalOutcome: null);

        MeetAndThrow(Road.RandomSecond);
        // Eleven seconds away loses a match between strangers, while a match between friends
        // outlasts the same eleven and then fifty more, but not sixty-one at a stretch.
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
            // Lets the stone run for two seconds, so that the mishap strikes in mid throw.
            game.Wait(2);
        }

        // The player who was cut off must never have an outcome on record, whatever the rival
        // gets.
        void EndsWith(string message, string rivalMessage, string? rivalOutcome)
        {
            player.PlayOut();
            duel.WaitForRival();
            Assert.Equal((message, null), (player.Record.Message, player.Record.Outcome));
            Assert.Equal((rivalMessage, rivalOutcome), (rival.Record.Message, rival.Record.Outcome));
        }
    }

    [Fact]
    public void ALineToTheRoomsThatDiesUnnoticedInTheLastThrowGivesTheMatchOneWinnerOnTheBooks()
    {
        using var server = new TestServer();
        using var line = new RoomLine(server.Address);
        using var duel = new Duel(server, () => new Game(line.Address));
        var (game, player, rival, metronome) = (duel.Game, duel.Player, duel.Rival, duel.Metronome);
        var (playerId, rivalId) = (UserData.Instance.ID, rival.UserId);
        // Throws are numbered from 0 here, so the last one is the maximum less one.
        var lastThrow = MasterData.Instance.Constant.max_stone_shot - 1;
        var coinsBefore = (server.Coins(playerId), server.Coins(rivalId));

        // An odd seed lets the room's creator, this player, throw last. The rival's stones stop short, so this player wins.
        rival.Tell("aim -3.5 20");
        // The seed has to be set while the player is alone in the room, before the rival's arrival
        // starts the match with it. Waiting for the match's own copy makes sure that it has been
        // taken over.
        duel.Meet(Road.RandomFirst, whileAlone: () =>
        {
            RoomService.Client.SetRoomProperties(new PropertyTable { [CurlingRoomProperty.KeySeed] = 1 });
            RoomService.Client.DeliverUntil(() => game.Match.RoomProperty.Seed == 1);
        });
        // Kept now because the bookings are looked up by this id after the match is over.
        var room = game.Match.RoomProperty.UUID;
        player.Curler.WhileRunning = number =>
        {
            if (number != lastThrow)
                return;
            line.Silence();
            (metronome.IsLineSilent, metronome.IsHolding) = (true, true);
        };

        // The rival waits until this player has been booked, and learns only from the hub that the player has gone.
        player.Curler.PlayToTheEnd();
        game.WaitForState<CurlingFSM_Result>();
        Assert.True(game.Match.IsReadyToPlay);
        line.AwaitHubLettingGo();
        // Released only after the hub has let the player go; earlier, the rival could move on
        // before the player's absence is known.
        metronome.IsHolding = false;
        duel.WaitForRival();
        player.LeaveResult();

        Assert.Equal((8, LocalizedString.Get("cu_error_and_win")), (player.Record.Sheets.Count, rival.Record.Message));
        Assert.Equal(("Win", "Lose"), (player.Record.Outcome, rival.Record.Outcome));
        // Each player has one match on the books, and only the winner has a win.
        Assert.Equal([(1, 1), (1, 0)], [server.Standing(playerId), server.Standing(rivalId)]);
        foreach (var (id, before, outcome) in new[] { (playerId, coinsBefore.Item1, 1), (rivalId, coinsBefore.Item2, 2) })
        {
            var booked = server.Booking(room, id);
            // The payment is the sum of two booked columns, and the coins must have grown by
            // exactly that sum. Paying a player twice would show up here.
            var paid = (int)booked["x_with_stamina_rate"]! + (int)booked["daily_game_reward_coin"]!;
            Assert.Equal((outcome, before + paid), ((int)booked["result_type_id"]!, server.Coins(id)));
        }
    }
}
