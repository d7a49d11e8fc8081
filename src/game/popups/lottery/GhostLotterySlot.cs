using Datastructure;

/// <summary>One ghost of a lottery: the locked picture of its grade and, waiting behind it, its own.</summary>
public sealed class GhostLotterySlot : Component
{
    public required Image Locked { get; init; }
    public required Node Particle_RankA { get; init; }
    public required Image Get { get; init; }
    public required Label GhostName { get; init; }

    /// <summary>An unknown number leaves the slot as it is.</summary>
    public void Fill(int ghostNumber)
    {
        if (AppContext.GameData?.FindGhostConfig(ghostNumber) is not { } ghost || GameResources.Instance is not { } resources)
            return;
        var grade = ghost.Collection?.Grade ?? GradePosition.C;
        Locked.Sprite = resources.GetGhostLockIcon(grade);
        Particle_RankA.SetActive(grade >= GradePosition.A);
        Get.Sprite = resources.GetGhostIcon(ghostNumber);
        GhostName.Text = ghost.Name;
    }
}
