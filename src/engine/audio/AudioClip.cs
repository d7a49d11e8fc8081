using System.Buffers.Binary;
using System.Text.Json;

namespace Wispshot.Engine;

/// <summary>A sound or a piece of music from "content/audio". Finding it decodes nothing.</summary>
public sealed class AudioClip
{
    const string Folder = "audio/";

    /// <summary>No Ogg page is longer than this.</summary>
    const int LongestPage = 65307;

    AudioClip(string path, string file) => (Path, Name, File, Length) = (path, path, file, ReadLength(file));

    /// <summary>The resource path that it was found under.</summary>
    public string Path { get; }

    /// <summary>A label for its holder's use; the path at first.</summary>
    public string Name { get; set; }

    /// <summary>The Ogg Vorbis file.</summary>
    public string File { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The clip at a resource path, or null. The playlist lets several paths share one file.</summary>
    /// <exception cref="InvalidDataException">The file is there but is not Ogg Vorbis.</exception>
    public static AudioClip? Find(string path)
    {
        var name = PerRun<Playlist>.Value.Files.GetValueOrDefault(path, path);
        var file = Run.Current.Content.Find(Folder + name, ".ogg");
        Run.Current.Report(new(ResourceKind.Sound, path, file is not null));
        if (file is null)
            return null;
        var clip = new AudioClip(path, file);
        Run.Current.Options.Audio?.Prepare(clip);
        return clip;
    }

    public override string ToString() => Path;

    /// <summary>The first page tells the sample rate, and the last how many samples there are.</summary>
    static float ReadLength(string file)
    {
        const int RateOffset = 12, SamplesOffset = 6;
        using var handle = System.IO.File.OpenHandle(file);
        Span<byte> buffer = stackalloc byte[LongestPage];

        var rate = BinaryPrimitives.ReadInt32LittleEndian(After("\u0001vorbis"u8, buffer[..128], position: 0)[RateOffset..]);
        var lastPage = After("OggS\0"u8, buffer, Math.Max(RandomAccess.GetLength(handle) - LongestPage, 0));
        return (float)BinaryPrimitives.ReadInt64LittleEndian(lastPage[SamplesOffset..]) / rate;

        ReadOnlySpan<byte> After(ReadOnlySpan<byte> mark, Span<byte> room, long position)
        {
            var bytes = room[..RandomAccess.Read(handle, room, position)];
            return bytes.LastIndexOf(mark) is >= 0 and var start && bytes.Length - start >= RateOffset + sizeof(int)
                ? bytes[start..]
                : throw new InvalidDataException($"{file} is not Ogg Vorbis.");
        }
    }

    /// <summary>The content's list of music files by name, read once a run.</summary>
    sealed class Playlist
    {
        public Dictionary<string, string> Files { get; } = Read(Run.Current.Content.ReadText(Folder + "playlist"));

        /// <summary>Without the serializer, whose first use took the title's first frame some 20 ms.</summary>
        static Dictionary<string, string> Read(string? text)
        {
            if (text is null)
                return [];
            using var document = JsonDocument.Parse(text);
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
    }
}
