using System.Text.Encodings.Web;
using System.Text.Json;

namespace Trovik.Server;

/// <summary>The JSON form of requests, answers, tables and saved players.</summary>
internal static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        // The text never goes into a web page, and tables inside strings would double in size with escaped quotes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException();
}
