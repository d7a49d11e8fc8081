using Datastructure.TransformTween;

namespace Wispshot.Workbench.Stages;

/// <summary>An endless motion: legs that together lead back to where the first began.</summary>
sealed record Motion(params Motion.Leg[] Legs)
{
    /// <summary>Where the first leg begins, from the place that the recipe names.</summary>
    public Vector2 Start { get; init; }

    public double Delay { get; init; }

    /// <summary>Whether it can take the piece away while an arrow is on its way.</summary>
    public bool IsSudden => Legs.Any(leg => leg is { Rest: > 0, Seconds: <= 0.6 });

    /// <summary>Hundredths of a unit: finer than anybody sees, and the same digits on every machine.</summary>
    public static Vector3 OnGrid(Vector2 point) => new(Hundredths(point.X), Hundredths(point.Y), 0);

    public Motion Mirrored() => Scaled(new(-1, 1));

    public Motion Reversed() => Scaled(new(-1, -1));

    public TransformTweenSequenceConfig ToConfig(Piece piece)
    {
        var config = new TransformTweenSequenceConfig { LoopCount = -1, Delay = Hundredths(Delay) };
        foreach (var (index, leg) in Legs.Index())
        {
            var step = leg.ToStep(piece.Size);
            (step.Name, step.Duration, step.Ease) = (((char)('a' + index)).ToString(), Hundredths(leg.Seconds), leg.Ease);
            (step.LoopType, step.LoopCount) = leg.AndBack ? (TransformTweenLoopType.Yoyo, 2) : (TransformTweenLoopType.None, 0);
            if (piece.IsMonster)
                Animate(step, leg, isFirst: index == 0, restsAfter: Legs[(index + 1) % Legs.Length].Rest > 0);
            config.Insert(step);
            config.TweenSequence[^1].Interval = Hundredths(leg.Rest);
        }

        return config;
    }

    /// <summary>
    /// A monster is seen to move while it does, shrinking and swelling included, idles while it rests, and turns round where
    /// its way does.
    /// </summary>
    static void Animate(TransformTweenStep step, Leg leg, bool isFirst, bool restsAfter)
    {
        var turns = leg.Turns && leg.By.X != 0;
        if (isFirst || leg.Rest > 0)
            step.OnBeginAction = new("move", false, 1, true);
        if (turns && leg.AndBack)
            step.OnStepAction = new(null, true, 1, true);
        if (turns || restsAfter)
            step.OnEndAction = new(restsAfter ? "idle" : null, turns, 1, true);
    }

    // Adding 0 turns the negative zero of a mirrored 0 into one that is written without a sign.
    static float Hundredths(double value) => (float)Math.Round(value + Math.Sign(value) * 1e-4, 2) + 0f;

    Motion Scaled(Vector2 factor) =>
        this with { Start = Start * factor, Legs = [.. Legs.Select(leg => leg with { By = leg.By * factor })] };

    /// <summary>A move, a jump if it has a height, or a change of size if it has a growth.</summary>
    public sealed record Leg(Vector2 By, double Seconds, TransformTweenCurveEase Ease)
    {
        /// <summary>Seconds before it.</summary>
        public double Rest { get; init; }

        public bool AndBack { get; init; }
        public bool Turns { get; init; }
        public double Height { get; init; }
        public int Hops { get; init; } = 1;

        /// <summary>As a share of the piece's size.</summary>
        public double Growth { get; init; }

        public TransformTweenStep ToStep(float size) =>
            Growth != 0 ? new TransformTweenScale { Scale = OnGrid(new((float)Growth * size)) }
            : Height != 0 ? new TransformTweenJump { Position = OnGrid(By), JumpPower = Hundredths(Height), NumJumps = Hops }
            : new TransformTweenMovePos { Position = OnGrid(By) };
    }
}
