namespace Wispshot.Engine.Tests;

/// <summary>A few plain pictures and sounds whose every pixel and sample is known.</summary>
static class Samples
{
    public static ContentFolder Content { get; } = new(Path.Combine(AppContext.BaseDirectory, "samples"));
}
