using System.Reflection;
using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>Turns a save document into its text and back. A failure is logged and gives null.</summary>
public static class UserGameDbAccessExtensions
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Also stamps the document with the time, the format and the build.</summary>
    public static string? ConvertUserDataToJsonOrNull(this PlayerGameDbSet dbset) =>
        Faults.Logged(() => JsonWriter.ToJsonString(dbset.OnBeforeSerialize(), Members));

    public static PlayerGameDbSet? ConvertUserDataFromJson(string? json) => string.IsNullOrEmpty(json)
        ? null
        : Faults.Logged(() => JsonReader.ReadFromString<PlayerGameDbSet>(json, Members)?.OnAfterDeserialize());
}
