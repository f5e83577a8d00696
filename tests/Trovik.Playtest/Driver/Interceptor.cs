using System.Net;

namespace Trovik.Playtest;

/// <summary>Stands between the game and the network, to watch requests or to answer in the server's place.</summary>
public sealed class Interceptor(Func<HttpRequestMessage, HttpResponseMessage?> answer) : DelegatingHandler
{
    /// <summary>
    /// From now on this run's requests go to <paramref name="answer"/>, on the thread pool. It gives null to let one
    /// through, and throws for a broken connection.
    /// </summary>
    public static void Install(Func<HttpRequestMessage, HttpResponseMessage?> answer) =>
        Http.Current.Intercept(new Interceptor(answer));

    public static void Remove() => Http.Current.Intercept(null);

    public static HttpResponseMessage Reply(string body, int status = 200) =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    public static HttpResponseMessage Reply(byte[] body) => new() { Content = new ByteArrayContent(body) };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        answer(request) is { } response ? Task.FromResult(response) : base.SendAsync(request, cancellationToken);
}
