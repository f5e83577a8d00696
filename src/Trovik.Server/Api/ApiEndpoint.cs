/*
 * Takes a game API request from its raw body to the JSON answer. HandleAsync looks up the
 * operation, reads the body under a size limit, checks the signature and only then runs the
 * operation at the database. NewCall hands that operation its store, its moment and the master
 * data, which stays in a field between requests and is rebuilt once it is no longer current. A
 * refusal thrown on the way ends in HandleAsync's catch, which writes it as the answer.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Trovik.Server.Accounts;
using Trovik.Server.Content;
using Trovik.Server.Operations;
using Trovik.Server.Storage;

namespace Trovik.Server.Api;

/// <summary>The road of every API request: maintenance, size and signature, then its operation in one transaction.</summary>
internal sealed class ApiEndpoint(ServerOptions options, GameContent content, Database database, Maintenance maintenance)
{
    private const string SignatureHeader = "X-MORVASTEL";
    private const int SignaturePasses = 5;
    private const int MaxBodyBytes = 64 * 1024;

    private readonly Dictionary<(string Method, string Path), Operation> _routes =
        Routes.Create(new CoinPacks(options.ReceiptKey));
    private readonly byte[] _signingKey = Encoding.UTF8.GetBytes(options.SigningKey);
    private MasterData? _masterData;

    public async Task HandleAsync(HttpContext http, string path)
    {
        if (maintenance.IsOn)
        {
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        try
        {
            Refusal.Unless(_routes.TryGetValue((http.Request.Method, path), out var operation), ErrorCode.UnknownOperation);
            var body = await ReadBodyAsync(http.Request);
            Refusal.Unless(Secret.AreEqual(Sign(path, body), $"{http.Request.Headers[SignatureHeader]}"), ErrorCode.BadSignature);
            var answer = await database.RunAsync(store => operation(NewCall(http, store), body));
            // A returned Refusal has not thrown through RunAsync, so unlike a thrown one it does
            // not undo the operation's work.
            await (answer is Refusal refusal
                ? refusal.WriteAsync(http.Response)
                : http.Response.WriteAsJsonAsync(answer, Json.Options));
        }
        catch (Refusal refusal)
        {
            await refusal.WriteAsync(http.Response);
        }
    }

    // Runs only while it is this request's turn at the database, which also guards the field.
    private Call NewCall(HttpContext http, Store store)
    {
        var now = options.Time.UnixNow();
        if (_masterData is null || !_masterData.IsCurrent(now))
            _masterData = new MasterData(content, database.OpeningDay, now);

        return new Call(http, store, content, _masterData, now, options.Random);
    }

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request)
    {
        try
        {
            // One byte above the limit is enough to tell: 65,536 bytes pass and 65,537 are
            // refused. A shorter body is returned once it ends.
            var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
            var body = read.Buffer.Length > MaxBodyBytes ? null : read.Buffer.ToArray();
            // The bytes must be copied before this, as the pipe may reuse its memory afterwards.
            request.BodyReader.AdvanceTo(read.Buffer.End);
            return body ?? throw new Refusal(ErrorCode.TooLarge);
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new Refusal(ErrorCode.TooLarge);
        }
    }

    private string Sign(string path, byte[] body)
    {
        byte[] text = [.. Encoding.UTF8.GetBytes($"/{path}"), .. body];
        // Each pass replaces the text by 64 lowercase hex digits, so the second pass hashes those
        // digits and the key. The comparison is exact, so a signature in upper case fails.
        for (var pass = 0; pass < SignaturePasses; pass++)
            text = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData([.. text, .. _signingKey])));

        return Encoding.ASCII.GetString(text);
    }
}
