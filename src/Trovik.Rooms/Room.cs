namespace Trovik.Rooms;

/// <summary>The room that this device is in, as of the last callback.</summary>
public sealed class Room
{
    private readonly RoomPlayer _local;

    internal Room(string name, PropertyTable properties, RoomPlayer local, RoomPlayer? other)
    {
        Name = name;
        Properties = properties;
        _local = local;
        OtherPlayer = other;
    }

    public string Name { get; }

    public PropertyTable Properties { get; internal set; }

    public RoomPlayer? OtherPlayer { get; internal set; }

    public int PlayerCount => OtherPlayer is null ? 1 : 2;

    /// <summary>Whoever has been in the room longest.</summary>
    public RoomPlayer MasterClient => OtherPlayer is { } other && other.Number < _local.Number ? other : _local;

    internal RoomPlayer? Find(int number) =>
        number == _local.Number ? _local : number == OtherPlayer?.Number ? OtherPlayer : null;
}
