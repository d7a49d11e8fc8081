using System.Diagnostics;

namespace Wispshot.Backend.Tests;

/// <summary>A disk of a few megabytes of memory, mounted on a folder of its own, that can be filled up and emptied again.</summary>
sealed class SmallDisk : IDisposable
{
    const int Chunk = 64 * 1024, MostChunks = 1024;

    public SmallDisk() => Run("mount", "-t", "tmpfs", "-o", "size=4m,mode=0700", "tmpfs", Folder);

    public string Folder { get; } = Directory.CreateTempSubdirectory("wispshot-disk-").FullName;

    string Filler => Path.Combine(Folder, "filler");

    /// <summary>Writes to the disk until it refuses another byte.</summary>
    public void Fill()
    {
        using var file = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[Chunk];
        for (var written = 0; written < MostChunks; written++)
        {
            try
            {
                file.Write(chunk);
            }
            catch (IOException)
            {
                return;
            }
        }

        throw new InvalidOperationException($"The disk at {Folder} took {MostChunks * Chunk} bytes and is not full.");
    }

    public void Empty() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", Folder);
        Directory.Delete(Folder);
    }

    /// <summary>Mounting takes the administrator, whom a test that is not run as them asks for without a password.</summary>
    static void Run(string program, params string[] arguments)
    {
        var start = Environment.IsPrivilegedProcess
            ? new ProcessStartInfo(program, arguments)
            : new ProcessStartInfo("sudo", ["-n", program, .. arguments]);
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {errors}");
    }
}
