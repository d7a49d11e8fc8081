using System.Net;

namespace Wispshot.Backend;

/// <summary>Makes HTTP clients that send a request only where it is addressed to, and take no endless answer.</summary>
public static class HttpClients
{
    const int MaxAnswerBytes = 16 * 1024 * 1024;

    /// <summary>The client has no time-out of its own. It follows no redirection, which could lead a login anywhere.</summary>
    public static HttpClient Create() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, Proxy = new ProxyBeyondLoopback() })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };

    /// <summary>The system's proxy, except for this computer: plain HTTP is allowed there only because it never leaves.</summary>
    sealed class ProxyBeyondLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
