using System.Reflection;
using Orn;
using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>Turns a save document into its text and back. A failure is logged and gives null.</summary>
public static class UserGameDbAccessExtensions
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Also stamps the document with the time, the format and the build.</summary>
    public static string? ConvertUserDataToJsonOrNull(this PlayerGameDbSet dbset) =>
        Faults.Logged(() => JsonWriter.ToJsonString(dbset.OnBeforeSerialize(), Members));

    /// <summary>Null, too, for a text that parses but is no save that the game could play on.</summary>
    public static PlayerGameDbSet? ConvertUserDataFromJson(string? json) => string.IsNullOrEmpty(json)
        ? null
        : Faults.Logged(() => Read(DataNode.Parse(json)));

    static PlayerGameDbSet? Read(DataNode root)
    {
        if (SaveDocumentShape.FaultOf(root) is { } fault)
        {
            Debug.LogWarning($"The save cannot be used: {fault}.");
            return null;
        }

        return ((PlayerGameDbSet?)JsonReader.LoadObject(root, null, typeof(PlayerGameDbSet), Members))?.OnAfterDeserialize();
    }
}
