using System.ComponentModel;

namespace Orn;

/// <summary>Finds and starts other programs. On the desktop a package identifier is a program on the search path.</summary>
public static class PlatformUtils
{
    public static bool IsInstallAOSPackage(string bundleId) => bundleId != "" && Run.Current.Platform.HasProgram(bundleId);

    public static void LaunchAOSPackage(string bundleId)
    {
        try
        {
            if (IsInstallAOSPackage(bundleId))
                Run.Current.Platform.StartProgram(bundleId);
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or IOException)
        {
            Debug.LogError($"{error.Message}/{error.InnerException?.Message}");
        }
    }

    public static void OpenIOSURLScheme(string scheme) => Run.Current.Platform.OpenAddress(scheme + "://");

    public static bool IsCanOpenIOSURLScheme(string scheme) => false;

    /// <summary>The desktop holds no handle that a scene's end would have to release.</summary>
    public static void DoEndScene(string sceneName) { }
}
