/// <summary>What was fixed when this release was built.</summary>
public static partial class CurrentBundleVersion
{
    public const int BuildVersion = 38;

    /// <summary>
    /// A day no later than the one on which this build was made: a time before it cannot be true. Raise it with each release;
    /// a test fails should it lie ahead of the day on which the tests run.
    /// </summary>
    public static readonly DateOnly BuildDateFloor = new(2026, 12, 30);

    /// <summary>The digest of the configuration document that the build saw; ConfigDigest.targets supplies it.</summary>
    public static partial string ConfgHash { get; }
}
