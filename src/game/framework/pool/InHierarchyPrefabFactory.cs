using Orn.UTIL;

/// <summary>A pool of rows, icons or floating numbers that also keeps the list of those now in use.</summary>
public sealed class InHierarchyPrefabFactory<T> where T : Component
{
    readonly ObjectCacheWithComponentPrefab<T> free = new();
    readonly List<T> live = [];
    readonly Dictionary<T, int> dicLive = [];

    public T Prefab => free.Prefab;
    public int LiveCount => live.Count;

    /// <param name="template">A pattern in the scene, made with <see cref="Template.Copyable{T}"/>. It gets hidden.</param>
    public InHierarchyPrefabFactory<T> TryInit(T template)
    {
        free.TryInit(template);
        return this;
    }

    /// <summary>Also takes the items that lie under <paramref name="parent"/> as free ones.</summary>
    public InHierarchyPrefabFactory<T> TryInit(T template, Node parent, bool includeTemplate)
    {
        foreach (var item in parent.Children.Select(child => child.Get<T>()).OfType<T>().Where(item => item != template))
            free.Free(item);
        if (includeTemplate)
            free.Free(template);
        return TryInit(template);
    }

    public T Pop(bool autoActive = true)
    {
        var item = free.Pop(autoActive);
        dicLive.Add(item, live.Count);
        live.Add(item);
        return item;
    }

    /// <summary>Like <see cref="Pop"/>, but never makes a copy.</summary>
    public T? KeepPop(bool autoActive) => free.FreeCount > 0 ? Pop(autoActive) : null;

    /// <summary>The item in use at a position, handing out as many as that takes.</summary>
    public T GetAt(int index)
    {
        CreateCount(index + 1 - live.Count);
        return live[index];
    }

    public void CreateCount(int count)
    {
        for (; count > 0; count--)
            Pop();
    }

    /// <summary>The last item in use takes the freed position. An item that is not in use is ignored.</summary>
    public void OnFree(T obj)
    {
        if (!dicLive.TryGetValue(obj, out var position))
            return;
        dicLive[live[position] = live[^1]] = position;
        dicLive.Remove(obj);
        live.RemoveAt(live.Count - 1);
        free.Free(obj);
    }

    /// <summary>Takes back the items from a position on, the last first, so that they come out again in their order.</summary>
    public void OnFree(int begin)
    {
        while (live.Count > Math.Max(begin, 0))
            OnFree(live[^1]);
    }

    public void DoCleanup() => OnFree(0);

    public void Alloc() => free.Alloc();

    public void SetReserved(int n)
    {
        for (; n > 0; n--)
            Alloc();
    }

    public void FreeAlloc(int n) => SetReserved(n + 1 - free.FreeCount);

    public void ForEach(Action<T> action) => ContainerExtension.ForEach(live, action);

    public void ForEachFree(Action<T> action) => free.ForEachValues(action);
}
