/*
 * Wraps the builtin formatter of a struct, so that an observable holding 5 is written as a bare 5.
 * Each read builds a new observable, so subscribers of an earlier one are not carried over.
 */
namespace Trovik.Resolvers;

/// <summary>Writes an observable as its current value, and reads a value into a new observable.</summary>
public abstract class ObservableFormatter<T> : IJsonFormatter<Observable<T>> where T : struct
{
    private readonly IJsonFormatter<T> _value = BuiltinResolver.Instance.RequireFormatter<T>();

    public void Serialize(JsonWriter writer, Observable<T>? value, IJsonResolver resolver)
    {
        // A null observable throws, since it has no value to write.
        ArgumentNullException.ThrowIfNull(value);
        _value.Serialize(writer, value.Value, resolver);
    }

    public Observable<T> Deserialize(ref JsonReader reader, IJsonResolver resolver) =>
        new(_value.Deserialize(ref reader, resolver));
}

public sealed class IntReactivePropertyJsonFormatter : ObservableFormatter<int>;

public sealed class LongReactivePropertyJsonFormatter : ObservableFormatter<long>;

public sealed class BoolReactivePropertyJsonFormatter : ObservableFormatter<bool>;
