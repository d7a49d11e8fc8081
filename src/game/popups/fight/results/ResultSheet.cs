/// <summary>The widgets that every result popup has.</summary>
public sealed class ResultSheet
{
    int _kills, _shownKills = -1;

    public required Label StageText { get; init; }
    public required Label KillMonsterCount { get; init; }
    public required GhostSoulGauge Gauge { get; init; }
    public required ButtonControl ConfirmButton { get; init; }

    /// <summary>Shows the gauge as it was before the fight.</summary>
    public void Fill(FightSingleResultInfo result, int stage)
    {
        StageText.Text = FightPopupKit.StageName(stage);
        _kills = result.AccumulateKillMonster;
        CountKills(1);
        Gauge.Show(result.PreviousGhostSoulPer);
    }

    /// <summary>Shows a share of the kills, so that a clip can count them up.</summary>
    public void CountKills(float share)
    {
        var kills = (int)MathF.Round(_kills * share);
        if (kills != _shownKills)
            (_shownKills, KillMonsterCount.Text) = (kills, $"x{kills}");
    }
}
