/*
 * Checks what becomes of remote calls between two players in a room: their order, their arguments,
 * malformed input and floods. Well-behaved traffic goes through two Player objects, while hostile
 * traffic comes from HostWithRawGuest, which joins an ordinary host's room over a bare SignalR
 * connection and hands back its request channel. RawCall turns hex into a call request for that
 * channel. What the host hears afterwards is the evidence, so each test ends with something that
 * must arrive behind the traffic it sent.
 */
using System.Numerics;
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR.Client;
using Trovik.Rooms;
using Trovik.Rooms.Protocol;

namespace Trovik.Server.Tests.Rooms;

public sealed class CallTests : RoomTestBed
{
    /// <summary>
    /// One encoded int argument: type byte 01, a two-byte length of 4, then the value 7 in
    /// big-endian order. The host's "Number" receiver hears it as "number 7".
    /// </summary>
    private const string Seven = "01 0004 00000007";

    /// <summary>
    /// The guest disconnects straight after its last call, while the relay still holds data back,
    /// so the calls must be flushed before the connection closes. The host's list must match
    /// exactly, with "2 left" at the end. The guest's own list holds no "number" entry, which shows
    /// that calls do not come back to their sender.
    /// </summary>
    [Fact]
    public async Task CallsReachOnlyTheOtherPlayerInOrderEvenOverASlowLineAndJustBeforeADisconnect()
    {
        using var relay = new Relay(Address, TimeSpan.FromMilliseconds(200));
        var (host, guest) = await Pair(relay.Address);
        // Both ends need the custom type: the guest to write it, the host to read it.
        Samples.Register(host.Client);
        Samples.Register(guest.Client);
        host.Listener.On<Samples[], Vector2, RoomPlayer>("Mixed", (batch, vector, player) =>
            host.Heard.Add($"{string.Join('|', batch.Select(s => string.Join(' ', s.Values)))} {vector} {player.UserId}"));

        for (var i = 0; i < 300; i++)
            guest.Client.Call("Number", i);
        guest.Client.Call("Mixed", new Samples[] { new([1.5f, -2]), new([]) }, new Vector2(3, 4), guest.Client.LocalPlayer);
        guest.Client.Disconnect();

        await host.Expect([.. Enumerable.Range(0, 300).Select(i => $"number {i}"), "1.5 -2| <3, 4> 2", "2 left"]);
        Assert.Equal(["left", "disconnected"], await guest.Answer());
    }

    /// <summary>
    /// Each bad call breaks one rule: an unregistered name, a missing or surplus argument, a wrong
    /// type, a length that disagrees with the bytes, a count that does, a non-finite float, a wrong
    /// array element, or a player who is not in the room. In "66 0006 0002 3FC00000", 66 is the
    /// letter f, the length 6 covers a two-byte count and one float, but the count claims two
    /// floats. With count 0001 the same bytes are valid and give 1.5.
    /// </summary>
    [Fact]
    public async Task BadCallsAreDroppedAndTheNextOneArrives()
    {
        (string Name, string Hex)[] bad =
        [
            ("Disconnect", ""),
            ("Number", ""),
            ("Number", "02 0004 3FC00000"),
            ("Number", "01 0004 0000"),
            ("Number", "01 FFFF 00000007"),
            ("Number", Seven + Seven),
            ("Samples", "66 0006 0002 3FC00000"),
            ("Samples", "66 0006 0000 3FC00000"),
            ("Samples", "66 0002 FFFF"),
            ("Samples", "66 0006 0001 7FC00000"),
            ("Samples", "66 0006 0001 FF800000"),
            ("Batch", "00 0007" + Seven),
            ("Player", "04 0004 00000009"),
        ];
        var (host, requests) = await HostWithRawGuest();
        Samples.Register(host.Client);
        host.Listener
            .On<Samples>("Samples", samples => host.Heard.Add($"samples {samples.Values.FirstOrDefault()}"))
            .On<Samples[]>("Batch", _ => host.Heard.Add("batch"))
            .On<RoomPlayer>("Player", _ => host.Heard.Add("player"));

        // The good call goes last on the same ordered stream. Once it is heard the bad ones have
        // been dealt with, and a receiver wrongly run by one of them would have left an extra
        // entry.
        foreach (var (name, hex) in bad.Append(("Samples", "66 0006 0001 3FC00000")))
            requests.TryWrite(RawCall(name, hex));

        await host.Expect("samples 1.5");
    }

