/*
 * Posts each request as JSON below the server's root and reads back either the typed answer or a
 * refusal, thrown as a BackendException. Bodies are held to a size limit before they are parsed.
 * Other failures, such as broken JSON or a cancelled wait, leave Send unchanged, and BackendClient
 * turns them into Unavailable.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Wispshot.Backend;

/// <summary>Speaks to a server. An address that <see cref="Wire.ParseAddress"/> refuses fails every request.</summary>
public sealed class HttpTransport(string address) : IBackendTransport
{
    readonly HttpClient _http = HttpClients.Create();
    Uri? _root;

    public async Task<TAnswer> Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation, string? token, TRequest request, CancellationToken cancel)
    {
        _root ??= Wire.ParseAddress(address);
        // The root ends in a slash, so a path within the address is kept and operation.Path is
        // added below it.
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(_root, operation.Path));
        message.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, Wire.Json));
        message.Content.Headers.ContentType = new("application/json");
        message.Headers.Authorization = token is null ? null : new("Bearer", token);

        // Returning once the headers are in lets the status choose the size limit before the body
        // is read.
        using var answer = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
        if (!answer.IsSuccessStatusCode)
            throw await RefusalIn(answer, cancel);
        await answer.Content.LoadWithin(operation.MaxAnswerBytes(request), cancel);
        return await answer.Content.ReadFromJsonAsync<TAnswer>(Wire.Json, cancel)
            ?? throw new JsonException("The answer is null.");
    }

    public void Dispose() => _http.Dispose();

    static async Task<BackendException> RefusalIn(HttpResponseMessage answer, CancellationToken cancel)
    {
        var error = (BackendError)answer.StatusCode;
        Refusal? refusal = null;
        if (answer.Content.Headers.ContentType?.MediaType == "application/json")
        {
            await answer.Content.LoadWithin(Limits.BytesPerMessage, cancel);
            refusal = await answer.Content.ReadFromJsonAsync<Refusal>(Wire.Json, cancel);
        }

        // A 404 becomes NotFound, while a status without a member, such as 500, becomes
        // Unavailable.
        return new(
            Enum.IsDefined(error) ? error : BackendError.Unavailable,
            refusal?.Error ?? $"The server answered with status {(int)answer.StatusCode}.");
    }
}
