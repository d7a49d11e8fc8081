using System.Diagnostics.CodeAnalysis;

namespace Wispshot.Engine;

/// <summary>Tells a live object from a destroyed or absent one, for callbacks that may outlast their scene.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
