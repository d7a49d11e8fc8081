namespace Wispshot.Engine;

/// <summary>Plays and shows particles in the field. They move with the node, and vanish when it is switched off.</summary>
public sealed class ParticleRenderer(ParticleStyle style) : Renderer, IPreloadable
{
    public Particles Particles { get; } = new(style);
    public bool PlayOnEnable { get; init; } = true;

    public Task Preload() => Particles.Preload();

    protected override void OnEnabled() => Particles.Reset(play: PlayOnEnable);

    protected internal override void OnFrame() => Particles.Advance(Clock.DeltaTime);

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(1 / Sprite.ArtUnits) * painter.Transform;
        Particles.Draw(painter, Color.White);
    }
}
