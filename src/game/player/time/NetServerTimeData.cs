using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>The time server's answer. A time that names its zone has been turned into local time.</summary>
[DataSerializable]
public sealed class NetServerTimeData
{
    [DataName("CurrentUTC")]
    public DateTime UtcNow { get; set; } = DateTime.MinValue;

    public bool IsValid => UtcNow > DateTime.MinValue;
}
