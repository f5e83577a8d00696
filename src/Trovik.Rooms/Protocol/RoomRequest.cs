/*
 * Defines the messages a client streams to the hub, told apart in JSON by the names in the
 * attributes. RoomClient builds them and HubLink queues them, counting those that IsAnswered marks
 * until their Handled events come back. A new request needs its own attribute line, or it cannot
 * be serialized as a RoomRequest.
 */
using System.Text.Json.Serialization;

namespace Trovik.Rooms.Protocol;

/// <summary>What a client asks of the hub.</summary>
[JsonDerivedType(typeof(Introduce), "introduce")]
[JsonDerivedType(typeof(Create), "create")]
[JsonDerivedType(typeof(Join), "join")]
[JsonDerivedType(typeof(JoinRandom), "joinRandom")]
[JsonDerivedType(typeof(Close), "close")]
[JsonDerivedType(typeof(Leave), "leave")]
[JsonDerivedType(typeof(SetRoomProperties), "setRoom")]
[JsonDerivedType(typeof(SetPlayerProperties), "setPlayer")]
[JsonDerivedType(typeof(Call), "call")]
public abstract record RoomRequest
{
    /// <summary>Whether the hub follows its work with <see cref="RoomEvent.Handled"/>.</summary>
    public bool IsAnswered() => this is not Call;

    /// <summary>How the player appears in the next room it enters.</summary>
    public sealed record Introduce(string Nickname, PropertyTable Properties) : RoomRequest;

    public sealed record Create(string? Name, RoomOptions Options) : RoomRequest;

    public sealed record Join(string Name) : RoomRequest;

    public sealed record JoinRandom(string Lobby, string Filter, JoinOrder Order) : RoomRequest;

    public sealed record Close : RoomRequest;

    public sealed record Leave : RoomRequest;

    public sealed record SetRoomProperties(PropertyTable Changes) : RoomRequest;

    /// <summary>
    /// Carries only the changes, which the sender has already merged into its own player.
    /// </summary>
    public sealed record SetPlayerProperties(PropertyTable Changes) : RoomRequest;

    /// <summary>
    /// Unanswered, so a call never keeps HubLink busy.
    /// </summary>
    public sealed record Call(string Name, byte[] Arguments) : RoomRequest;
}
