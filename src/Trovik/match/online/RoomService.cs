using Trovik.Rooms;

namespace Trovik;

/// <summary>Keeps the run's room client going: it delivers what has arrived once a frame, and passes pauses on.</summary>
public sealed class RoomService(RoomClient client) : Component(new Node("Rooms"))
{
    public static RoomClient Client => Scope.Require<RoomClient>();

    public static RoomService Create()
    {
        var client = Scope.Set(new RoomClient(Run.Current.Host.Clock));
        CurlingLog.RegisterWireTypes(client);
        return new RoomService(client);
    }

    protected override void OnUpdate() => client.Dispatch();

    protected override void OnApplicationPause(bool paused) => client.SetPaused(paused);
}
