using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wispshot.Backend;

/// <summary>What both ends of a connection agree on.</summary>
public static class Wire
{
    public const string TimePath = "CurrentTime.php";

    /// <summary>Strict about missing and null members, so that a message that was read is a whole one.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Reads the address of a host as a base for relative paths. A bare host name means HTTPS, and plain HTTP is accepted only
    /// on loopback, because a login sends the player's secret.
    /// </summary>
    /// <exception cref="FormatException">The text is no such address.</exception>
    public static Uri ParseAddress(string address)
    {
        var text = address.Contains("://") ? address : $"https://{address}";
        return Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            ? uri
            : throw new FormatException($"\"{address}\" is neither an https:// address nor an http:// address on this computer.");
    }
}
