/*
 * Pins down the form in which throw frames and player properties travel between two games, since
 * both sides must agree on it. Frames are written to bytes and read back, with damaged input that
 * has to be refused. Properties are turned into tables with short keys and read from tables with
 * missing or mistyped entries.
 */
using Trovik.Rooms;

namespace Trovik.Tests.Match;

public sealed class WireFormTests
{
    [Fact]
    public void AFrameIsItsTimeItsCountAndFourteenBytesAStone()
    {
        // In order, big-endian: time 1.5, one stone, id 3, x 0.5, y -2 and angle 90. That makes 4
        // + 2 + 14 = 20 bytes.
        const string form = "3FC00000" + "0001" + "0003" + "3F000000" + "C0000000" + "42B40000";
        var stone = new CurlingLog.Stone(3, new Vector2(0.5f, -2), 90);
        var stream = new WireWriter();

        Assert.Equal(20, CurlingLog.Frame.SerializeToStream(stream, new CurlingLog.Frame(1.5f) { Stones = { stone } }));
        Assert.Equal(form, Convert.ToHexString(stream.ToArray()));
        Assert.Equal((1.5f, stone), (Read(form).Time, Assert.Single(Read(form).Stones)));
        // As a signed short, FFFF is -1, and such a count gives an empty frame instead of an
        // error.
        Assert.Empty(Read("3FC00000" + "FFFF").Stones);
    }

    /// <summary>
    /// The first form ends inside the time, the second announces 32767 stones but holds one, and
    /// the third has infinity as its x.
    /// </summary>
    [Theory]
    [InlineData("3FC000")]
    [InlineData("3FC00000" + "7FFF" + "0003" + "3F000000" + "C0000000" + "42B40000")]
    [InlineData("3FC00000" + "0001" + "0003" + "7F800000" + "C0000000" + "42B40000")]
    public void AFrameThatIsCutShortOvercountedOrInfiniteIsRefused(string form) =>
        Assert.Throws<InvalidDataException>(() => Read(form));

    [Fact]
    public void PropertiesTravelUnderTheirShortKeys()
    {
        var room = new CurlingRoomProperty(7, "id", 3, 950).ToProperty();
        var stone = new CurlingStoneProperty(3, 4, 5, 6, 2).ToProperty();

        Assert.Equal([7, "id", 3, 950], new[] { "s", "u", "c", "C0" }.Select(key => room[key]));
        Assert.Equal([3, 4, 5, 6, 2], new[] { "s", "d", "r", "w", "b" }.Select(key => stone[key]));
    }

    [Fact]
    public void APropertyThatIsAbsentOrOfAnotherTypeIsNotRead()
    {
        var room = new CurlingRoomProperty(4, "id", 3, 950);
        room.FromProperty(new PropertyTable { ["s"] = "5", ["u"] = 1, ["c"] = 6 });
        // The text "5" and the number 1 have the wrong types and C0 is absent, so only the 6
        // replaces an old value.
        Assert.Equal(new CurlingRoomProperty(4, "id", 6, 950), room);

        var stone = new CurlingStoneProperty(3, 4, 5, 6, 2);
        stone.FromProperty(new PropertyTable { ["s"] = "big", ["d"] = 0, ["r"] = "top" });
        // Unlike the room, a stone keeps only its id here. The 0 is taken, the rank comes out as 1
        // and the rest as the constructor's defaults.
        Assert.Equal(new CurlingStoneProperty(3, 0, Rank: 1), stone);
    }

    /// <summary>
    /// Two hex digits make a byte, so the length handed over is half that of the text.
    /// </summary>
    private static CurlingLog.Frame Read(string hex) =>
        CurlingLog.Frame.DeserializeFromStream(new WireReader(Convert.FromHexString(hex)), (short)(hex.Length / 2));
}
