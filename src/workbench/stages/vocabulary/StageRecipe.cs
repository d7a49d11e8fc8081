namespace Wispshot.Workbench.Stages;

/// <summary>A chapter as its designer wrote it down.</summary>
sealed record ChapterRecipe(string Name, params StageRecipe[] Stages)
{
    public ChapterRecipe Throughout(Func<StageRecipe, StageRecipe> change) =>
        this with { Stages = [.. Stages.Select(stage => stage.IsBonus ? stage : change(stage))] };
}

/// <summary>A stage as its designer wrote it down: the waves, and how the stage differs from the usual.</summary>
sealed record StageRecipe(params Group[] Waves)
{
    /// <summary>Degrees to either side. The usual swing covers the field; bank shots need more.</summary>
    public int Swing { get; init; } = 40;

    /// <summary>Scales the share of arrows asked for, where a layout is harder or easier than it looks.</summary>
    public double Load { get; init; } = 1;

    public bool IsTimed { get; init; }

    /// <summary>The background of a boss stage.</summary>
    public int? Arena { get; init; }

    public bool IsBonus => Waves.Length == 0;
    public IEnumerable<Piece> Pieces => Waves.SelectMany(wave => wave.Pieces);
    public IEnumerable<Piece> Monsters => Pieces.Where(piece => piece.IsMonster);

    /// <summary>Opens the swing for shots off the walls, which miss more often.</summary>
    public StageRecipe Banked() => this with { Swing = 54, Load = Load * 0.92 };

    /// <summary>Asks for less than the neighbours, where a layout is harder than it looks.</summary>
    public StageRecipe Lightened(double share) => this with { Load = Load * share };

    public StageRecipe AgainstTheClock() => this with { IsTimed = true, Load = Load * 0.95 };

    public StageRecipe In(int arena) => this with { Arena = arena };
}
