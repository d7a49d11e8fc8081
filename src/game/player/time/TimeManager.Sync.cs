using NetDatastructure;
using Orn.JsonIO;
using Wispshot.Backend;
using WWWNet;

// Correcting the computer's clock by a server's.
public sealed partial class TimeManager
{
    static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(60);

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

    // A time at the very edge of the calendar would make the date arithmetic of every later frame overflow.
    static DateTime? ReadTime(string? reply) =>
        Faults.Logged(() => JsonReader.ReadFromString<NetServerTimeData>(reply)) is { UtcNow.Year: > 1 and < 9999 } answer
            ? answer.UtcNow
            : null;

    void Apply(DateTime serverTime)
    {
        var difference = serverTime - Clock.LocalNow;
        if (difference == TimeSpan.Zero)
            return;
        ServerTimeDiff = difference;
        NeedServerTimeSync |= difference.Duration() >= Tolerance;
    }
}
