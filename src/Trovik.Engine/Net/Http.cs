using System.Net;

namespace Trovik.Engine;

/// <summary>The run's connections and cookies, shared by every <see cref="HttpCall"/>.</summary>
public sealed class Http : IDisposable
{
    private readonly SocketsHttpHandler _transport;

    public Http()
    {
        _transport = new SocketsHttpHandler
        {
            CookieContainer = Cookies,
            AutomaticDecompression = DecompressionMethods.All,
            Proxy = new ExceptLoopback(HttpClient.DefaultProxy),
        };
        Client = new HttpMessageInvoker(_transport, disposeHandler: false);
    }

    public static Http Current => Scope.Get<Http>();

    /// <summary>Holds the server's sign-in for as long as the run lasts.</summary>
    public CookieContainer Cookies { get; } = new();

    internal HttpMessageInvoker Client { get; private set; }

    /// <summary>Puts a handler between later calls and the network, in place of any earlier one; null takes it away.</summary>
    public void Intercept(DelegatingHandler? handler)
    {
        if (handler != null)
            handler.InnerHandler ??= _transport;
        Client = new HttpMessageInvoker((HttpMessageHandler?)handler ?? _transport, disposeHandler: false);
    }

    public void Dispose() => _transport.Dispose();

    // A proxy named in the environment cannot reach a server that runs inside this process.
    private sealed class ExceptLoopback(IWebProxy proxy) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = proxy.Credentials;

        public Uri? GetProxy(Uri destination) => proxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || proxy.IsBypassed(host);
    }
}
