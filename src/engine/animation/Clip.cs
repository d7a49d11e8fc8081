namespace Wispshot.Engine;

/// <summary>A named animation of particular objects, declared beside the template that builds them.</summary>
/// <example><c>new Clip("Open", 0.4f).Scale(panel, (0, 0.6f), (0.4f, 1, Ease.OutBack)).AtEnd(dialog.OnOpened)</c></example>
public sealed class Clip(string name, float length, bool loops = false)
{
    readonly List<(Curve Curve, Action<float> Set)> _tracks = [];
    readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal IReadOnlyList<(float Time, Action Action)> Events => _events;

    public Clip Track(Action<float> set, params Keyframe[] keys)
    {
        _tracks.Add((new Curve(keys), set));
        return this;
    }

    public Clip Scale(Node node, params Keyframe[] keys) => Track(value => node.LocalScale = new(value, value, 1), keys);

    public Clip Rotate(Node node, params Keyframe[] keys) => Track(value => node.LocalRotation = value, keys);

    /// <summary>The keys are offsets from where the node stands now, as the clip is declared.</summary>
    public Clip Move(Node node, Axis axis, params Keyframe[] keys)
    {
        var (index, rect) = ((int)axis, node as RectNode);
        var home = rect?.AnchoredPosition[index] ?? node.LocalPosition[index];
        return rect is null
            ? Track(value => node.LocalPosition = node.LocalPosition.WithElement(index, home + value), keys)
            : Track(value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(index, home + value), keys);
    }

    /// <summary>Keeps a node switched on between two times of the clip, and off outside them.</summary>
    public Clip Show(Node node, float from = 0, float until = float.PositiveInfinity) =>
        Track(value => node.SetActive(value > 0), new(-1, 0), new(from, 1, null), new(until, 0, null));

    public Clip Hide(Node node) => Show(node, 0, 0);

    /// <summary>Calls each time that playback reaches this time.</summary>
    public Clip At(float time, Action action)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    public Clip AtEnd(Action action) => At(length, action);

    internal void Sample(float time)
    {
        foreach (var (curve, set) in _tracks)
            set(curve.At(time));
    }
}
