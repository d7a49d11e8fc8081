/*
 * Takes one picture for a whole list of world points and fails at the first whose pixel is off.
 */
namespace Wispshot.Engine.Tests;

/// <summary>Checks what is on the screen at points of the world.</summary>
static class Pictures
{
    public static void AssertColors(this HeadlessHost host, Camera camera, params (float X, float Y, Color Color)[] spots)
    {
        using var picture = host.TakePicture();
        foreach (var (x, y, expected) in spots)
        {
            var pixel = camera.WorldToScreen(new(x, y));
            var seen = picture.GetPixel((int)pixel.X, (int)pixel.Y);
            // Alpha is left out. With channels from 0 to 1, the limit of 0.02 is about five steps
            // of 255.
            var difference = Vector3.Distance(new(seen.R, seen.G, seen.B), new(expected.R, expected.G, expected.B));
            Assert.True(difference < 0.02f, $"At ({x}, {y}) there is {seen} instead of {expected}.");
        }
    }
}
