namespace Wispshot.Engine;

/// <summary>The live particles of one effect. A renderer shows them in the field, a graphic on a canvas.</summary>
public sealed class Particles(ParticleStyle style)
{
    readonly Sprite _picture = Sprite.Require(style.Picture);
    readonly List<Particle> _live = new(style.Burst + (int)(style.Rate * style.Life.Max) + 2);
    double _time;
    float _owed;
    bool _streams;

    public int Count => _live.Count;

    /// <summary>Lets off the burst and turns the stream on.</summary>
    public void Play()
    {
        for (var index = 0; index < style.Burst; index++)
            Emit(float.Lerp(style.Direction.Min, style.Direction.Max, (index + Rng.Cosmetic.NextSingle()) / style.Burst), age: 0);
        if (_streams || style.Rate <= 0)
            return;
        _streams = true;
        Stream(style.Life.Max);
    }

    /// <summary>Turns the stream off; those that are out live on.</summary>
    public void Stop() => _streams = false;

    /// <summary>Drops every particle, and then perhaps begins again.</summary>
    public void Reset(bool play)
    {
        Stop();
        _live.Clear();
        if (play)
            Play();
    }

    public Task Preload() => _picture.Preload(style.Scale.Max * Math.Max(style.Growth, 1));

    internal void Advance(float seconds)
    {
        _time += seconds;
        var kept = 0;
        for (var index = 0; index < _live.Count; index++)
            if (_time - _live[index].Birth < _live[index].Life)
                _live[kept++] = _live[index];
        _live.RemoveRange(kept, _live.Count - kept);
        if (_streams)
            Stream(seconds);
    }

    /// <summary>Draws in art units. A particle's place follows from its age alone, so it is the same at any frame rate.</summary>
    internal void Draw(Painter painter, Color tint)
    {
        var toWorld = painter.Transform;
        foreach (var particle in _live)
        {
            var age = (float)(_time - particle.Birth);
            var (spent, coasted) = (age / particle.Life, style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age);
            var place = particle.Origin + particle.Velocity * coasted - new Vector2(0, style.Gravity * age * age / 2);
            var color = particle.Color * tint;
            var alpha = Math.Min(Fade(spent, style.FadeIn), Fade(1 - spent, style.FadeOut));
            painter.Transform = Matrix3x2.CreateScale(particle.Scale * Ease.OutQuad.Between(1, style.Growth, spent))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * age))
                * Matrix3x2.CreateTranslation(place)
                * toWorld;
            painter.DrawSprite(_picture, color.WithAlpha(color.A * alpha), style.Material);
        }

        painter.Transform = toWorld;

        static float Fade(float fromEdge, float length) => length > 0 ? Maths.SmoothStep(fromEdge / length) : 1;
    }

    void Stream(float seconds)
    {
        for (_owed += seconds * style.Rate; _owed >= 1; _owed--)
            Emit(style.Direction.Draw(), age: (_owed - 1) / style.Rate);
    }

    void Emit(float direction, float age)
    {
        var random = Rng.Cosmetic;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(direction));
        var origin = style.Area * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));
        _live.Add(new Particle(
            _time - age, style.Life.Draw(), origin, new Vector2(-sin, cos) * style.Speed.Draw(),
            style.Scale.Draw(), direction, style.Spin.Draw(), style.Colors[random.Next(style.Colors.Count)]));
    }

    /// <summary>One particle, as it was born; where it is now follows from its age.</summary>
    readonly record struct Particle(
        double Birth, float Life, Vector2 Origin, Vector2 Velocity, float Scale, float Angle, float Spin, Color Color);
}
