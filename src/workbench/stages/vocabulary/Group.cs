using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>Pieces that a recipe treats as one: a ghost, a ghost with its shield, a formation, a whole wave.</summary>
/// <remarks>Every operation makes a new group. Distances are field units, times are seconds.</remarks>
sealed partial record Group(params Piece[] Pieces)
{
    public static Group operator +(Group a, Group b) => new([.. a.Pieces, .. b.Pieces]);

    public Group At(double x, double y) => Each(piece => piece with { Position = piece.Position + Point(x, y) });

    public Group Flipped() => Each(piece => piece.Mirrored());

    /// <summary>The group and its mirror image.</summary>
    public Group BothSides() => Line([this, Flipped()]);

    public Group Sized(double size) => Each(piece => piece with { Size = (float)size });

    /// <summary>A little larger, and worth two.</summary>
    public Group Tough() => Monsters(monster => monster with { Size = 1.2f, Toughness = 2 });

    public Group SmallBoss() => Monsters(monster => monster with { Rank = MonsterType.SmallBoss, Size = 1.7f, Toughness = 4 });

    /// <summary>Each has a clock that loses the fight when it runs out. They fall due in the order written.</summary>
    public Group Timed() => Monsters(monster => monster with { IsTimed = true });

    /// <summary>Arrows pass through the body; only the parts, placed from its middle, take hits.</summary>
    public Group With(Group parts) => Monsters(monster => monster with { Parts = parts.Pieces });

    static Vector2 Point(double x, double y) => new((float)x, (float)y);

    static Group Line(IEnumerable<Group> members) =>
        new([.. members.SelectMany((member, slot) => member.Pieces.Select(piece => piece with { Slot = slot }))]);

    Group Each(Func<Piece, Piece> change) => new([.. Pieces.Select(change)]);

    Group Monsters(Func<Piece, Piece> change) => Each(piece => piece.IsMonster ? change(piece) : piece);
}
