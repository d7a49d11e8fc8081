using NetDatastructure;
using Orn;
using Orn.JsonIO;
using Wispshot.Backend;
using WWWNet;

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
        else if (RequestTo(host) is { } chunk)
            new WWWTransferJobImplAsync(chunk, number: -1).Exec(job => callback(ReadTime(job)));
        else
            callback(null);
    }

    static WWWTransferChunk? RequestTo(string host)
    {
        try
        {
            return new() { Url = new Uri(Wire.ParseAddress(host), Wire.TimePath).AbsoluteUri };
        }
        catch (FormatException error)
        {
            LogFailure(error);
            return null;
        }
    }

    static DateTime? ReadTime(IWWWTransferJob job)
    {
        try
        {
            // A time at the very edge of the calendar would make the date arithmetic of every later frame overflow.
            var answer = job.IsValid ? JsonReader.ReadFromString<NetServerTimeData>(job.Result?.Response) : null;
            return answer is { IsValid: true, UtcNow.Year: > 1 and < 9999 } ? answer.UtcNow : null;
        }
        catch (Exception error) when (JsonReader.IsReadError(error))
        {
            LogFailure(error);
            return null;
        }
    }

    static void LogFailure(Exception error) => Debug.LogError($"msg=[{error.Message}],\n trace=[{error.StackTrace}]");

    void Apply(DateTime serverTime)
    {
        var difference = serverTime - Clock.LocalNow;
        if (difference == TimeSpan.Zero)
            return;
        ServerTimeDiff = difference;
        NeedServerTimeSync |= difference.Duration() >= Tolerance;
    }
}
