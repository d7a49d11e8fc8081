using Datastructure;

// Ghosts that killed monsters leave behind: one a stage at most, and the player's once that stage is cleared.
public sealed partial class FightSingleSurvivalLogic
{
    public Queue<InGameRewardInfo> HasIngameDropRewards { get; } = new();

    /// <summary>The drops of this run so far.</summary>
    public int IngameGhostDropSequence { get; private set; }

    public int LastIngameGhostDropStageNum { get; private set; }

    /// <summary>The chances of the next drop; null when the run has had all that it can.</summary>
    public FightSurvivalGhostDropGroupInfo? CurrentGhostDropGroupInfo =>
        Tables.TryFindSurvivalGhostDropGroup(CurrentChapterNumber, IngameGhostDropSequence);

    protected override void OnMonsterKilled(IFightMonsterCharLogic monster)
    {
        base.OnMonsterKilled(monster);
        if (LastIngameGhostDropStageNum >= CurrentStageNumber || CurrentGhostDropGroupInfo is not { } chances)
            return;

        var roll = Rng.Range(0f, 100f);
        var grade = roll <= chances.GetTotalDropPercent() ? chances.TryGetGhostPosition(roll) : GradePosition.NumValues;
        if (grade == GradePosition.NumValues
            || AppContext.GameData?.GhostCollectionDirector.PickupRandomGhost(grade) is not { } ghost)
            return;

        HasIngameDropRewards.Enqueue(new(InGameRewardType.Ghost, ghost.UniqueNumber, 1));
        ViewLogic.CreateGhostRewardDropObject(grade, monster.CharPosition);
        IngameGhostDropSequence++;
        LastIngameGhostDropStageNum = CurrentStageNumber;
    }

    /// <summary>Shows each ghost in turn, and leaves the fight paused if there was one. A refused grant ends it early.</summary>
    IEnumerable<Wait> GrantDrops(Action then)
    {
        while (HasIngameDropRewards.TryDequeue(out var drop))
        {
            SetGamePaused(true);
            var isGranted = false;
            AppContext.NetLogic?.OnExecuteAcquireIngameReward(drop, granted => isGranted = granted);
            if (!isGranted)
                break;
            var popup = GhostAcquirePopupDialog.OpenPopup(drop.Identity, null);
            yield return Wait.Until(() => popup?.IsNodeActive != true);
        }
        then();
    }
}
