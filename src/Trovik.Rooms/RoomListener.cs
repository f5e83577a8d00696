namespace Trovik.Rooms;

/// <summary>
/// A match's ear on the client: its callbacks and the calls that it accepts. A call reaches its receiver only when the
/// arguments are exactly of the declared types. Once disposed it hears nothing more.
/// </summary>
public sealed class RoomListener : IDisposable
{
    private readonly Dictionary<string, (Type[] Types, Action<object[]> Invoke)> _receivers = [];
    private readonly CallCodec _codec;

    internal RoomListener(IRoomCallbacks callbacks, CallCodec codec)
    {
        Callbacks = callbacks;
        _codec = codec;
    }

    internal IRoomCallbacks? Callbacks { get; private set; }

    public RoomListener On(string name, Action receiver) => Add(name, [], _ => receiver());

    public RoomListener On<T>(string name, Action<T> receiver) => Add(name, [typeof(T)], a => receiver((T)a[0]));

    public RoomListener On<T1, T2>(string name, Action<T1, T2> receiver) =>
        Add(name, [typeof(T1), typeof(T2)], a => receiver((T1)a[0], (T2)a[1]));

    public RoomListener On<T1, T2, T3>(string name, Action<T1, T2, T3> receiver) =>
        Add(name, [typeof(T1), typeof(T2), typeof(T3)], a => receiver((T1)a[0], (T2)a[1], (T3)a[2]));

    public void Dispose()
    {
        Callbacks = null;
        _receivers.Clear();
    }

    internal void Receive(string name, byte[] bytes)
    {
        if (_receivers.TryGetValue(name, out var receiver) && _codec.Decode(bytes, receiver.Types) is { } arguments)
            receiver.Invoke(arguments);
    }

    private RoomListener Add(string name, Type[] types, Action<object[]> invoke)
    {
        // Otherwise a forgotten registration would look like a peer that sends nothing.
        Array.ForEach(types, _codec.Check);
        _receivers.Add(name, (types, invoke));
        return this;
    }
}
