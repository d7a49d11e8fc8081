/*
 * Turns a finished fight's tally into the result, adding extra gold and the ghost-soul charge.
 * TryInit comes first and takes what the status alone gives; one mode's build method then
 * completes that same object in place. Run a build method once per TryInit, since the charge is
 * added to what the result already holds. DoCleanup drops both status and result.
 */
using NetDatastructure;

/// <summary>Completes a fight's result with what depends on the balance tables and on the player.</summary>
public sealed class FightSingleResultLogic
{
    const float MinNormalSoulWeight = 0.01f, MaxNormalSoulWeight = 100, MinSurvivalSoulWeight = 0.1f;

    public FightSingleResultInfo? CurrentResult { get; set; }
    public IFightStageLevelStatus? StageState { get; set; }

    /// <summary>
    /// Null also for a result whose chapter number is not positive, though CurrentResult still
    /// holds it.
    /// </summary>
    public FightSingleResultInfo? Result => CurrentResult is { IsValid: true } ? CurrentResult : null;

    public FightSingleResultLogic TryInit(IFightStageLevelStatus status)
    {
        (StageState, CurrentResult) = (status, FightSingleResultInfo.Build(status));
        return this;
    }

    public FightSingleResultLogic BuildNormalMode(NetClientLogic netclient, GameDataLogic data, bool extragold, bool isagain)
    {
        // Null before TryInit, after DoCleanup or for an unknown mode; the chain then goes on
        // without effect.
        if (CurrentResult is not { } result)
            return this;

        var tables = data.FightConfigDirector;
        result.IsAgainFightChapter = isagain;
        var heroLevel = netclient.FindUserActiveHeroChar()?.Level ?? 0;
        if (extragold)
            result.AvailableExtraGold = tables.TryGetGoldReward(heroLevel).GoldRange.RandomPick();

        // A chapter without a valid row weighs 1; a replay ignores the chapter's weight
        // altogether.
        var chapterWeight = tables.GetGhostSouleWeight(result.ChapterNumber) is { IsValid: true } row ? row.GhostSoulWeight : 1;
        var weight = isagain ? data.AppConfig.FightAgainGhostSoulWeight : chapterWeight;
        ChargeGauge(result, netclient, Math.Clamp(weight, MinNormalSoulWeight, MaxNormalSoulWeight));
        return this;
    }

    public FightSingleResultLogic BuildSurvivalMode(NetClientLogic netclient, GameDataLogic data)
    {
        if (CurrentResult is not { } result)
            return this;

        result.AvailableExtraGold = 0;
        ChargeGauge(result, netclient, Math.Max(data.AppConfig.SurvivalChargeGhostSoulWeight, MinSurvivalSoulWeight));
        return this;
    }

    public FightSingleResultLogic BuildSurvivalBossMode(NetClientLogic netclient, GameDataLogic data) =>
        BuildSurvivalMode(netclient, data);

    public void DoCleanup() => (StageState, CurrentResult) = (null, null);

    static void ChargeGauge(FightSingleResultInfo result, NetClientLogic netclient, float perKill)
    {
        // Souls picked up in the fight are already in here: 5 of them and 40 kills at 0.5 give 25.
        // Only the gauge below is capped, so this gain can exceed the gauge's actual rise.
        result.AcquireGhostSoulPer += perKill * result.AccumulateKillMonster;
        result.PreviousGhostSoulPer = netclient.GhostSoulPercent;
        result.GhostSoulPer =
            Math.Clamp(result.PreviousGhostSoulPer + result.AcquireGhostSoulPer, 0, UserGameDbAccessor.FullGhostSoul);
    }
}
