namespace Trovik.Playtest;

/// <summary>The server does its work, and the connection breaks before the game hears of it.</summary>
public sealed class AnswerLoser : DelegatingHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        using var lost = await base.SendAsync(request, cancellation);
        throw new HttpRequestException();
    }
}
