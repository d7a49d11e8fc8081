using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>One player's row on the survival leaderboard.</summary>
[DataSerializable]
public struct PlayerSurvivalLeaderBoardEntry
{
    /// <summary>A statistic is the stage times this, plus the kills in that stage.</summary>
    public const int StageWeight = 1000;

    const int PlatformTagLength = 3;

    string? _NickName;

    /// <summary>The season, counted from 1.</summary>
    [DataName("ver")] public int Version { get; set; }

    /// <summary>The rank, counted from 1 for a row with a statistic.</summary>
    [DataName("pos")] public int Position { get; set; }

    [DataName("country")] public CountryISOCode CountryCode { get; set; }

    /// <summary>The backend's display name, which begins with the platform tag.</summary>
    [DataName("name")]
    public string? ServerNickName
    {
        readonly get;
        set => (field, _NickName) = (value, null);
    }

    [DataName("report")] public int ReportStatistics { get; set; }
    [DataName("this")] public bool IsThisPlayer { get; set; }

    public readonly bool IsValid => ReportStatistics > 0;
    public readonly int StageNum => IsValid ? ReportStatistics / StageWeight : -1;
    public readonly int KillCount => IsValid ? ReportStatistics % StageWeight : -1;

    public string PlayerNickName =>
        _NickName ??= ServerNickName is { Length: > PlatformTagLength } name ? name[PlatformTagLength..] : "Unknown";

    public PlayerSurvivalLeaderBoardEntry Clear() => this = new() { Position = -1, CountryCode = CountryISOCode.NumValues };
}
