using Microsoft.AspNetCore.Http.Connections;
using Trovik.Rooms.Protocol;

namespace Trovik.Server.Rooms;

/// <summary>Adds the room hub to a host, which must give each request to it a user identifier.</summary>
public static class RoomHosting
{
    public static void AddRooms(this IServiceCollection services, int maxUsers = 1000) => services
        .AddSingleton(new RoomDirectory(maxUsers))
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
