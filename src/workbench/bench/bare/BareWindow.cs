using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Wispshot.Bench;

/// <summary>Opens a window of the game's size, shows one cleared frame, prints how long that took since the start, and ends.</summary>
sealed class BareWindow : Game
{
    // The manager makes itself the game's service.
    BareWindow() => _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

    static void Main()
    {
        using var window = new BareWindow();
        window.Run();
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"first-frame {sinceStart.TotalMilliseconds:F0}");
        Exit();
    }
}
