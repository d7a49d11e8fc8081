/*
 * Composes the text at the top of the console's main view from a fixed template with colour tags.
 * Describe reads the values anew at each call and keeps none of them, and VersionOf supplies the
 * versions of the engine and the game from their assemblies.
 */
using System.Runtime.InteropServices;
using Orn;
using static System.FormattableString;

/// <summary>The console's account of the build and the machine.</summary>
static class DeviceInfo
{
    /// <summary>
    /// Invariant formats numbers and the date alike under any system language. The shift by 20
    /// turns bytes into mebibytes, so 8589934592 gives 8192; the figure is the memory available to
    /// the garbage collector, which may be less than the machine has.
    /// </summary>
    public static string Describe() => Invariant(
        $"""
        <color=grey> - Bundle ID - </color>
         {typeof(DeviceInfo).Assembly.GetName().Name}
        <color=grey> - Engine</color> : {VersionOf(typeof(Run))} on {RuntimeInformation.FrameworkDescription}
        <color=grey> - App</color>    : {VersionOf(typeof(DeviceInfo))}
        <color=grey> - DevVersion</color> : {Application.ViewVersionToString}
        <color=grey> - Screen</color>     : {Application.ScreenWidth} X {Application.ScreenHeight}
        <color=grey> - Resolution</color>     : {Screen.Width} X {Screen.Height}
        <color=grey> - FrameRate</color>      : {Screen.FrameRate}
        <color=grey> - DeviceType</color>     : Desktop
        <color=grey> - DeviceModel</color>    : {RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores
        <color=grey> - OperatingSystem</color>    : {RuntimeInformation.OSDescription}
        <color=grey> - Today</color>              : {TimeManager.Now}
        <color=grey> - Gyroscope</color>          : False
        <color=grey> - GraphicsMemorySize</color> :unknown
        <color=grey> - SystemMemorySize</color>   :{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}
        <color=grey> - PData - </color>
         {Run.Current.DataFolder}
        <color=grey> - Data - </color>
          {Run.Current.Content.Root}
        """);

    static string? VersionOf(Type type) => type.Assembly.GetName().Version?.ToString(3);
}
