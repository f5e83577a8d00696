/*
 * Tests HttpCall against a local socket that sends broken answers, stalls or never replies. Send
 * starts the call, Answer plays the server on the test's own thread, and AssertFails drives the
 * frames until the call ends.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Trovik.Tests.Engine;

/// <summary>The HTTP layer against a raw socket that misbehaves as no real server would on request.</summary>
public sealed class HttpCallTests : IDisposable
{
    private const string HalfAnAnswer = "HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\n12345";

    private readonly Driver _driver = new();
    /// <summary>
    /// Port 0 lets the system pick a free one, which Url reads back.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public HttpCallTests() => _listener.Start();

    private string Url => $"http://{_listener.LocalEndpoint}/";

    public void Dispose()
    {
        _listener.Dispose();
        _driver.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("hello?\r\n\r\n")]
    [InlineData(HalfAnAnswer)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Encoding: gzip\r\nContent-Length: 4\r\n\r\njunk")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nan answer that is longer than allowed")]
    public void AnAnswerThatIsNotWholeIsANetworkError(string answer)
    {
        using var call = new HttpCall(HttpMethod.Get, Url) { MaxResponseBytes = 20 };
        call.Send();
        // The listener stops before the peer closes, so a second attempt could not connect.
        using (var peer = Answer(answer))
            _listener.Stop();

        AssertFails(call);
    }

    [Theory]
    [InlineData(0.2, 600)]
    [InlineData(0, 0.2)]
    public void ASilentServerRunsIntoTheTimeOut(double timeout, double stall)
    {
        using var call = new HttpCall(HttpMethod.Get, Url)
        {
            Timeout = TimeSpan.FromSeconds(timeout),
            StallTimeout = TimeSpan.FromSeconds(stall),
        };
        // Nobody accepts, but the system still completes the connection, so the call waits for an
        // answer.
        call.Send();

        AssertFails(call);
    }

    [Fact]
    public void ProgressFollowsTheBodyAndDisposingBreaksTheTransferOff()
    {
        var call = new HttpCall(HttpMethod.Get, Url) { StallTimeout = TimeSpan.FromMinutes(10) };
        call.Send();
        using var peer = Answer(HalfAnAnswer);

        // 5 of the 10 promised bytes have arrived. The stall limit of ten minutes rules it out as
        // the cause of the failure below.
        Assert.True(SpinWait.SpinUntil(() => call.Progress == 0.5f, TimeSpan.FromSeconds(30)));
        call.Dispose();
        AssertFails(call);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("not an address")]
    public void OnlyWebAddressesAreFetched(string url)
    {
        using var call = HttpCall.Get(url);
        call.Send();

        AssertFails(call);
    }

    private Socket Answer(string answer)
    {
        var peer = _listener.AcceptSocket();
        // Waits for the request, so that the answer never precedes it.
        peer.Receive(new byte[4096]);
        peer.Send(Encoding.UTF8.GetBytes(answer));
        return peer;
    }

    private void AssertFails(HttpCall call)
    {
        _driver.WaitUntil(() => call.IsDone);
        // Status and data stay empty even if a 200 and part of the body came in.
        Assert.Equal((true, false, 0, 0), (call.IsNetworkError, call.IsHttpError, call.StatusCode, call.Data.Length));
    }
}
