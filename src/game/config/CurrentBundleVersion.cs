/// <summary>What was fixed when this release was built.</summary>
public static partial class CurrentBundleVersion
{
    public const int BuildVersion = 38;

    /// <summary>The digest of the configuration document that the build saw; ConfigDigest.targets supplies it.</summary>
    public static partial string ConfgHash { get; }
}
