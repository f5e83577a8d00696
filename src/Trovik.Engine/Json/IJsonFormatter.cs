namespace Trovik.Engine;

/// <summary>The codec of one type. It keeps no state, and asks the resolver it is handed for the codecs of its parts.</summary>
public interface IJsonFormatter<T>
{
    void Serialize(JsonWriter writer, T? value, IJsonResolver resolver);

    /// <summary>Consumes exactly one value.</summary>
    T? Deserialize(ref JsonReader reader, IJsonResolver resolver);
}
