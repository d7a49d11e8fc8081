using System.Text.Json;
using Orn.JsonIO;

namespace Orn;

/// <summary>The heading of a translation table, held for information only.</summary>
[DataSerializable]
public struct TranslationsMetaData
{
    [DataName("version")] public int version;
    [DataName("updated")] public DateTime updatedAt;
    [DataName("download")] public DateTime downloadAt;
    [DataName("language")] public string? language;
}

/// <summary>The texts of one language by key.</summary>
public sealed class TranslationsData
{
    public Dictionary<string, string> Data { get; } = new(StringComparer.OrdinalIgnoreCase);
    public int LoadCount { get; private set; }
    public bool IsLoading { get; set; }
    public string LoadingError { get; set; } = "";
    public TranslationsMetaData MetaData { get; private set; }

    /// <summary>Replaces the table with the rows [key, text, override] of a document. A bad one changes nothing.</summary>
    public bool LoadFromString(string? txt)
    {
        if (string.IsNullOrEmpty(txt) || Parse(txt) is not { } root)
            return false;

        Data.Clear();
        if (JsonReader.LoadObject(root["meta"], MetaData, typeof(TranslationsMetaData), Util.PublicFields) is { } meta)
            MetaData = (TranslationsMetaData)meta;
        foreach (var row in root["translations"].Children)
            if ((row[2].Text != "" ? row[2].Text : row[1].Text) is not "" and var text)
                AddData(row[0].Text, text);
        LoadCount++;
        return true;
    }

    public void AddData(string key, string v) => Data[key.Trim().ToLowerInvariant()] = v;

    DataNode? Parse(string txt)
    {
        try
        {
            if (DataNode.Parse(txt) is { Kind: DataKind.Object or DataKind.Array } root)
                return root;
            Debug.LogError(txt);
            LoadingError = "Parsing error!!";
        }
        catch (JsonException error)
        {
            Debug.LogError(error);
            LoadingError = $"error!! {error}";
        }

        return null;
    }
}
