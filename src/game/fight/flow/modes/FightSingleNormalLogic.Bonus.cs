using Datastructure;
using Orn;
using Orn.UTIL;

// The bonus stage: prizes float in place of monsters, and the first that is hit ends the stage.
public sealed partial class FightSingleNormalLogic
{
    /// <summary>Dealt like cards, so that no prize comes twice before all have come once.</summary>
    readonly List<InGameRewardInfo> IngameBonusStageReward = [];

    /// <summary>Always 0: a prize goes to the player at once, not into the fight's result.</summary>
    public int AcqurieBonusStageReward => 0;

    public bool IsBonusStage => StageConfig?.Type == FightStageType.Bonus;

    static InGameRewardInfo PrizeOf(FightBonusStageReward row) => row.Reward switch
    {
        InGameRewardType.Jewel => new(row.Reward, 0, (int)MathF.Floor(row.PerWeight)),
        InGameRewardType.GhostSoul => new(row.Reward, 0, MathUtil.PercentToInt(100, row.PerWeight)),
        InGameRewardType.Gold => new(row.Reward, 0, DrawGold(row.PerWeight)),
        _ => default,
    };

    static int DrawGold(float bonusPercent)
    {
        var gold = Tables.TryGetGoldReward(AppContext.NetLogic?.FindUserActiveHeroChar()?.Level ?? 0).GoldRange.RandomPick();
        return gold + MathUtil.PercentToInt(Math.Max(gold, 1), Math.Max(bonusPercent, 0));
    }

    void DealPrize(FightFieldViewObject added)
    {
        if (!IsBonusStage || added is not FightRewardObject target)
            return;
        if (IngameBonusStageReward.Count == 0)
            IngameBonusStageReward.AddRange(Tables.BonusStageRewards.Select(PrizeOf).Where(prize => prize.IsValid));
        target.TryInit(IngameBonusStageReward.PickupRandom());
    }

    void CollectPrize(FightFieldViewObject hit)
    {
        // The pause also keeps a second arrow of the same step from winning a second prize.
        if (!IsActiveLogic || !IsBonusStage || IsGamePaused || hit is not FightRewardObject { Reward: { IsValid: true } prize })
            return;
        InputLogic.IsActiveLogic = false;
        SetGamePaused(true);
        InGameAdViewGetPopupDialog.OpenPopup(prize, isDoubled =>
        {
            AppContext.NetLogic?.OnExecuteAcquireIngameReward(prize with { Count = prize.Count * (isDoubled ? 2 : 1) }, null);
            Runner.OnGameForceClearStage();
        });
    }
}
