using System.Globalization;

namespace Wispshot.Engine;

/// <summary>What a game asks of the desktop around it.</summary>
public interface IPlatform
{
    /// <summary>The user's language and country.</summary>
    CultureInfo Culture { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Frees what nothing refers to any more, at a moment when a stall goes unseen.</summary>
    void ReleaseUnusedMemory() => GC.Collect();

    string Clipboard { get; set; }

    /// <summary>
    /// The resource path of the sprite that the pointer shows, its pivot on the hot spot; null for the usual arrow.
    /// </summary>
    string? CursorPicture { get; set; }

    /// <summary>Hands an address to the user's browser.</summary>
    void OpenAddress(string address);

    /// <summary>Whether a program of that name lies on the search path.</summary>
    bool HasProgram(string name);

    /// <summary>Starts a program from the search path, without a shell and without arguments.</summary>
    void StartProgram(string name);
}
