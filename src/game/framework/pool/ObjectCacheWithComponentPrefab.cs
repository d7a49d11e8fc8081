/// <summary>Hands out copies of a pattern that lies hidden in the scene, and reuses those given back.</summary>
/// <remarks>
/// The pattern is made with <see cref="Template.Copyable{T}"/>. A copy starts as the builder made it, in the pattern's place.
/// </remarks>
public sealed class ObjectCacheWithComponentPrefab<T> where T : Component
{
    readonly ObjectCache<T> _free = new();

    public T Prefab { get => field ?? throw new InvalidOperationException("The pool has no pattern yet."); private set; }

    /// <summary>Where new copies go; beside the pattern unless set.</summary>
    public Node? Parent { get; set; }

    public int FreeCount => _free.Count;

    public void TryInit(T template)
    {
        Prefab = template;
        template.Node.SetActive(false);
    }

    public T Pop(bool autoActive)
    {
        var item = _free.Pop() ?? Clone();
        item.Node.SetActive(autoActive);
        return item;
    }

    public void Free(T item)
    {
        _free.Add(item);
        item.Node.SetActive(false);
    }

    /// <summary>Makes one more free copy.</summary>
    public void Alloc() => Free(Clone());

    public void ForEachValues(Action<T> action) => _free.ForEachValues(action);

    T Clone()
    {
        var pattern = Prefab.Node;
        var copy = pattern.Copy(Parent ?? pattern.Parent);
        if (pattern is RectNode from && copy is RectNode to)
            (to.AnchorMin, to.AnchorMax, to.Pivot, to.ExtraSize) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.ExtraSize);
        (copy.Position, copy.Rotation, copy.LocalScale) = (pattern.Position, pattern.Rotation, pattern.LocalScale);

        // World positions mean nothing while an ancestor is scaled to zero, as a popup is when it starts to open.
        if (copy.Parent == pattern.Parent)
            copy.LocalPosition = pattern.LocalPosition;
        return copy.Require<T>();
    }
}
