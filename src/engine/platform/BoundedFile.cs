namespace Wispshot.Engine;

/// <summary>
/// Reads a plain file whole, unless it is larger than any that a game keeps. Anything else in its place, such as a pipe, a
/// device, a folder or a link to one, is refused at once as unreadable.
/// </summary>
public static class BoundedFile
{
    /// <summary>Far above the largest save, stage file, settings or preferences, and far below what would hurt to hold.</summary>
    public const int Limit = 4 << 20;

    /// <exception cref="IOException">The file cannot be read, is no plain file, or holds more than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadAllBytes(string path, int limit = Limit)
    {
        using var stream = PlainFile.OpenRead(path);
        if (stream.Length > limit)
            throw TooLarge(path, limit);

        // A file can grow while it is read, so what it gives is counted.
        using var content = new MemoryStream((int)stream.Length);
        var chunk = new byte[64 * 1024];
        for (var read = stream.Read(chunk); read > 0; read = stream.Read(chunk))
        {
            if (content.Length + read > limit)
                throw TooLarge(path, limit);
            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>The text, decoded as <see cref="File.ReadAllText(string)"/> decodes it.</summary>
    /// <exception cref="IOException">The file cannot be read, is no plain file, or holds more than <paramref name="limit"/> bytes.</exception>
    public static string ReadAllText(string path, int limit = Limit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, limit)), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    static UnfitFileException TooLarge(string path, int limit) =>
        new($"{path} holds more than {limit >> 20} MB, more than any such file of the game.");
}
