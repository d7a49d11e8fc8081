using Datastructure;
using static Kit;

/// <summary>The places in which fights are fought, under the resource paths by which stages and screens ask for them.</summary>
public static class FightBackgrounds
{
    const int BossArenas = 12;

    static readonly (FightPlayMode Mode, string Folder, string ArtFolder, int Count)[] Families =
    [
        (FightPlayMode.SingleNormal, "Normal", "Normal", Const_Values.MAX_CHAPTER_NORMAL),
        (FightPlayMode.SingleSurvival, "Survival", "Survival", Const_Values.MAX_CHAPTER_SURVIVAL),
        (FightPlayMode.SingleSurvivalBoss, "SurvivalBoss", "Boss", BossArenas),
    ];

    /// <summary>The templates of all places, mode by mode.</summary>
    public static IEnumerable<string> Paths => Places.Select(place => place.Path);

    static IEnumerable<(string Path, string Art)> Places =>
        from family in Families
        from number in Enumerable.Range(1, family.Count)
        select (PathOf(family.Mode, number), ArtOf(family.Mode, number));

    /// <summary>The template of a chapter's place, or of a boss arena. It covers its parent.</summary>
    public static string PathOf(FightPlayMode mode, int number) =>
        $"Prefab/FightBG/{Families[(int)mode].Folder}/{PlaceOf(mode, number):D2}";

    /// <summary>A chapter made in the level tool has no place or music of its own: the shipped ones come round again.</summary>
    public static int PlaceOf(FightPlayMode mode, int chapter) => (Math.Max(chapter, 1) - 1) % Families[(int)mode].Count + 1;

    /// <summary>The picture behind such a template.</summary>
    public static string ArtOf(FightPlayMode mode, int number) =>
        $"Places/{Families[(int)mode].ArtFolder}/{PlaceOf(mode, number):D2}/Fight";

    /// <summary>The picture behind the template of that path; null if there is no such place.</summary>
    public static string? ArtOf(string path) => Places.FirstOrDefault(place => place.Path == path).Art;

    /// <summary>A normal chapter's place as a still picture.</summary>
    public static string SpritePath(int chapter) => $"Sprite/FightBG/BG{PlaceOf(FightPlayMode.SingleNormal, chapter):D3}";

    public static Catalog AddFightBackgrounds(this Catalog catalog)
    {
        catalog.AddFamily(Places, place => place.Path, place => Build(place.Art));
        foreach (var chapter in Enumerable.Range(1, Const_Values.MAX_CHAPTER_NORMAL))
            catalog.AddSpriteAlias(SpritePath(chapter), ArtOf(FightPlayMode.SingleNormal, chapter));
        return catalog;
    }

    public static Node Build(string art) =>
        Box("FightBG").Stretch().With(new SkeletonGraphic(new Skeleton(art)) { Covers = true });
}
