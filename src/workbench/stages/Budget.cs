using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>What the <see cref="Balance"/> grants one stage.</summary>
/// <param name="Level">The hero that the stage is meant for.</param>
/// <param name="Arrows">What the stage may cost that hero; null where each ghost simply takes its toughness in hits.</param>
sealed record Budget(double Level, double? Arrows, double Gold, double SwingSpeed, FightLevel Grade)
{
    public static Budget For(FightPlayMode mode, int chapter, int stage, StageRecipe recipe)
    {
        switch (mode)
        {
            case FightPlayMode.SingleNormal:
                return Normal(chapter, stage, recipe, FittedLoads.Of(chapter, stage));
            case FightPlayMode.SingleSurvival:
                var level = Balance.SurvivalLevel(chapter, stage);
                return new(level, null, Balance.SurvivalGold(level), Balance.SurvivalSwingSpeed(chapter), GradeOf(level));
            default:
                level = Balance.BossLevel(stage);
                var arrows = Balance.BossEffortInArrows(stage) * recipe.Load;
                return new(level, arrows, Balance.BossGold(stage), Balance.BossSwingSpeed(stage), GradeOf(level));
        }
    }

    /// <summary>A campaign stage's budget, with its recipe's load scaled by the fitted one.</summary>
    public static Budget Normal(int chapter, int stage, StageRecipe recipe, double fittedLoad)
    {
        var place = chapter + (stage - 1) / 10.0;
        var level = Balance.CampaignLevel(place);
        var arrows = Balance.Arrows(level) * Balance.Demand(place, stage) * recipe.Load * fittedLoad;
        var bosses = recipe.Monsters.Any(monster => monster.Rank != MonsterType.Normal) ? 1 : 0;
        return new(level, arrows, Balance.StageGold(place), Balance.SwingSpeed(place), GradeOf(level, bosses));
    }

    static FightLevel GradeOf(double level, int extra = 0) => (FightLevel)Math.Min((int)level / 16 + extra, (int)FightLevel._9);
}
