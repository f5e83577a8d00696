/*
 * Stores small engine structs as JSON arrays of floats. Each FloatsFormatter pairs a split
 * function with a join function and leaves the array itself to a ListFormatter. Both functions
 * must keep the same order, since position alone tells the numbers apart.
 */
namespace Trovik.Engine;

/// <summary>The codecs of the engine's value types, each written as the array of its numbers.</summary>
public sealed class EngineTypeResolver : IJsonResolver
{
    public static readonly EngineTypeResolver Instance = new();

    /// <summary>
    /// A Rect goes out as minimum, then size, not as two corners: minimum (1, 2) with size (3, 4)
    /// is [1,2,3,4].
    /// </summary>
    private readonly object[] _formatters =
    [
        new FloatsFormatter<Vector2>(2, vector => [vector.X, vector.Y], n => new(n[0], n[1])),
        new FloatsFormatter<Color>(4, color => [color.R, color.G, color.B, color.A], n => new(n[0], n[1], n[2], n[3])),
        new FloatsFormatter<Rect>(4, rect => [rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y],
            n => new(new Vector2(n[0], n[1]), new Vector2(n[2], n[3]))),
    ];

    private EngineTypeResolver() { }

    public IJsonFormatter<T>? GetFormatter<T>() => _formatters.OfType<IJsonFormatter<T>>().FirstOrDefault();

    private sealed class FloatsFormatter<T>(int count, Func<T, List<float>> split, Func<List<float>, T> join)
        : IJsonFormatter<T> where T : struct
    {
        private readonly ListFormatter<float> _floats = new();

        public void Serialize(JsonWriter writer, T value, IJsonResolver resolver) =>
            _floats.Serialize(writer, split(value), resolver);

        /// <summary>
        /// The count is checked before join indexes the list, so null or an array of another length
        /// is a format error.
        /// </summary>
        public T Deserialize(ref JsonReader reader, IJsonResolver resolver) =>
            _floats.Deserialize(ref reader, resolver) is { } numbers && numbers.Count == count
                ? join(numbers)
                : throw reader.Expected($"{count} numbers");
    }
}
