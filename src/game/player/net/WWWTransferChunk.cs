using System.Text;

namespace WWWNet;

/// <summary>The HTTP methods, of which the jobs send only GET and POST.</summary>
public enum WWWRequestMethod { GET, HEAD, POST, PUT, DELETE, CONNECT, OPTIONS, TRACE, PATCH }

/// <summary>Receives the outcome of a transfer.</summary>
public delegate void WWWTransferASyncDelegate(WWWTransferResult result);

/// <summary>The description of one HTTP request.</summary>
public sealed class WWWTransferChunk : IDisposable
{
    public WWWRequestMethod Method { get; set; }
    public string? Url { get; set; }
    public byte[]? Body { get; set; }
    public bool IsNeedResponseHeader { get; set; }
    public string? ContentType { get; set; }
    public Dictionary<string, string>? Head { get; set; }
    public bool IsDispose { get; private set; }

    // Kept for the caller's own bookkeeping; no job reads them.
    public WWWTransferASyncDelegate? AsyncCallback { get; set; }
    public int SettingTryCount { get; set; }
    public int TryCount { get; set; }

    public bool IsValid => !string.IsNullOrEmpty(Url);

    /// <summary>The method's text on the wire; null for the methods that no job sends.</summary>
    public string? HttpMethod => Method is WWWRequestMethod.GET or WWWRequestMethod.POST ? Method.ToString() : null;

    public static byte[]? GetBytes(string? text) => string.IsNullOrEmpty(text) ? null : Encoding.UTF8.GetBytes(text);

    public void FillBody(string? text) => Body = GetBytes(text);

    public void Dispose()
    {
        if (IsDispose)
            return;
        Head?.Clear();
        (Url, Body, Head, IsDispose) = (null, null, null, true);
    }
}
