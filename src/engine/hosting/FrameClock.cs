/*
 * Turns each frame's length into scaled and unscaled time; BeginFrame adds the scaled part to
 * SincePhysicsStep, and TakePhysicsStep takes one fixed step from it per call while enough is
 * left.
 */
namespace Wispshot.Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
sealed class FrameClock
{
    /// <summary>A longer stall slows the game down instead of making it jump.</summary>
    const float LongestFrame = 0.1f;

    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }
    public float SincePhysicsStep { get; private set; }

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        // Capped before scaling, so a TimeScale of 2 can still make DeltaTime 0.2.
        UnscaledDeltaTime = Math.Min(seconds, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        SincePhysicsStep += DeltaTime;
    }

    public bool TakePhysicsStep()
    {
        if (SincePhysicsStep < Clock.PhysicsStep)
            return false;
        // The remainder carries over: 0.05 s yields two steps and leaves about 0.01.
        SincePhysicsStep -= Clock.PhysicsStep;
        return true;
    }
}
