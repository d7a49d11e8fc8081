namespace Wispshot.Backend;

/// <summary>A folder that no process can claim, since something other than a plain file stands in place of its lock.</summary>
public sealed class UnclaimableFolderException(string message) : IOException(message);
