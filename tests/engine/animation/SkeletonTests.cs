/*
 * Draws figures and particles through a camera with a blue background and probes single world
 * points for the colour expected there. The skeleton, the camera and the host are shared by the
 * tests of figures on nodes and on a canvas, while the particle test looks at counts as well. The
 * last test measures the memory that stepping and drawing take once everything is running.
 */
using SkiaSharp;

namespace Wispshot.Engine.Tests;

/// <summary>Cut-out figures, their tracks and skins, and particles.</summary>
[Collection(Measuring.Name)]
public sealed class SkeletonTests : IDisposable
{
    static readonly Color Sky = new(0, 0, 1);

    readonly HeadlessHost _host = new(content: Samples.Content);
    readonly Camera _camera = Node.Spawn("Camera").Add(new Camera { Background = Sky });
    readonly Skeleton _signal = new("Signal");

    public void Dispose()
    {
        // Faults in components are collected by the host instead of reaching the test, so they are
        // checked here.
        Assert.Empty(_host.Errors);
        _host.Dispose();
    }

    [Fact]
    public void PiecesFollowTheirParentsThroughAQueueASkinAndAFlip()
    {
        Node.Spawn("Signal").Add(new SkeletonRenderer(_signal));
        _host.AssertColors(_camera, (1, 0, Color.Red), (-0.1f, 0, Sky));

        _signal.FlipX = true;
        _host.AssertColors(_camera, (-1, 0, Color.Red), (1, 0, Sky));

        (_signal.Skin, _signal.TimeScale) = ("black", 2);
        _signal.Play("raise").Queue("lower", loop: true);
        // At a time scale of 2 these 0.24 s move the animation on by 0.48 s.
        _host.Wait(0.24f);
        _host.AssertColors(_camera, (0, 1, Color.Black));
        _host.Wait(1.1f);
        _host.AssertColors(_camera, (0, -1, Color.Black), (0, 1, Sky));
    }

    [Fact]
    public void AHigherTrackLetsGoAtItsEndWhileTheFirstHolds()
    {
        Node.Spawn("Signal").Add(new SkeletonRenderer(_signal.Play("raise").Play("warn", track: 1)));
        _host.Wait(0.2f);
        _host.AssertColors(_camera, (0, -0.1f, Color.Red));
        _host.Wait(1);
        // After 1.2 s the second track no longer shows its piece, while the pose reached by
        // "raise" is still held on the first.
        _host.AssertColors(_camera, (0, -0.1f, Sky), (0, 1, Color.Red));
    }

    [Fact]
    public void OnACanvasTheFrameIsFittedToTheRectangle()
    {
        var canvas = new RectNode().With(new CanvasScaler(), new Canvas { Pass = RenderPass.BeforeWorld, Camera = _camera });
        canvas.Holding(new RectNode { Size = new(600, 900) }.With(new SkeletonGraphic(_signal))).SetParent(null);
        _host.Step();

        // The red spots lie 0.35 to either side of (1, 0) and the sky spot 0.45 from it, which
        // brackets the fitted piece's half width.
        _host.AssertColors(_camera, (0.65f, 0.35f, Color.Red), (1.35f, -0.35f, Color.Red), (1.45f, 0, Sky));
    }

    [Fact]
    public void ABurstFliesAndDiesWhileAStreamKeepsItsNumber()
    {
        var style = new ParticleStyle("Square")
        {
            Direction = 90, Speed = 200, Gravity = 400, Life = 2, Scale = 0.3f, Colors = [Color.Red],
        };
        var burst = Node.Spawn("Burst").Add(new ParticleRenderer(style with { Burst = 3 })).Particles;
        var stream = Node.Spawn("Stream").Add(new ParticleRenderer(style with { Rate = 10, Direction = 0 })).Particles;
        // The stream is full from the start: 10 a second living 2 s make 20.
        Assert.Equal((3, 20), (burst.Count, stream.Count));

        _host.Wait(1);
        // Direction 90 points left. After 1 s the burst is 200 to the left and 400 / 2 = 200 down,
        // a hundred to a world unit, so it is seen at (-2, -2).
        _host.AssertColors(_camera, (-2, -2, Color.Red), (-2, 0, Sky));
        _host.Wait(1.05f);

        Assert.Equal((0, 20), (burst.Count, stream.Count));
    }

    [Fact]
    public void ACrowdOfSkeletonsAndParticlesAllocatesNothing()
    {
        for (var index = 0; index < 50; index++)
            Node.Spawn("Signal").With(
                new SkeletonRenderer(new Skeleton("Signal").Play("raise", loop: true)),
                new ParticleRenderer(new ParticleStyle("Square") { Rate = 8, Life = (0.2f, 0.4f), Scale = 0.1f }));
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        // A first round lets one-time allocations happen before the count begins.
        Frames();

        // This counts the calling thread alone, so stepping and drawing have to stay on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 40; frame++)
            {
                _host.Run.Step(HeadlessHost.FrameTime);
                _host.Run.Draw(surface.Canvas);
            }
        }
    }
}
