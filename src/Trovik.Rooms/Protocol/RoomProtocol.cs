using System.Text.Json;

namespace Trovik.Rooms.Protocol;

/// <summary>
/// What the hub and its clients agree on. A connection makes one hub call, which streams <see cref="RoomRequest"/>s up and
/// <see cref="RoomEvent"/>s down, each in order, until either side ends its stream.
/// </summary>
public static class RoomProtocol
{
    public const string Path = "/rooms";
    public const string Method = "Attend";

    public const int Seats = 2;
    public const int MaxNameLength = 40;
    public const int MaxCallBytes = 8 * 1024;
    public const int MaxMessageBytes = 16 * 1024;

    /// <summary>A queue this long drops what the other player sends, so a flood cannot disconnect its victim.</summary>
    public const int FloodLimit = 1024;

    /// <summary>A queue this long ends its connection.</summary>
    public const int QueueLimit = 2 * FloodLimit;

    public static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(1);

    /// <summary>Leaves room for the once-a-second checks, so that a vanished peer is reported within 10 s.</summary>
    public static readonly TimeSpan SilenceTimeout = TimeSpan.FromSeconds(7);

    /// <summary>Makes a missing or null member a malformed message, so that no handler meets one.</summary>
    public static void Configure(JsonSerializerOptions json)
    {
        json.RespectNullableAnnotations = true;
        json.RespectRequiredConstructorParameters = true;
    }
}
