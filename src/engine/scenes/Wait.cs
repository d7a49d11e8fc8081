namespace Wispshot.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(bool isEndOfFrame = false, float duration = 0, Func<bool>? condition = null) =>
        (IsEndOfFrame, Duration, Condition) = (isEndOfFrame, duration, condition);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(duration: seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
