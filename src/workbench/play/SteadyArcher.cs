namespace Wispshot.Workbench;

/// <summary>Waits for the moment at which a click is most likely to hit even if it is mistimed, and then mistimes it.</summary>
/// <remarks>
/// Every frame it imagines one shot, a little way ahead. The worth of a moment is that of the imagined shots round it, weighted
/// by how likely the click is to fall on each. Time is counted in frames of the running fight.
/// </remarks>
sealed class SteadyArcher : Archer
{
    const float TimingError = 0.06f / HeadlessHost.FrameTime;

    /// <summary>The shots on either side of a moment that count towards its worth.</summary>
    const int Spread = 7;

    /// <summary>A click is decided on this long before it falls, and cannot be taken back.</summary>
    const int Reaction = 12;

    const int Horizon = Reaction + Spread;

    /// <summary>Nobody aims two clicks closer together than this.</summary>
    const int Recovery = 12;

    /// <summary>
    /// The chance that it holds out for after a shot, and the one that it has come down to when its patience ends.
    /// </summary>
    const float Choosy = 0.9f, Desperate = 0.15f;

    /// <summary>Patience, in swings there and back; less when a clock is about to run out.</summary>
    const float PatientSwings = 3, HurriedSwings = 1, HurrySeconds = 12;

    /// <summary>With nothing to hit for so long, it shoots anyway, so that even an impossible stage ends.</summary>
    const int GivesUpAfter = 30 * 60;

    static readonly float[] Weights = BellCurve();

    readonly FieldWatch _field = new();
    readonly Shot[] _imagined = new Shot[2 * Spread + 1];
    readonly List<int> _clicksDue = [];
    int _now, _lastDecision;
    float _lastChance;

    private protected override bool Clicks(FightSingleLogic fight)
    {
        _now++;
        if (_field.Look(fight))
        {
            Array.Clear(_imagined);
            _lastDecision = _now;
        }
        Array.Copy(_imagined, 1, _imagined, 0, _imagined.Length - 1);
        _imagined[^1] = ArrowFlight.Imagine(fight, _field, Horizon);
        Decide(fight);

        // Two mistimed clicks can fall on one frame.
        return _clicksDue.RemoveAll(due => due == _now) > 0;
    }

    static float[] BellCurve()
    {
        var heights = Enumerable.Range(-Spread, 2 * Spread + 1)
            .Select(offset => MathF.Exp(-MathF.Pow(offset / TimingError, 2) / 2)).ToList();
        return [.. heights.Select(height => height / heights.Sum())];
    }

    static int Mistiming()
    {
        var normal = MathF.Sqrt(-2 * MathF.Log(1 - Chance.NextSingle())) * MathF.Cos(MathF.Tau * Chance.NextSingle());
        return (int)MathF.Round(normal * TimingError);
    }

    void Decide(FightSingleLogic fight)
    {
        var chance = 0f;
        for (var index = 0; index < _imagined.Length; index++)
            if (_imagined[index].Target?.IsWorthAnArrow(_now) == true)
                chance += Weights[index] * _imagined[index].Worth;

        var (waited, hasPeaked) = (_now - _lastDecision, chance <= _lastChance || chance > 0.97f);
        _lastChance = chance;
        if (waited < Recovery || fight.HeroCharLogic is not { CharFightInfo: { } hero }
            || hero.CurrentBulletCount <= _clicksDue.Count)
            return;

        var shot = _imagined[Spread];
        if (hasPeaked && chance >= Standard(fight, waited) && shot.Target?.IsWorthAnArrow(_now) == true)
        {
            shot.Target.Expect(
                hero.NormalDamage * (1 + hero.MultipleBulletCount), hero.MultipleBulletCount, _now + Reaction + shot.Frames);
            _lastDecision = _now;
        }
        else if (waited < GivesUpAfter || waited % 60 != 0)
            return;
        _clicksDue.Add(_now + Math.Max(Reaction + Mistiming(), 0));
    }

    float Standard(FightSingleLogic fight, int waited)
    {
        var aim = fight.InputLogic;
        var swing = 4 * aim.AngleDegreeMinMax / Math.Max(Math.Abs(aim.AnglesMovingWeight), 1) / HeadlessHost.FrameTime;
        var isHurried = fight.IsLimiteTimeStage || _field.ShortestClock < HurrySeconds;
        return float.Lerp(
            Choosy, Desperate, Maths.Clamp01(waited / Math.Max(swing * (isHurried ? HurriedSwings : PatientSwings), 1)));
    }
}
