/// <summary>Names what is played. <see cref="MaxStage"/> is 0 for a chapter that the chapter table lacks.</summary>
public record struct FightStageInfo(FightPlayMode Mode, int Chapter, int Stage, int MaxStage)
{
    public FightStageInfo Clear() => this = new(FightPlayMode.NumValues, -1, -1, -1);
}

/// <summary>What a fight scene is told before it loads.</summary>
public sealed class FightSingleStartup
{
    public FightStageInfo Fight;

    /// <summary>The stage comes from the editable copies in the data folder, not from the shipped files.</summary>
    public bool IsUsingLocal { get; set; }

    /// <summary>The player replays a chapter that is cleared already.</summary>
    public bool IsAgainFightChapter { get; set; }

    public bool IsValid => Fight is { Chapter: > 0, Stage: > 0 };

    public FightSingleStartup Clone() => (FightSingleStartup)MemberwiseClone();

    /// <summary>Keeps <see cref="IsAgainFightChapter"/>.</summary>
    public FightSingleStartup Clear()
    {
        IsUsingLocal = false;
        Fight.Clear();
        return this;
    }

    public FightSingleStartup SetFight(FightStageInfo fight)
    {
        Fight = fight;
        return this;
    }
}
