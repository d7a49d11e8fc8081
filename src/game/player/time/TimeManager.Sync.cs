using NetDatastructure;
using Orn;
using Orn.JsonIO;
using Wispshot.Backend;
using WWWNet;

// Correcting the computer's clock by a server's.
public sealed partial class TimeManager
{
    static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(60);

    /// <summary>How far beyond the computer's clock a server's time may lie and still be believed.</summary>
    static readonly TimeSpan Reach = TimeSpan.FromDays(366);

    /// <summary>A day before the build's, so that no time zone puts a true time before it.</summary>
    static DateTime Earliest => CurrentBundleVersion.BuildDateFloor.ToDateTime(TimeOnly.MinValue).AddDays(-1);

    /// <summary>
    /// The latest time that the game believes, a year past the computer's clock or, for a clock behind even the build,
    /// past the build's day. No stamp that the game writes is later, so a later one in a save comes from a wrong clock.
    /// </summary>
    public static DateTime Latest
    {
        get
        {
            var from = Clock.LocalNow > Earliest ? Clock.LocalNow : Earliest;
            return from < DateTime.MaxValue - Reach ? from + Reach : DateTime.MaxValue;
        }
    }

    /// <summary>The server's time minus the computer's, at the last answer that differed.</summary>
    public TimeSpan ServerTimeDiff { get; private set; }

    /// <summary>The computer's clock has been found a minute or more off at some point of this run.</summary>
    public bool NeedServerTimeSync { get; private set; }

    /// <summary>Asks for the server's time. When the callback gets false, <see cref="Now"/> is unchanged.</summary>
    public void OnExecuteTrySyncServerTime(Action<bool>? callback)
    {
        if (!Run.Current.Platform.IsNetworkReachable)
        {
            callback?.Invoke(false);
            return;
        }

        FetchServerTime(time =>
        {
            if (time is { } serverTime)
                Apply(serverTime);
            callback?.Invoke(time is not null);
        });
    }

    static void FetchServerTime(Action<DateTime?> callback)
    {
        var host = GameSettings.Current.TimeHost;
        if (host == "" || DebugFlagChecker.CheckFlag(DebugFlag.UNCHECK_DATETIME))
            callback(Clock.LocalNow);
        else if (Faults.Logged(() => new Uri(Wire.ParseAddress(host), Wire.TimePath).AbsoluteUri) is { } url)
            new WWWTransferJobImplAsync(new() { Url = url }, number: -1).Exec(job => callback(ReadTime(job.Result?.Response)));
        else
            callback(null);
    }

    static DateTime? ReadTime(string? reply)
    {
        if (Faults.Logged(() => JsonReader.ReadFromString<NetServerTimeData>(reply)) is not { IsValid: true, UtcNow: var time })
            return null;
        if (time >= Earliest && time <= Latest)
            return time;
        Debug.LogWarning($"The time host answered {time:yyyy-MM-dd HH:mm:ss}, which cannot be true. The clock stays as it was.");
        return null;
    }

    void Apply(DateTime serverTime)
    {
        var difference = serverTime - Clock.LocalNow;
        if (difference == TimeSpan.Zero)
            return;
        ServerTimeDiff = difference;
        NeedServerTimeSync |= difference.Duration() >= Tolerance;
    }
}
