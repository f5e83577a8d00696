using System.Net.Http.Headers;
using System.Text;

namespace Trovik.Engine;

/// <summary>
/// One HTTP request, sent once. Whatever the network or the server does is reported as values, never thrown.
/// Disposing it breaks the transfer off.
/// </summary>
public sealed class HttpCall(HttpMethod method, string url) : IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private Job<Answer>? _job;
    private volatile float _progress;

    public Dictionary<string, string> Headers { get; } = [];

    public (byte[] Bytes, string ContentType)? Body { get; init; }

    /// <summary>The limit for the whole call, in real time; zero for none.</summary>
    public TimeSpan Timeout { get; set; }

    /// <summary>How long the server may stay silent. It applies only to a call that has no <see cref="Timeout"/>.</summary>
    public TimeSpan StallTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>A longer answer ends the call as a network error.</summary>
    public int MaxResponseBytes { get; init; } = 8 << 20;

    public bool IsDone => _job is { IsOver: true };

    /// <summary>The share of the answer that has arrived, from 0 to 1.</summary>
    public float Progress => _progress;

    /// <summary>0 until a whole answer has arrived.</summary>
    public int StatusCode => Outcome?.Status ?? 0;

    public bool IsNetworkError => IsDone && StatusCode == 0;

    public bool IsHttpError => StatusCode >= 400;

    public bool Succeeded => IsDone && !IsNetworkError && !IsHttpError;

    /// <summary>What went wrong, for the log.</summary>
    public string? Error => IsHttpError ? $"HTTP status {StatusCode}" : Outcome?.Error;

    public byte[] Data => Outcome?.Data ?? [];

    public string Text => Encoding.UTF8.GetString(Data);

    /// <summary>Where the answer came from, after any redirects.</summary>
    public string Url => Outcome?.Url ?? url;

    private Answer? Outcome => _job is { IsOver: true } ? _job.Result : null;

    public static HttpCall Get(string url) => new(HttpMethod.Get, url);

    public string? GetResponseHeader(string name) => Outcome?.Headers?.GetValueOrDefault(name);

    /// <summary>Starts the transfer; a routine yields the result to wait for its end.</summary>
    public Wait Send()
    {
        var client = Http.Current.Client;
        return _job ??= Dispatcher.Current.Start(quit => TransferAsync(client, quit));
    }

    public void Dispose() => _abort.Cancel();

    private async Task<Answer> TransferAsync(HttpMessageInvoker client, CancellationToken quit)
    {
        if (WebAddress.Parse(url) is not { } address)
            return new Answer(Error: "Not an http or https address.");

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(quit, _abort.Token);
        stop.CancelAfter(Timeout > TimeSpan.Zero ? Timeout : StallTimeout);
        try
        {
            using var request = BuildRequest(address);
            using var response = await client.SendAsync(request, stop.Token);
            var data = await ReadBodyAsync(response.Content, stop);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            return new Answer((int)response.StatusCode, data, headers, request.RequestUri?.AbsoluteUri);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Sockets, TLS, decompression and redirects each throw kinds of their own; all mean "no answer".
            return new Answer(Error: exception.Message);
        }
    }

    private HttpRequestMessage BuildRequest(Uri address)
    {
        var request = new HttpRequestMessage(method, address);
        foreach (var (name, value) in Headers)
            request.Headers.Add(name, value);
        if (Body is var (bytes, contentType))
            request.Content = new ByteArrayContent(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };
        return request;
    }

    private async Task<byte[]> ReadBodyAsync(HttpContent content, CancellationTokenSource stop)
    {
        var announced = content.Headers.ContentLength;
        await using var stream = await content.ReadAsStreamAsync(stop.Token);
        using var body = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (await stream.ReadAsync(chunk, stop.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxResponseBytes)
                throw new IOException($"The answer is longer than {MaxResponseBytes} bytes.");
            body.Write(chunk, 0, count);
            if (announced is > 0 and var length)
                _progress = Maths.Clamp01((float)body.Length / length);
            if (Timeout <= TimeSpan.Zero)
                stop.CancelAfter(StallTimeout);
        }

        _progress = 1;
        return body.ToArray();
    }

    private sealed record Answer(
        int Status = 0,
        byte[]? Data = null,
        Dictionary<string, string>? Headers = null,
        string? Url = null,
        string? Error = null);
}
