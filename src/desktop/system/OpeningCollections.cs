using System.Runtime;

namespace Wispshot.Desktop;

/// <summary>Keeps the collector still while the window opens and the first scene is built and drawn beside it.</summary>
/// <remarks>
/// What start-up allocates, mostly the art's markup read on workers, filled the young generation once while MonoGame was
/// opening the window, and that collection stopped the main thread between its calls into the display for 8 to 15 ms, by
/// which the title's fade began later. The budget is some three times what start-up allocates; if it runs out anyway, the
/// collector simply takes over again.
/// </remarks>
static class OpeningCollections
{
    const long Budget = 96 << 20;

    public static void Hold() => GC.TryStartNoGCRegion(Budget);

    /// <summary>Call it once the first picture is on the screen; after that, collections happen as they would.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // A worker used up the budget between the look and the call, and the collector has already taken over.
        }
    }
}
