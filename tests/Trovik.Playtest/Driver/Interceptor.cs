using System.Collections.Concurrent;
using System.Net;

namespace Trovik.Playtest;

/// <summary>Stands between the game and the network, to watch requests or to answer in the server's place.</summary>
public sealed class Interceptor(Func<HttpRequestMessage, HttpResponseMessage?> answer) : DelegatingHandler
{
    /// <summary>The status that stands for a connection that breaks.</summary>
    public const int Unreachable = 0;

    /// <summary>
    /// From now on this run's requests go to <paramref name="answer"/>, on the thread pool. It gives null to let one
    /// through, and throws for a broken connection.
    /// </summary>
    public static void Install(Func<HttpRequestMessage, HttpResponseMessage?> answer) =>
        Http.Current.Intercept(new Interceptor(answer));

    /// <summary>Answers the requests for one path, or without a path all of them, in the server's place.</summary>
    public static void Answer(int status, string body = "", string? path = null) =>
        Install(request => path == null || request.RequestUri!.AbsolutePath == path ? Reply(body, status) : null);

    /// <summary>The paths that this run asks for from now on.</summary>
    public static ConcurrentQueue<string> WatchPaths() => Watch(request => request.RequestUri!.AbsolutePath);

    /// <summary>The bodies that this run posts to a path from now on.</summary>
    public static ConcurrentQueue<string> WatchBodies(string path) =>
        Watch(request => request.RequestUri!.AbsolutePath == path ? request.Content!.ReadAsStringAsync().Result : null);

    public static void Remove() => Http.Current.Intercept(null);

    public static HttpResponseMessage Reply(string body, int status = 200) => status == Unreachable
        ? throw new HttpRequestException()
        : new((HttpStatusCode)status) { Content = new StringContent(body) };

    public static HttpResponseMessage Reply(byte[] body) => new() { Content = new ByteArrayContent(body) };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        answer(request) is { } response ? Task.FromResult(response) : base.SendAsync(request, cancellationToken);

    private static ConcurrentQueue<string> Watch(Func<HttpRequestMessage, string?> describe)
    {
        var seen = new ConcurrentQueue<string>();
        Install(request =>
        {
            if (describe(request) is { } description)
                seen.Enqueue(description);
            return null;
        });
        return seen;
    }
}
