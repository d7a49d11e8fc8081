namespace WWWNet;

/// <summary>The outcome of one transfer. Only an answer with status 200 has a text and headers.</summary>
public sealed class WWWTransferResult
{
    public bool IsValid { get; init; }
    public string? Response { get; init; }
    public Dictionary<string, string>? Head { get; init; }
    public WWWStatusCode HttpStatusCode { get; init; }

    /// <summary>The exchange ended without a 200 answer, and not by running out of time.</summary>
    public bool IsHttpError { get; init; }

    /// <summary>The connection failed, broke or ran out of time, or the status was 400 or above.</summary>
    public bool IsNetworkError { get; init; }

    public bool IsTimeOver { get; init; }
}
