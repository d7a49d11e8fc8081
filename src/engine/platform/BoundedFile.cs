namespace Wispshot.Engine;

/// <summary>Reads a file whole, unless it is larger than any that a game keeps, as a link to a device can be.</summary>
public static class BoundedFile
{
    /// <summary>Far above the largest save, stage file, settings or preferences, and far below what would hurt to hold.</summary>
    public const int Limit = 4 << 20;

    /// <exception cref="IOException">The file cannot be read, or holds more than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadAllBytes(string path, int limit = Limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var known = stream.CanSeek ? stream.Length : 0;
        if (known > limit)
            throw TooLarge(path, limit);

        // A device or a pipe tells no length, so what it gives is counted.
        using var content = new MemoryStream((int)known);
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
    /// <exception cref="IOException">The file cannot be read, or holds more than <paramref name="limit"/> bytes.</exception>
    public static string ReadAllText(string path, int limit = Limit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, limit)), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    static IOException TooLarge(string path, int limit) =>
        new($"{path} holds more than {limit >> 20} MB, more than any such file of the game.");
}
