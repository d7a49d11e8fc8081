namespace Wispshot.Engine;

/// <summary>
/// Hidden trees that are to be shown later, such as a popup made ahead. They are drawn part by part over the frames before,
/// where nobody sees them, so that the frame that first shows one has nothing new to rasterise or upload. What they draw from
/// is kept from the raster cache's eviction for as long as they are rehearsed, and on a display each of their images, with all
/// its smaller copies, is held there for as long as its raster lasts, rather than left to the display's own cache, which would
/// let go of it first.
/// </summary>
public static class Rehearsals
{
    /// <summary>
    /// Rehearses a tree, and keeps what it draws from, until it is destroyed. A tree that is added again is rehearsed anew, for
    /// what has changed in it.
    /// </summary>
    public static void Add(Node root) => PerRun<RehearsalSet>.Value.Add(root);

    /// <summary>Whether every part of the tree has been drawn once where nobody sees it.</summary>
    public static bool IsRehearsed(Node root) => PerRun<RehearsalSet>.Value.IsRehearsed(root);
}
