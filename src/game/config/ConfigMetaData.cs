using Orn.JsonIO;

/// <summary>Which edition of the configuration document is loaded; only ever shown.</summary>
[DataSerializable]
public struct ConfigMetaData
{
    [DataName("version")] public int version;
    [DataName("updated")] public DateTime updatedAt;
    [DataName("download")] public DateTime downloadAt;

    public override readonly string ToString() => $"Ver:{version} Update:{updatedAt} Download:{downloadAt}";
}
