/*
 * Sends one HTTP request on a worker thread and takes in the answer as text. The constructor
 * builds the request through Describe on the caller's thread, then Send runs in the background and
 * fills Status, Headers and Text. These are written without a lock, so readers must wait for
 * Completion, which also carries the failure, be it from a bad description or from the transfer.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Wispshot.Backend;

namespace WWWNet;

/// <summary>One request on a worker thread. What it learnt may be read once <see cref="Completion"/> has ended.</summary>
public sealed class HttpExchange
{
    /// <summary>The layer's one request asks for the time, and a page of text is more than any of its answers needs.</summary>
    const int MaxAnswerBytes = 64 * 1024;

    static readonly Lazy<HttpClient> Client = new(HttpClients.Create);

    /// <summary>Starts the exchange. A chunk that describes no request ends it with a <see cref="Failure"/>.</summary>
    public HttpExchange(WWWTransferChunk? chunk, int timeOutSeconds)
    {
        try
        {
            // The request is complete before the worker starts and Send never touches the chunk,
            // so its owner may dispose it while the transfer runs.
            var request = Describe(chunk ?? throw new InvalidOperationException("The job has no request."));
            Completion = Task.Run(() => Send(request, timeOutSeconds));
        }
        catch (Exception error)
            when (error is ArgumentException or FormatException or InvalidOperationException or NotSupportedException)
        {
            Completion = Task.FromException(error);
        }
    }

    public Task Completion { get; }
    public Uri? Address { get; private set; }
    public HttpStatusCode Status { get; private set; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public string? Text { get; private set; }
    /// <summary>
    /// Null while the exchange is still running as well as after a success, so it tells something
    /// only once Completion has ended.
    /// </summary>
    public Exception? Failure => Completion.Exception?.InnerException;

    HttpRequestMessage Describe(WWWTransferChunk chunk)
    {
        // An empty or relative address throws UriFormatException, which the constructor catches as
        // a FormatException.
        var address = new Uri(chunk.Url ?? "", UriKind.Absolute);
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            throw new NotSupportedException($"The scheme '{address.Scheme}' is not supported.");
        Address = address;

        var method = chunk.HttpMethod ?? throw new NotSupportedException($"The method {chunk.Method} is not supported.");
        var request = new HttpRequestMessage(new HttpMethod(method), address);
        // Even a GET gets a content, empty if need be, because the headers about the body are put
        // on it below.
        request.Content = new ByteArrayContent(chunk.Body ?? []);
        if (chunk.ContentType is not null)
            request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(chunk.ContentType);
        foreach (var (name, value) in chunk.Head ?? [])
        {
            // HttpClient refuses a header put in the wrong collection: Content-Language belongs to
            // the content, Accept to the request.
            var isAboutBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
            (isAboutBody ? (HttpHeaders)request.Content.Headers : request.Headers).Add(name, value);
        }

        return request;
    }

    async Task Send(HttpRequestMessage request, int timeOutSeconds)
    {
        using var limit = new CancellationTokenSource();
        // Zero or less sets no limit here.
        if (timeOutSeconds > 0)
            limit.CancelAfter(TimeSpan.FromSeconds(timeOutSeconds));
        try
        {
            using var answer = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            // Stored before the throw, so a failed exchange still shows its status: a 404 leaves
            // Status at 404, a Failure and no Text. Without any answer it stays 0.
            Status = answer.StatusCode;
            if (Status >= HttpStatusCode.BadRequest)
                answer.EnsureSuccessStatusCode();
            foreach (var (name, values) in answer.Headers.Concat(answer.Content.Headers))
                Headers[name] = string.Join(", ", values);
            await answer.Content.LoadWithin(MaxAnswerBytes, limit.Token);
            // GetString keeps a byte order mark, which would otherwise be the first character of
            // Text.
            Text = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(limit.Token)).TrimStart('\uFEFF');
        }
        catch (OperationCanceledException error)
        {
            throw new TimeoutException($"No answer came within {timeOutSeconds} s.", error);
        }
        finally
        {
            request.Dispose();
        }
    }
}
