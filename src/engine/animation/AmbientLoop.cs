/*
 * Reads a piece's loop text and bends the pose of its bone by it at a given time. Read accepts
 * only a period above zero, by which Apply then divides. Apply adds to offsets and angles and
 * multiplies scales and alpha, so it needs a freshly built pose each time, or its changes would
 * pile up.
 */
namespace Wispshot.Engine;

/// <summary>The endless motion that a piece's "data-loop" lays over any animation.</summary>
sealed record AmbientLoop(AmbientLoop.Motion Kind, float Period, float Amount, float Phase)
{
    const float BlinkSeconds = 0.16f;

    /// <summary>How a piece moves: bobbing, drifting, tilting, turning, swelling, flickering, twinkling or blinking.</summary>
    public enum Motion { Bob, Drift, Sway, Spin, Pulse, Flicker, Twinkle, Blink }

    /// <summary>
    /// Null if the piece has no loop, while malformed text throws. "bob 2" gives a period of 2
    /// seconds, the usual amount of 4 and a phase of 0.
    /// </summary>
    public static AmbientLoop? Read(Sprite piece)
    {
        if (piece.Data("loop") is not { } text)
            return null;
        if (text.Split(' ', 2, SvgSource.Tidy) is not [var name, var rest]
            || !Enum.TryParse<Motion>(name, ignoreCase: true, out var kind)
            || SvgSource.Numbers(rest, 1) is not [> 0 and var period, .. var more])
            throw new InvalidDataException($"In '{piece}', '{text}' is not a loop.");
        return new AmbientLoop(kind, period, more is [var amount, ..] ? amount : UsualAmount(kind), more.ElementAtOrDefault(1));
    }

    public void Apply(ref BonePose pose, double time)
    {
        // Phase counts in cycles. With period 2 and phase 0, time 0.5 gives a turn of 0.25, where
        // the wave peaks at Amount.
        var cycles = time / Period + Phase;
        var turn = (float)(cycles - Math.Floor(cycles));
        var wave = Amount * float.SinPi(2 * turn);
        switch (Kind)
        {
            case Motion.Bob:
                pose.Of(BoneChannel.Y) += wave;
                break;
            case Motion.Drift:
                pose.Of(BoneChannel.X) += wave;
                break;
            case Motion.Sway:
                pose.Of(BoneChannel.Rotate) += wave;
                break;
            case Motion.Spin:
                pose.Of(BoneChannel.Rotate) += 360 * turn * Amount;
                break;
            case Motion.Pulse:
                pose.Of(BoneChannel.ScaleX) *= 1 + wave;
                pose.Of(BoneChannel.ScaleY) *= 1 + wave;
                break;
            case Motion.Flicker:
                // Built on cycles, since 5.3 and 11.9 are not whole and would make turn jump at
                // each wrap.
                var jitter = (double.SinPi(2 * cycles) + double.SinPi(5.3 * cycles) + double.SinPi(11.9 * cycles)) / 3;
                pose.Of(BoneChannel.Alpha) *= 1 - Amount * (1 + (float)jitter) / 2;
                break;
            case Motion.Twinkle:
                pose.Of(BoneChannel.Alpha) *= 1 - (Amount + wave) / 2;
                break;
            // Later in the period no case matches and the pose is left alone.
            case Motion.Blink when turn * Period < BlinkSeconds:
                pose.Of(BoneChannel.ScaleY) *= 1 - 0.9f * float.SinPi(turn * Period / BlinkSeconds);
                break;
        }
    }

    static float UsualAmount(Motion kind) => kind switch
    {
        Motion.Bob or Motion.Drift or Motion.Sway => 4,
        Motion.Pulse => 0.05f,
        Motion.Flicker or Motion.Twinkle => 0.4f,
        _ => 1,
    };
}
