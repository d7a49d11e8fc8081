using System.Globalization;
using System.Text.RegularExpressions;
using Orn;
using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>The format of a save document, when and by which build it was written, and whether the cloud has it.</summary>
[DataSerializable]
public sealed partial class PlayerDBSetMetaData
{
    [DataName("version")] public int Version { get; set; } = 1;
    [DataName("date")] public DateTime SaveDate { get; set; }
    [DataName("uploaddate")] public DateTime UploadDate { get; set; }
    [DataName("app-version")] public string? AppVersion { get; set; }
    [DataName("environment")] public AppEnvironment Environment { get; set; }

    /// <summary>The document holds changes that the cloud backup lacks. It stays set until an upload succeeds.</summary>
    [DataName("backupdue")] public bool IsBackupDue { get; set; }

    public bool IsValid => Version > 0;

    /// <summary>The build that wrote the document, or 0 if its version text names none.</summary>
    /// <remarks>The pattern needs a third part of two characters: "1.0.38 38" names a build, "1.1.0 40" does not.</remarks>
    public int BUILD_VERSION =>
        int.TryParse(BuildNumber.Match(AppVersion ?? "").Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var build)
            ? build
            : 0;

    [GeneratedRegex("[0-9]+.[0-9].[0-9]. ([0-9]+)$")]
    private static partial Regex BuildNumber { get; }

    internal void StampVersions() => (Version, AppVersion) = (Const_Values.USER_DBSET_VERSION, Application.ViewVersionToString);
}
