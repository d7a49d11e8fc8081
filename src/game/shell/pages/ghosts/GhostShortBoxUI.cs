using Datastructure;
using static System.FormattableString;

/// <summary>One ghost of a collection: locked until it is found, then with its copies against those needed.</summary>
public sealed class GhostShortBoxUI : Component
{
    GhostConfig? Ghost;

    public required Image GhostIcon { get; init; }
    public required Label GhostName { get; init; }
    public required Label GhostCount { get; init; }
    public required Node CountView { get; init; }

    public int GhostNumber => Ghost?.UniqueNumber ?? -1;

    public void TryInit(GhostConfig? ghost) => Ghost = ghost;

    /// <param name="cost">The copies that the collection's next level takes; 0 or less if there is no such level.</param>
    public void OnUpdateView(int cost)
    {
        if (Ghost is null || GameResources.Instance is not { } resources)
            return;
        GhostName.Text = Ghost.Name;
        var owned = AppContext.NetLogic?.FindUserGhostChar(GhostNumber);
        CountView.SetActive(owned is not null);
        GhostIcon.Material = owned is { Count: <= 0 } ? resources.UIGrayMaterial : Material.Normal;
        if (owned is null)
        {
            GhostIcon.Sprite = resources.GetGhostLockIcon(Ghost.Collection?.Grade ?? GradePosition.C);
            return;
        }

        GhostIcon.Sprite = resources.GetGhostIcon(GhostNumber);
        GhostCount.Text = cost <= 0 ? "Max"
            : owned.Count < cost ? Invariant($"{owned.Count}/{cost}")
            : Invariant($"<color=#00ffff>{owned.Count}</color>/{cost}");
    }

    protected override void OnDestroyed() => (GhostIcon.Sprite, Ghost) = (null, null);
}
