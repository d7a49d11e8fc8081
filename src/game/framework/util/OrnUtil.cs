using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Orn.UTIL;

/// <summary>Small recurring jobs on nodes, lists and durations.</summary>
public static class OrnUtil
{
    public static bool IsNull([NotNullWhen(false)] object? obj) => obj is null;

    /// <summary>The reference is set, but what it points to has been destroyed.</summary>
    public static bool IsFakeNull(object? obj) => obj is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public static bool IsNullOrFakeNull([NotNullWhen(false)] object? obj) => obj is null || IsFakeNull(obj);

    /// <summary>Visits the children that the node has now, whatever the action does to them.</summary>
    public static void ForEachChild(this Node node, Action<Node> action) => node.Children.ToList().ForEach(action);

    public static void SetLayerRecursively(Node g, string layer)
    {
        foreach (var node in g.SelfAndDescendants())
            node.Layer = layer;
    }

    /// <summary>A copy of the template at the origin of <paramref name="root"/>.</summary>
    public static T Instantiate<T>(Template template, Node? root) where T : Component, new()
    {
        var copy = template.Instantiate(root);
        ResetPose(copy);
        return copy.GetOrAdd<T>();
    }

    public static void ResetPose(Node node) =>
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (default, Vector3.One, 0);

    public static T CreateGameObject<T>(string name, Node? root) where T : Component, new() => Node.Spawn(name, root).Add<T>();

    public static T? FindChildComponent<T>(Node parent, string name) where T : class => parent.Find(name)?.Get<T>();

    public static T? RandomPick<T>(IReadOnlyList<T> list) => list.PickRandom();

    public static string ListToString<T>(IEnumerable<T>? list) => string.Join(", ", list ?? []);

    public static string TimeToString(int seconds) =>
        TimeToString(seconds < 60 ? seconds : seconds / 60 * 60, "{0}h", "{0}m", "{0}s");

    /// <summary>The leading unit, and the next one unless it is zero.</summary>
    public static string TimeToString(int seconds, string hourFormat, string minuteFormat, string secondFormat)
    {
        return seconds switch
        {
            < 60 => Unit(secondFormat, seconds),
            < 3600 => Unit(minuteFormat, seconds / 60) + Rest(secondFormat, seconds % 60),
            _ => Unit(hourFormat, seconds / 3600) + Rest(minuteFormat, seconds / 60 % 60),
        };

        static string Unit(string format, int count) => string.Format(CultureInfo.InvariantCulture, format, count);

        static string Rest(string format, int count) => count == 0 ? "" : " " + Unit(format, count);
    }
}
