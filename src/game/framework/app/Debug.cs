using System.Diagnostics;
using System.Globalization;
using EngineLog = Wispshot.Engine.Log;

namespace Orn;

/// <summary>The game's log. Without the build switch its calls vanish, arguments and all.</summary>
public static class Debug
{
    const string Switch = "LOG_TRACE_ENABLE";

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static bool EnableTraceLog
    {
        get => Run.Current.IsLogEnabled;
        set => Run.Current.IsLogEnabled = value;
    }

    [Conditional(Switch)]
    public static void Log(object? message, Node? context = null) => EngineLog.Info(Line(message, context));

    [Conditional(Switch)]
    public static void LogWarning(object? message, Node? context = null) => EngineLog.Warning(Line(message, context));

    [Conditional(Switch)]
    public static void LogError(object? message, Node? context = null) => EngineLog.Error(Line(message, context));

    [Conditional(Switch)]
    public static void LogFormat(string format, params object?[] args) =>
        Log(string.Format(CultureInfo.InvariantCulture, format, args));

    [Conditional(Switch)]
    public static void LogErrorFormat(string format, params object?[] args) =>
        LogError(string.Format(CultureInfo.InvariantCulture, format, args));

    [Conditional(Switch)]
    public static void LogException(Exception error) =>
        LogError($"msg=[{error.Message}],\n trace=[{error.StackTrace}]\n inner=[{error.InnerException}]");

    static string Line(object? message, Node? context) => context is null ? $"{message}" : $"{message} ({context.Path})";
}
