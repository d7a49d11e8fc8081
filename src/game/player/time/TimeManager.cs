using Orn.UTIL;

/// <summary>The date and time that every stamp of the game uses, and the watch for midnight.</summary>
public sealed partial class TimeManager
{
    /// <summary>The length of a day in seconds.</summary>
    public const double Day = 86_400;

    public static readonly DateTime originTime = DateTime.UnixEpoch;

    /// <summary>Times in seconds are read back in this zone, whatever the computer's is.</summary>
    static readonly TimeSpan HomeZone = TimeSpan.FromHours(9);

    Action<DateTime>? _OnChangeUpdateDateDay;

    /// <summary>The day number of the last frame; 0 before the first.</summary>
    int _PrevCheckDay;

    /// <summary>Raised with <see cref="Now"/> in the first frame of another date. A handler is added only once.</summary>
    public event Action<DateTime> OnChangeUpdateDateDay
    {
        add => Subscribers.Add(ref _OnChangeUpdateDateDay, value);
        remove => _OnChangeUpdateDateDay -= value;
    }

    public static TimeManager Instance => PerRun<TimeManager>.Value;

    /// <summary>The computer's local time, corrected once a server has found it wrong.</summary>
    public static DateTime Now => Instance.NeedServerTimeSync ? Clock.LocalNow + Instance.ServerTimeDiff : Clock.LocalNow;

    public static double NowToSeconds => ToSeconds(Now);

    public static double AppStartTime
    {
        get => Instance.StartSeconds;
        set => Instance.StartSeconds = value;
    }

    double StartSeconds { get; set; }

    /// <summary>
    /// A stamp more than a day past now was written while the clock was ahead, and counts as made now: so a clock put right
    /// costs at most a day of whatever waits for a day to pass since the stamp.
    /// </summary>
    public static DateTime Believed(DateTime stamp, DateTime now) => stamp - now > TimeSpan.FromDays(1) ? now : stamp;

    /// <summary>Whether the time lies on an earlier calendar day than <see cref="Now"/>.</summary>
    public static bool IsOneDayPasses(DateTime time) => time.Date < Now.Date;

    public static bool IsOneDayPasses(double seconds) => seconds <= 0 || IsOneDayPasses(GetDateTime(seconds));

    public static double ToSeconds(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Clock.Wall.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return (time - originTime - offset).TotalSeconds;
    }

    public static DateTime GetDateTime(double seconds) => originTime.AddSeconds(seconds) + HomeZone;

    /// <summary>Today's midnight for a time before today's noon, else that noon; all in seconds.</summary>
    public static double FindNearest12h(double seconds)
    {
        var midnight = ToSeconds(Clock.LocalNow.Date);
        var noon = midnight + Day / 2;
        return seconds < noon ? midnight : noon;
    }

    /// <summary>The time left until midnight.</summary>
    public static TimeSpan FindReamin24h() => TimeSpan.FromDays(1) - Now.TimeOfDay;

    public void OnStartApp() => StartSeconds = NowToSeconds;

    public void OnQuitApp() { }

    /// <summary>To be called once a frame.</summary>
    public TimeManager OnUpdateTimerLogic()
    {
        var now = Now;
        var previous = _PrevCheckDay;
        _PrevCheckDay = DateOnly.FromDateTime(now).DayNumber;
        if (previous > 0 && previous != _PrevCheckDay)
            _OnChangeUpdateDateDay?.Invoke(now);
        return this;
    }

    /// <summary>Forgets the day and the handlers for a restart of the application. The correction stays.</summary>
    public void Clear()
    {
        _PrevCheckDay = 0;
        _OnChangeUpdateDateDay = null;
    }
}
