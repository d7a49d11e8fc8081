/*
 * Asks for one debug circle and looks for it in three successive pictures: it is held back while
 * drawing is off, shown in the first frame after that, and gone in the next.
 */
using Orn;

namespace Wispshot.Game.Tests;

/// <summary>The console's debug shapes.</summary>
public sealed class DebugDrawTests
{
    [Fact]
    public void ShapesWaitUntilDrawingIsOnAndThenLastOneFrame()
    {
        using var game = new TestGame();
        var camera = game.Show(Kit.MainCamera().Node).Require<Camera>();
        DebugDraw.Instance!.DrawCircle(new(1, 1), radius: 2, width: 0.3f);

        Assert.False(NextFrameShowsTheRim());
        DebugDraw.IsVisible = true;
        Assert.True(NextFrameShowsTheRim());
        Assert.False(NextFrameShowsTheRim());

        // A circle of radius 2 around (1, 1) passes through (1, 3). It is only an outline, so rim
        // and centre differ in colour just when it is drawn.
        bool NextFrameShowsTheRim()
        {
            game.Step();
            using var picture = game.TakePicture();
            var (rim, centre) = (camera.WorldToScreen(new(1, 3)), camera.WorldToScreen(new(1, 1)));
            return picture.GetPixel((int)rim.X, (int)rim.Y) != picture.GetPixel((int)centre.X, (int)centre.Y);
        }
    }
}
