using System.Net;

namespace Wispshot.Backend;

/// <summary>Makes HTTP clients that send a request only where it is addressed to, and take no endless answer.</summary>
public static class HttpClients
{
    const int MaxAnswerBytes = 16 * 1024 * 1024;

    /// <summary>
    /// The client has no time-out of its own. It follows no redirection, which could lead a login anywhere. Whoever knows how
    /// long an answer can be reads it with <see cref="LoadWithin"/> instead of the client's own bound, which is only the last.
    /// </summary>
    public static HttpClient Create() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, Proxy = new ProxyBeyondLoopback() })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };

    /// <summary>
    /// Takes in the whole body of an answer that was sent for with <see cref="HttpCompletionOption.ResponseHeadersRead"/>, if it
    /// holds no more than <paramref name="maxBytes"/>. A longer one is refused as soon as that shows: before a byte of it is
    /// read when it tells its length, and otherwise at the first byte too many.
    /// </summary>
    /// <exception cref="InvalidDataException">The body is longer.</exception>
    public static async Task LoadWithin(this HttpContent content, int maxBytes, CancellationToken cancel)
    {
        try
        {
            await content.LoadIntoBufferAsync(maxBytes, cancel);
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            throw new InvalidDataException($"The answer is longer than the {maxBytes} bytes that its request can need.", error);
        }
    }

    /// <summary>The system's proxy, except for this computer: plain HTTP is allowed there only because it never leaves.</summary>
    sealed class ProxyBeyondLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
