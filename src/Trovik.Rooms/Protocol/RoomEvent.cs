using System.Text.Json.Serialization;

namespace Trovik.Rooms.Protocol;

/// <summary>What the hub tells a client.</summary>
[JsonDerivedType(typeof(Welcome), "welcome")]
[JsonDerivedType(typeof(ServerFull), "full")]
[JsonDerivedType(typeof(SeatLimit), "seatLimit")]
[JsonDerivedType(typeof(Handled), "handled")]
[JsonDerivedType(typeof(Entered), "entered")]
[JsonDerivedType(typeof(CreateFailed), "createFailed")]
[JsonDerivedType(typeof(JoinFailed), "joinFailed")]
[JsonDerivedType(typeof(RandomJoinFailed), "randomJoinFailed")]
[JsonDerivedType(typeof(Left), "left")]
[JsonDerivedType(typeof(PlayerJoined), "playerJoined")]
[JsonDerivedType(typeof(PlayerLeft), "playerLeft")]
[JsonDerivedType(typeof(RoomChanged), "roomChanged")]
[JsonDerivedType(typeof(PlayerChanged), "playerChanged")]
[JsonDerivedType(typeof(Called), "called")]
public abstract record RoomEvent
{
    /// <summary>Whether the other player can cause this at will: see <see cref="RoomProtocol.FloodLimit"/>.</summary>
    public bool CanFlood() => this is Called or RoomChanged or PlayerChanged;

    public sealed record Welcome(string UserId) : RoomEvent;

    public sealed record ServerFull : RoomEvent;

    /// <summary>The player's account already holds every connection that it may hold at once.</summary>
    public sealed record SeatLimit : RoomEvent;

    /// <summary>Everything that the oldest unanswered request caused has been sent.</summary>
    public sealed record Handled : RoomEvent;

    public sealed record Entered(string Name, bool Created, PropertyTable Properties, int Number, Seat[] Others) : RoomEvent;

    public sealed record CreateFailed(RoomError Error) : RoomEvent;

    public sealed record JoinFailed(RoomError Error) : RoomEvent;

    public sealed record RandomJoinFailed(RoomError Error) : RoomEvent;

    public sealed record Left : RoomEvent;

    public sealed record PlayerJoined(Seat Player) : RoomEvent;

    public sealed record PlayerLeft(int Number) : RoomEvent;

    public sealed record RoomChanged(PropertyTable Changes) : RoomEvent;

    public sealed record PlayerChanged(int Number, PropertyTable Changes) : RoomEvent;

    public sealed record Called(string Name, byte[] Arguments) : RoomEvent;

    /// <summary>A member of a room, as the other member sees it.</summary>
    public sealed record Seat(int Number, string UserId, string Nickname, PropertyTable Properties);
}
