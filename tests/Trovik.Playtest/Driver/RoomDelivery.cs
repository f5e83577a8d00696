using Trovik.Rooms;

namespace Trovik.Playtest;

/// <summary>Waits for the room service, which runs in real time, while the game's clock stands still.</summary>
public static class RoomDelivery
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Hands a client what arrives for it until the condition holds.</summary>
    public static void DeliverUntil(this RoomClient client, Func<bool> condition) => Await(() =>
    {
        client.Dispatch();
        return condition();
    });

    public static void Await(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(condition, Patience))
            throw new PlaytestException("The room service never answered.");
    }
}
