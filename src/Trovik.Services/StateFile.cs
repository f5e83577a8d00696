using System.Text.Json;

namespace Trovik.Services;

/// <summary>A stand-in's memory between runs, as plain JSON.</summary>
internal static class StateFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when there is no such file. A damaged one is set aside, so that the next save does not destroy it.</summary>
    public static T? Load<T>(string path) where T : class
    {
        try
        {
            return SafeFile.Read(path) is { } bytes ? JsonSerializer.Deserialize<T>(bytes, Options) : null;
        }
        catch (JsonException exception)
        {
            Log.Info($"{path} is damaged: {exception.Message}");
            SafeFile.Move(path, path + ".damaged");
            return null;
        }
    }

    public static bool Save<T>(string path, T state) => SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(state, Options));
}