    /// <summary>
    /// Requests that fail as a whole, unlike calls with bad arguments: nulls, missing or mistyped
    /// members, an unknown $type and an oversized message. The last has four hex digits per allowed
    /// byte, so its arguments alone are twice MaxMessageBytes.
    /// </summary>
    private static string[] BrokenRequests =>
    [
        """{"$type":"call","name":null,"arguments":""}""",
        """{"$type":"call","name":"Number"}""",
        """{"$type":"setRoom","changes":[1]}""",
        """{"$type":"unheardOf"}""",
        "null",
        RawCall("Number", new string('0', 4 * RoomProtocol.MaxMessageBytes)).GetRawText(),
    ];

    [Fact]
    public async Task ABrokenRequestCostsOnlyItsSenderTheSeat()
    {
        // A new pair is made for each request, because the one before has cost the guest its
        // connection.
        foreach (var request in BrokenRequests)
        {
            var (host, requests) = await HostWithRawGuest();
            requests.TryWrite(JsonElement.Parse(request));
            await host.Expect("2 left");
            Assert.True(host.Client.IsInRoom);

            // One account has only the seats of a few windows.
            host.Client.Disconnect();
            await host.Answer();
        }
    }

    /// <summary>
    /// The host runs no frame until the end, so the flood has to be limited without its help. Of
    /// three QueueLimits of calls it hears exactly FloodLimit, but the leave and join events behind
    /// them still get through.
    /// </summary>
    [Fact]
    public async Task AFloodNeitherPilesUpNorDisconnectsAPlayerWhoseFramesHaveStopped()
    {
        var (host, requests) = await HostWithRawGuest();
        for (var i = 0; i < 3 * RoomProtocol.QueueLimit; i++)
            requests.TryWrite(RawCall("Number", Seven));
        requests.TryWrite(JsonElement.Parse("""{"$type":"leave"}"""));

        // The seat comes free only after the whole flood, and the host's answer travels behind both. The next player tries
        // again at the pace of a hand, which the hub lets it.
        var next = await Connected(3);
        do
        {
            HubTime.Advance(TimeSpan.FromSeconds(1));
            next.Client.JoinRoom("1");
        }
        while (await next.Answer() is not ["joined"]);
        // This gives the host a request to wait for. Answer then returns after the reply, which
        // lies behind the events already sent to the host.
        host.Client.CloseAndHideRoom();

        var heard = await host.Answer();
        Assert.Equal([.. Enumerable.Repeat("number 7", RoomProtocol.FloodLimit), "2 left", "3 joined"], heard);
    }

    /// <summary>
    /// Serialising as the base type RoomRequest is what makes the serializer write the $type
    /// discriminator. Spaces in the hex are for reading and are removed first.
    /// </summary>
    private static JsonElement RawCall(string name, string hex) => JsonSerializer.SerializeToElement<RoomRequest>(
        new RoomRequest.Call(name, Convert.FromHexString(hex.Replace(" ", ""))), JsonSerializerOptions.Web);

    /// <summary>An honest host, and the request stream of a guest who may write anything.</summary>
    private async Task<(Player Host, ChannelWriter<JsonElement> Requests)> HostWithRawGuest()
    {
        var host = await Connected(1);
        host.Client.CreateRoom("1", new RoomOptions());
        await host.Expect("created", "joined");

        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(Address, RoomProtocol.Path), http => http.Cookies = Player.SignIn(Address, 2))
            .WithKeepAliveInterval(RoomProtocol.KeepAliveInterval)
            .Build();
        await hub.StartAsync();
        var requests = Channel.CreateUnbounded<JsonElement>();
        // "app" and "1" match what Player.Connect sends, so both guests look for rooms in the same
        // place. The returned event stream is ignored, since these tests judge by what the host
        // hears.
        await hub.StreamAsChannelAsync<JsonElement>(RoomProtocol.Method, "app", "1", requests.Reader);
        requests.Writer.TryWrite(JsonElement.Parse("""{"$type":"join","name":"1"}"""));
        await host.Expect("2 joined");
        return (host, requests.Writer);
    }

    /// <summary>A custom type whose reader trusts its own count.</summary>
    private sealed record Samples(float[] Values)
    {
        public static void Register(RoomClient client) => client.RegisterType<Samples>((byte)'f', Write, Read);

        /// <summary>
        /// Returns the number of bytes written: two for the count and four for each float, so two
        /// floats make 10.
        /// </summary>
        private static short Write(WireWriter stream, Samples samples)
        {
            stream.WriteInt16((short)samples.Values.Length);
            Array.ForEach(samples.Values, stream.WriteSingle);
            return (short)(2 + 4 * samples.Values.Length);
        }

        /// <summary>
        /// The given length is ignored and the count from the wire decides how much is read. A
        /// negative count throws when the array is made, and one that is too large reads past the
        /// argument, which is what the bad "Samples" calls rely on.
        /// </summary>
        private static Samples Read(WireReader stream, short length) =>
            new(Array.ConvertAll(new float[stream.ReadInt16()], _ => stream.ReadSingle()));
    }
}
