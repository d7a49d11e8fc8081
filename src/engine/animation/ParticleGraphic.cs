namespace Wispshot.Engine;

/// <summary>Plays and shows particles on a canvas, round its node's pivot and tinted by its colour.</summary>
public sealed class ParticleGraphic : Graphic, IPreloadable
{
    public ParticleGraphic(ParticleStyle style) => (Particles, IsHitTarget) = (new Particles(style), false);

    public Particles Particles { get; }
    public bool PlayOnEnable { get; init; } = true;

    public Task Preload() => Particles.Preload();

    protected override void OnEnabled() => Particles.Reset(play: PlayOnEnable);

    protected internal override void OnFrame() => Particles.Advance(Clock.DeltaTime);

    protected internal override void Draw(Painter painter) => Particles.Draw(painter, Color);
}
