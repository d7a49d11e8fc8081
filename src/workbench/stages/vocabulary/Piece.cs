using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>One monster, part or obstacle of a recipe.</summary>
sealed record Piece(string Name)
{
    public bool IsMonster { get; init; }
    public bool Reflects { get; init; }
    public bool Bursts { get; init; }

    public Vector2 Position { get; init; }
    public float Size { get; init; } = 1;
    public bool IsFlipped { get; init; }
    public Motion? Motion { get; init; }

    /// <summary>Its place in the formation that made it, from 0.</summary>
    public int Slot { get; init; }

    public MonsterType Rank { get; init; }

    /// <summary>Its share of the stage's hits, where an ordinary ghost has 1.</summary>
    public int Toughness { get; init; } = 1;

    public bool IsTimed { get; init; }
    public Piece[] Parts { get; init; } = [];

    /// <summary>The mirror image about the middle of the field. Only obstacles are drawn mirrored.</summary>
    public Piece Mirrored() => this with
    {
        Position = Position with { X = -Position.X },
        IsFlipped = Reflects && !IsFlipped,
        Motion = Motion?.Mirrored(),
        Parts = [.. Parts.Select(part => part.Mirrored())],
    };
}
