using System.Globalization;

namespace Wispshot.Engine;

/// <summary>A pretend desktop that notes what was asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");
    public bool IsNetworkReachable { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public string? CursorPicture { get; set; }
    public HashSet<string> InstalledPrograms { get; } = [];

    /// <summary>The addresses opened and the programs started, oldest first.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>A collection would stall every other run of the process.</summary>
    public void ReleaseUnusedMemory() { }

    public void OpenAddress(string address) => Opened.Add(address);

    public bool HasProgram(string name) => InstalledPrograms.Contains(name);

    public void StartProgram(string name) => Opened.Add(name);
}
