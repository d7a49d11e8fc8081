namespace Wispshot.Engine;

/// <summary>A file that the game never writes: larger than any of its own, or no plain file. Its content is at fault, not the disk.</summary>
public sealed class UnfitFileException(string message) : IOException(message);
