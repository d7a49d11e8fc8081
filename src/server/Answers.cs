using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;
using Wispshot.Backend;

namespace Wispshot.Server;

/// <summary>
/// Writes answers byte for byte as <see cref="Wire.Json"/> would, with code made at build time, in half the time that reflection
/// takes for a list of a hundred rows.
/// </summary>
static class Answers
{
    // The made code writes directly only under options without an encoder; the writer escapes as Wire.Json does instead.
    static readonly AnswerTypes Typed = new(new JsonSerializerOptions(Wire.Json) { Encoder = null });
    static readonly JsonWriterOptions Writing = new() { Encoder = Wire.Json.Encoder };

    /// <summary>Writes the whole answer and then sends it: an answer is at most a few megabytes.</summary>
    public static async Task Write<T>(HttpResponse response, T answer)
    {
        var type = Typed.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
            ?? throw new InvalidOperationException($"The server cannot write a {typeof(T).Name}.");
        response.ContentType = "application/json; charset=utf-8";
        using (var json = new Utf8JsonWriter(response.BodyWriter, Writing))
            JsonSerializer.Serialize(json, answer, type);
        await response.BodyWriter.FlushAsync();
    }
}

/// <summary>
/// The answers' types, with the options of <see cref="Wire.Json"/> once more. Should these ever part from those, answers stay
/// the same, only slower.
/// </summary>
[JsonSourceGenerationOptions(
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(LoginAnswer))]
[JsonSerializable(typeof(Receipt))]
[JsonSerializable(typeof(KeyedTexts))]
[JsonSerializable(typeof(Leaderboard))]
[JsonSerializable(typeof(Refusal))]
sealed partial class AnswerTypes : JsonSerializerContext;
