using Datastructure;

/// <summary>One stage in the list of bosses: beaten, next or locked.</summary>
public sealed class BossStageRow : Component
{
    Node? _picture;

    public required ButtonControl InBase { get; init; }
    public required RectNode GhostView { get; init; }
    public required Label StageName { get; init; }
    public required RectNode ItemBase { get; init; }
    public required Label ItemNum { get; init; }

    /// <summary>The look of the stage that can be fought.</summary>
    public required RectNode PlayBase { get; init; }

    /// <summary>The locked look.</summary>
    public required RectNode DisBase { get; init; }

    /// <summary>The beaten look.</summary>
    public required RectNode GetBase { get; init; }

    /// <param name="start">Null for a stage that cannot be fought.</param>
    public void Show(int stage, FightSurvivalBossStageRewardConfig reward, bool isLocked, bool isBeaten, Action? start)
    {
        _picture = BossPortraits.Replace(_picture, stage, GhostView);
        StageName.Text = FightPopupKit.StageName(stage);
        ItemBase.SetActive(reward.IsValid);
        ItemNum.Text = $"{reward.RewardCount}";
        DisBase.SetActive(isLocked);
        GetBase.SetActive(isBeaten);
        PlayBase.SetActive(start is not null);
        (InBase.action, InBase.IsInteractable) = (start, start is not null);
    }
}
