/// <summary>Registers the templates of everything that lives in the field.</summary>
public static class FieldCatalog
{
    /// <summary>
    /// Feeds both the hero and the arrow families, so a number added here must be one that
    /// HeroLayout and ArrowLayout can build.
    /// </summary>
    static readonly int[] Heroes = [1, 2];

    /// <summary>
    /// Paths come from the same FieldPaths members that the field's creation methods use, which
    /// keeps registration and lookup in step. Arrows are keyed by pairs, giving every hero each
    /// level from 1 to ArrowLayout.Levels. The two death effects differ only in colour.
    /// </summary>
    public static Catalog AddFightField(this Catalog catalog) => catalog
        .AddFamily(Heroes, FieldPaths.Hero, HeroLayout.Build)
        .AddFamily(
            from hero in Heroes from level in Enumerable.Range(1, ArrowLayout.Levels) select (hero, level),
            arrow => FieldPaths.Bullet(arrow.hero, arrow.level),
            arrow => ArrowLayout.Build(arrow.hero, arrow.level))
        .AddFamily(MonsterLayout.Names, FieldPaths.Monster, MonsterLayout.Build)
        .AddFamily(CollisionPartLayout.Names, FieldPaths.Part, CollisionPartLayout.Build)
        .AddSpriteAlias(FieldPaths.Part(CollisionPartLayout.Default), FieldPaths.Part("Heart"))
        .AddFamily(ObstacleLayout.Names, FieldPaths.Obstacle, ObstacleLayout.Build)
        .AddFamily(GhostDropLayout.Grades, FieldPaths.GhostDrop, GhostDropLayout.Build)
        .Add(FieldPaths.BonusStageView, BonusStageLayout.Build)
        .Add(FieldPaths.DeathBlue, () => EffectLayout.Death(Color.Hex(0x8fe3ff)))
        .Add(FieldPaths.DeathRed, () => EffectLayout.Death(Color.Hex(0xff8f9e)))
        .Add(FieldPaths.Bounce, EffectLayout.Bounce)
        .Add(FieldPaths.Impact, EffectLayout.Impact);
}
