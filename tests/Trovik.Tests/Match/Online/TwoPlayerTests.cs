/*
 * Plays seven whole matches between two games on one server and checks that both sides agree. Each
 * row sets road, court and stones, and the rows together give each side every stone from 1 to 7
 * once. The last three run over a slowed line, which is set before the players meet.
 */
using static Trovik.Playtest.Duel;

namespace Trovik.Tests.Match;

public sealed class TwoPlayerTests
{
    [Fact]
    public void BothPlayersSeeTheSameMatchWithEverySkillOnEveryCourtByEveryRoad()
    {
        (Road Road, int Court, int Stone, int RivalStone, bool IsSlow)[] matches =
        [
            (Road.RandomFirst, 1, 2, 4, false),
            (Road.Host, 2, 1, 7, false),
            (Road.RandomSecond, 3, 3, 6, false),
            (Road.Guest, 4, 5, 1, false),
            (Road.RandomFirst, 5, 7, 3, true),
            (Road.Guest, 6, 6, 2, true),
            (Road.RandomSecond, 7, 4, 5, true),
        ];
        using var server = new TestServer();
        using var duel = new Duel(server, () => new Game(server.Address));
        foreach (var (road, court, stone, rivalStone, isSlow) in matches)
        {
            duel.SlowTheLine(isSlow);
            duel.Meet(road, court, stone, rivalStone);
            var match = duel.Game.Match;
            Assert.Equal((court, rivalStone), (match.RoomProperty.CharacterRouletteId, match.EnemyProperty.StoneId));
            duel.PlayOut();

            var record = duel.Player.Record;
            // The last sheet decides: 3 to 2 gives a lead of 1 and must be recorded as a win, and
            // a lead of 0 as a draw.
            var lead = record.Sheets[^1].OwnScore - record.Sheets[^1].RivalScore;
            Assert.Equal((8, lead > 0 ? "Win" : lead < 0 ? "Lose" : "Draw"), (record.Sheets.Count, record.Outcome));
            Assert.Equal((Rival.Name, "Robin"), (record.RivalName, duel.Rival.Record.RivalName));
            Assert.Equal([5, 6], record.Skills);
            Assert.Equal((1, 1), (record.OwnStamps.Count, record.RivalStamps.Count));
        }
    }
}
