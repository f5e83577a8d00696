using Microsoft.AspNetCore.Http.Connections;
using Trovik.Rooms.Protocol;

namespace Trovik.Server.Rooms;

/// <summary>Adds the room hub to a host, which must give each request to it a user identifier.</summary>
public static class RoomHosting
{
    /// <summary>
    /// A game window holds one connection, and its next one waits until the hub has let go of the last, unless that
    /// farewell timed out. So two windows of one account, each with a connection that may still be closing, need four.
    /// </summary>
    public const int SeatsPerAccount = 4;

    /// <summary>
    /// Rooms that one account may enter at once, whichever of its connections asks. A random match tries three times and
    /// then creates its own room, and may be cancelled and started again; an account may have two windows; a guest retries
    /// a private room from a popup, at the speed of a hand.
    /// </summary>
    public const int EntryBurst = 16;

    /// <summary>
    /// How fast the burst comes back. Each room left was entered first, so this also bounds how often a stranger can tell a
    /// waiting host that someone came and went.
    /// </summary>
    public const int EntriesPerSecond = 2;

    /// <param name="time">Measures how fast connections enter rooms; by default the system's clock.</param>
    public static void AddRooms(this IServiceCollection services, int maxUsers = 1000, TimeProvider? time = null) => services
        .AddSingleton(new RoomDirectory(maxUsers, time ?? TimeProvider.System))
        .AddSignalR(hub =>
        {
            hub.KeepAliveInterval = RoomProtocol.KeepAliveInterval;
            hub.ClientTimeoutInterval = RoomProtocol.SilenceTimeout;
            hub.MaximumReceiveMessageSize = RoomProtocol.MaxMessageBytes;
        })
        .AddJsonProtocol(json => RoomProtocol.Configure(json.PayloadSerializerOptions));

    public static void MapRooms(this IEndpointRouteBuilder routes) =>
        routes.MapHub<RoomHub>(RoomProtocol.Path, http => http.Transports = HttpTransportType.WebSockets);
}
