using System.Reflection;
using Orn.JsonIO;
using Orn.UTIL;

namespace Orn;

/// <summary>Whether a build is for players or for developers. The save file names it.</summary>
public enum AppEnvironment
{
    [DataName("Production")] Production,
    [DataName("Development")] Development,
}

/// <summary>Whether the screen is tall or wide.</summary>
public enum ScreenOrientation { Portrait, Landscape }

/// <summary>Application-wide settings: language, sound, version and the screen.</summary>
public static class Application
{
    const string LanguageKey = "language", AudioKey = "audio";

    static readonly string AppVersion =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>Told that the screen's safe area or its orientation has changed.</summary>
    public delegate void OnUpdateScreenSafeAreaCallback();

    public static int CurrentBuildVersion => CurrentBundleVersion.BuildVersion;
    public static string ViewVersionToString => $"{AppVersion} {CurrentBuildVersion}";
    public static AppEnvironment CurrentEnvironment => AppEnvironment.Production;
    public static string LumowardAppName => GameSettings.Current.SiblingProgram;
    public static string AppStoreURL => GameSettings.Current.StorePage;

    public static int ScreenWidth => Screen.Width;
    public static int ScreenHeight => Screen.Height;
    public static Rect ScreenSafeArea => Screen.SafeArea;
    public static bool IsAdjustFixScreenSafeArea => ScreenSafeArea.Size != Screen.Size;

    public static ScreenOrientation ScreenOrientation =>
        ScreenWidth > ScreenHeight ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>The language chosen in this run, else the stored one, else the system's, which is then stored.</summary>
    public static InGameLanguage Language
    {
        get
        {
            if (Shared._Language != InGameLanguage.None)
                return Shared._Language;
            var stored = (InGameLanguage)Preferences.GetInt(LanguageKey);
            return stored is > InGameLanguage.None and < InGameLanguage.NumValues
                ? stored
                : Language = Run.Current.Platform.Culture.ToInGameLanguage();
        }
        set
        {
            if (value == Shared._Language)
                return;
            Shared._Language = value;
            Preferences.SetInt(LanguageKey, (int)value);
        }
    }

    public static bool IsActiveAudioVolume
    {
        get => Shared.IsActiveAudioVolume;
        set => Shared.IsActiveAudioVolume = value;
    }

    public static bool IsAudioPause
    {
        get => AudioListener.IsPaused;
        set => AudioListener.IsPaused = value;
    }

    static Statics Shared => PerRun<Statics>.Value;

    /// <summary>The host itself sleeps without focus and keeps the display awake; only the frame rate is left.</summary>
    public static void OnFireCheckInit() => Screen.FrameRate = 60;

    public static void TryInit() { }

    public static void SettingAudioVolume()
    {
        IsActiveAudioVolume = Preferences.GetInt(AudioKey) == 0;
        AudioListener.Volume = IsActiveAudioVolume ? 1 : 0;
    }

    public static void ToggleVolumeMute()
    {
        Preferences.SetInt(AudioKey, IsActiveAudioVolume ? 1 : 0);
        SettingAudioVolume();
    }

    public static bool HasDevicesApplication(string app) => PlatformUtils.IsInstallAOSPackage(app);

    public static void OpenDevicesApplication(string app) => PlatformUtils.LaunchAOSPackage(app);

    public static void OnAddUpdateScreenSafeAreaCallback(OnUpdateScreenSafeAreaCallback callback) =>
        Subscribers.Add(ref Shared.UpdateScreenOrientationCallbacks, callback);

    public static void OnRemoveUpdateScreenSafeAreaCallback(OnUpdateScreenSafeAreaCallback callback) =>
        Shared.UpdateScreenOrientationCallbacks -= callback;

    /// <summary>Calls the safe-area callbacks if the screen has changed since the last call.</summary>
    public static void OnProcUpdateLogic()
    {
        if (ScreenWidth <= 0 || ScreenHeight <= 0 || Shared.LastSeen == (ScreenSafeArea, ScreenOrientation))
            return;
        Shared.LastSeen = (ScreenSafeArea, ScreenOrientation);
        Shared.UpdateScreenOrientationCallbacks?.Invoke();
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Statics
    {
        public InGameLanguage _Language;
        public bool IsActiveAudioVolume;
        public OnUpdateScreenSafeAreaCallback? UpdateScreenOrientationCallbacks;
        public (Rect, ScreenOrientation) LastSeen;
    }
}
