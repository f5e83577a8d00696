using System.Text;

namespace Trovik.Engine;

/// <summary>Finds the index of a record's key from its raw bytes, without making a string of them.</summary>
public sealed class JsonKeyMap(params string[] keys)
{
    private readonly byte[][] _keys = Array.ConvertAll(keys, Encoding.UTF8.GetBytes);

    /// <summary>The key's index, or -1 when the record has no such key.</summary>
    public int IndexOf(ReadOnlySpan<byte> name)
    {
        for (var index = 0; index < _keys.Length; index++)
        {
            if (name.SequenceEqual(_keys[index]))
                return index;
        }
        return -1;
    }
}
