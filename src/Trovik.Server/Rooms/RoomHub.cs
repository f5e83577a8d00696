/*
 * Serves one connection's stay in the rooms as a pair of streams: events go out through the
 * channel that Attend returns, and requests come in through the one it is given. Attend makes the
 * member and leaves ServeAsync running unawaited. That loop admits the member, hands requests to
 * the directory in the order they arrive, and dismisses the member however the stream ends.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Trovik.Rooms.Protocol;

namespace Trovik.Server.Rooms;

/// <summary>Ties a signed-in connection to the <see cref="RoomDirectory"/> for as long as its request stream lasts.</summary>
internal sealed class RoomHub(RoomDirectory directory, ILogger<RoomHub> log) : Hub
{
    [HubMethodName(RoomProtocol.Method)]
    public ChannelReader<RoomEvent> Attend(string appId, string gameVersion, ChannelReader<RoomRequest> requests)
    {
        // The mark in Context.Items lasts as long as the connection, whereas a hub object serves a
        // single call, so a field could not refuse a second Attend.
        if (Context.UserIdentifier is not { } userId || !Context.Items.TryAdd(nameof(Attend), null))
            throw new HubException("A connection attends once, and signed in.");

        var member = new Member(userId, (appId, gameVersion), Context.Abort);
        _ = ServeAsync(member, requests, Context.ConnectionAborted);
        return member.Events;
    }

    private async Task ServeAsync(Member member, ChannelReader<RoomRequest> requests, CancellationToken aborted)
    {
        try
        {
            if (!directory.Admit(member))
                return;
            await foreach (var request in requests.ReadAllAsync(aborted))
            {
                if (request is RoomRequest.JoinRandom(var lobby, var filter, var order))
                {
                    const string search = "Player {UserId} looks in {Lobby} for a room where {Filter}, {Order}";
                    log.LogDebug(search, member.UserId, lobby, filter, order);
                }

                directory.Handle(member, request);
            }
        }
        catch (Exception fault)
        {
            // A dropped connection and a malformed request both end the stream this way.
            log.LogDebug(fault, "Player {UserId} left the rooms abruptly", member.UserId);
        }
        finally
        {
            // Also reached after a refused Admit, so Dismiss gets members that were never
            // admitted.
            directory.Dismiss(member);
        }
    }
}
