/*
 * Checks the bounds, points, hitboxes and pieces of sprites from the sample content, and that a
 * path which names no sprite gives null instead of an exception.
 */
namespace Wispshot.Engine.Tests;

/// <summary>The measures of sprites and the paths that find them.</summary>
public sealed class SpriteTests : IDisposable
{
    readonly HeadlessHost _host = new(content: Samples.Content);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void MeasuresAreFromThePivotWithYUp()
    {
        var flag = Sprite.Require("Flag");
        // The pivot is the middle of the foot: 50 to either side and 100 up, which puts the head
        // on the top edge.
        Assert.Equal(new Rect(-50, 0, 100, 100), flag.Bounds);
        Assert.Equal(new Vector2(0, 100), flag.Point("head"));
        Assert.Equal([new Hitbox(new(0, 75), new(100, 50), 0), new Hitbox(new(-40, 10), new(20, 10), -30)], flag.Hitboxes);

        var arm = Sprite.Require("Puppet").Pieces[1];
        Assert.Equal(("arm", new Vector2(80, 80), "body", true), (arm.Name, arm.Joint, arm.Data("parent"), arm.IsHidden));
    }

    [Theory]
    [InlineData("Nothing")]
    [InlineData("../art/Flag")]
    [InlineData("")]
    public void APathThatNamesNoSpriteFindsNone(string path) => Assert.Null(Sprite.Find(path));
}
