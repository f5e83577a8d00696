using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Trovik.Services;

/// <summary>A stand-in's memory between runs, as plain JSON.</summary>
internal static class StateFile
{
    /// <summary>Null when there is no such file. A damaged one is set aside, so that the next save does not destroy it.</summary>
    public static T? Load<T>(string path, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return SafeFile.Read(path) is { } bytes ? JsonSerializer.Deserialize(bytes, shape) : null;
        }
        catch (JsonException exception)
        {
            Log.Info($"{path} is damaged: {exception.Message}");
            SafeFile.Move(path, path + ".damaged");
            return null;
        }
    }

    public static Task<bool> Save<T>(string path, T state, JsonTypeInfo<T> shape) =>
        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(state, shape));
}

// Written at build time: working the shapes out by reflection took longer than a frame when a stand-in first saved.
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(List<StorePurchase>))]
[JsonSerializable(typeof(HashSet<string>))]
[JsonSerializable(typeof(List<LocalReminders.Reminder>))]
internal sealed partial class StateShapes : JsonSerializerContext;
