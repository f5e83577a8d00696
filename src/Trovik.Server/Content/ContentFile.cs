using System.IO.Hashing;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Trovik.Server.Content;

/// <summary>A hand-written JSON file, read strictly so that a slip is reported with the file's name and the reason.</summary>
internal sealed partial class ContentFile(string path)
{
    private static readonly JsonSerializerOptions Strict = new(Json.Options)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public T Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Strict) ?? throw Fault("it holds only null");
        }
        catch (JsonException e)
        {
            // The message ends with the position counted from 0, which would contradict the line named first.
            throw Fault($"line {e.LineNumber + 1}: {Position().Replace(e.Message, "")}");
        }
        catch (IOException e)
        {
            throw Fault(e.Message);
        }
    }

    public void Require(bool condition, string reason)
    {
        if (!condition)
            throw Fault(reason);
    }

    /// <summary>A number that changes with the content. It is never 0, which a device sends when it has nothing yet.</summary>
    public static int VersionOf(ReadOnlySpan<byte> content) => (int)(Crc32.HashToUInt32(content) % int.MaxValue) + 1;

    private InvalidDataException Fault(string reason) => new($"{path}: {reason}");

    [GeneratedRegex(@" (\| )?LineNumber: \d+ \| BytePositionInLine: \d+\.")]
    private static partial Regex Position();
}
