using Orn;
using Orn.JsonIO;

/// <summary>The behaviour that a developer can switch on.</summary>
[Flags]
public enum DebugFlag
{
    NONE = 0,

    /// <summary>Trust the computer's clock instead of asking the time server.</summary>
    [DataName("UncheckDateTime")]
    UNCHECK_DATETIME = 1,
}

/// <summary>The switches that a developer sets with a marker file in the data folder: {"DebugFlag":"UncheckDateTime"}.</summary>
[DataSerializable]
public sealed class DebugFlagChecker
{
    const string FileName = "DebugFlag";

    [DataName("DebugFlag")]
    DebugFlag _debugFlags;

    static DebugFlagChecker Instance => PerRun<DebugFlagChecker>.Value;

    /// <summary>Reads the marker file. It runs once, before the first scene.</summary>
    public static void InstallDebugFlag()
    {
        if (!File.Exists(Util.AppDataFilePath(FileName)))
            return;
        try
        {
            JsonReader.ReadFromString(Util.ReadTextFile(FileName), Instance, typeof(DebugFlagChecker), Util.InstanceFields);
            Debug.Log("<color=green>Debug Flag Activate.</color>");
        }
        catch (Exception error) when (JsonReader.IsReadError(error) || AtomicFile.IsFileError(error))
        {
            Instance._debugFlags = DebugFlag.NONE;
            Debug.LogError($"DebugFlag File Exists, But Activate Failed : {error.StackTrace} | {error.Message}");
        }
    }

    public static bool CheckFlag(DebugFlag flag) => (Instance._debugFlags & flag) == flag;

    public static bool CheckFlag(int flag) => CheckFlag((DebugFlag)flag);
}
