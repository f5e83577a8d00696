/*
 * Turns call arguments into tagged, length-prefixed values and back, by a table from type to code,
 * writer and reader. Encode and Decode go through Write and Read, which look the type up with
 * Describe; array values call Write and Read again for their elements. Both ends need the same
 * codes for the same types, and custom types must be added before they are checked or sent. Encode
 * lets exceptions out, while Decode turns them into null.
 */
using System.Numerics;

namespace Trovik.Rooms;

/// <summary>
/// The arguments of a call as bytes. Each value is its type's code, a 16-bit length and that many bytes; an array is a value
/// that holds its elements one after the other.
/// </summary>
internal sealed class CallCodec
{
    /// <summary>
    /// Reserved: Add refuses it, so an array can't be mistaken for a registered type.
    /// </summary>
    private const byte ArrayCode = 0;

    private readonly Dictionary<Type, WireType> _types = [];

    public CallCodec(Func<int, RoomPlayer?> findPlayer)
    {
        Add<int>(1, (stream, value) => stream.WriteInt32(value), stream => stream.ReadInt32());
        Add<float>(2, (stream, value) => stream.WriteSingle(value), stream => stream.ReadSingle());
        Add<Vector2>(3, WriteVector, stream => new Vector2(stream.ReadSingle(), stream.ReadSingle()));
        // An unknown number throws, which makes Decode give null for the whole call.
        Add<RoomPlayer>(4, (stream, player) => stream.WriteInt32(player.Number),
            stream => findPlayer(stream.ReadInt32()) ?? throw new InvalidDataException("No such player is in the room."));
    }

    public void Add<T>(byte code, Action<WireWriter, T> write, Func<WireReader, T> read) where T : notnull
    {
        // A code belongs to one type, but adding the same type again replaces its entry.
        if (code == ArrayCode || _types.Any(known => known.Value.Code == code && known.Key != typeof(T)))
            throw new ArgumentException($"Type code {code} is taken.", nameof(code));
        // The cast holds because Write picks the entry by the value's runtime type.
        _types[typeof(T)] = new WireType(code, (stream, value) => write(stream, (T)value), stream => read(stream));
    }

    /// <exception cref="ArgumentException">The type cannot travel.</exception>
    public void Check(Type type) => _ = Describe(type);

    public byte[] Encode(ReadOnlySpan<object> arguments)
    {
        var stream = new WireWriter();
        foreach (var argument in arguments)
            Write(stream, argument);
        return stream.ToArray();
    }

    /// <summary>Null unless the bytes hold exactly one sound value of each of the types.</summary>
    public object[]? Decode(byte[] bytes, Type[] types)
    {
        try
        {
            var stream = new WireReader(bytes);
            var arguments = Array.ConvertAll(types, type => Read(stream, type));
            return stream.Remaining == 0 ? arguments : null;
        }
        catch (Exception)
        {
            // A custom type's reader may trip over a peer's bytes in any way at all.
            return null;
        }
    }

    /// <summary>
    /// Types must match exactly; a subclass of a registered type is not found. Arrays are described
    /// on demand, and only when their element type is itself registered, so int[] passes and
    /// int[][] is refused.
    /// </summary>
    private WireType Describe(Type type)
    {
        if (_types.TryGetValue(type, out var known))
            return known;
        if (type.GetElementType() is not { } element || !_types.ContainsKey(element))
            throw new ArgumentException($"{type} is not a registered type.");
        return new WireType(ArrayCode, (stream, array) => WriteArray(stream, (Array)array), stream => ReadArray(stream, element));
    }

    private void Write(WireWriter stream, object value)
    {
        var type = Describe(value.GetType());
        // The body is written apart first, because its length must stand before it. An int takes 1
        // + 2 + 4 = 7 bytes, and an array of two ints 3 + 14 = 17.
        var body = new WireWriter();
        type.Write(body, value);
        var bytes = body.ToArray();
        stream.WriteByte(type.Code);
        stream.WriteInt16((short)bytes.Length);
        stream.Write(bytes);
    }

    private object Read(WireReader stream, Type expected)
    {
        var type = Describe(expected);
        if (stream.ReadByte() != type.Code)
            throw new InvalidDataException($"The value is no {expected}.");
        // The value's reader gets only its own bytes, so a faulty one can't run on into the next
        // value. Bytes it leaves over are refused below.
        var body = new WireReader(stream.ReadBytes(stream.ReadInt16()));
        var value = type.Read(body);
        return body.Remaining == 0 ? value : throw new InvalidDataException("The value is shorter than its length says.");
    }

    private void WriteArray(WireWriter stream, Array array)
    {
        foreach (var element in array)
            Write(stream, element);
    }

    /// <summary>
    /// No count is sent: elements are read until the body is used up, so an empty body gives an
    /// empty array.
    /// </summary>
    private Array ReadArray(WireReader stream, Type element)
    {
        List<object> elements = [];
        while (stream.Remaining > 0)
            elements.Add(Read(stream, element));
        // The copy unboxes the elements into an array of the real element type, such as int[],
        // which an object[] could not stand in for.
        var array = Array.CreateInstance(element, elements.Count);
        Array.Copy(elements.ToArray(), array, array.Length);
        return array;
    }

    private static void WriteVector(WireWriter stream, Vector2 vector)
    {
        stream.WriteSingle(vector.X);
        stream.WriteSingle(vector.Y);
    }

    private sealed record WireType(byte Code, Action<WireWriter, object> Write, Func<WireReader, object> Read);
}
