/*
 * Checks each stage by itself, then compares the stages with one another. The first Faults tests
 * the stage's own fields, passes on what StageValidation finds, and walks the objects of each
 * wave, handing each to the second Faults for its motion and picture. Layout turns a stage into
 * text, and stages with equal text count as alike.
 */
using Datastructure;

namespace Wispshot.Workbench;

/// <summary>Stages keep the rules that the level tool checks and those that the fight relies on, and no two look alike.</summary>
public sealed class StageRulesCheck : ICheck
{
    public string Name => "stages";

    /// <summary>
    /// Groups keep the order of the stages, so of three alike the second and third are reported,
    /// each naming the first. Stages without waves are left out, because their layouts are all
    /// empty and would match.
    /// </summary>
    public IEnumerable<Problem> Inspect(Inspection content) => content.Stages.SelectMany(Faults).Concat(
        from file in content.Stages
        where file.Stage.SubStageCount > 0
        group file by Layout(file.Stage) into alike
        from repeat in alike.Skip(1)
        select repeat.Fault($"has the layout of {alike.First().Path}"));

    static IEnumerable<Problem> Faults(StageFile file)
    {
        if (file.Stage.StageNumber != file.Number)
            yield return file.Fault($"calls itself stage {file.Stage.StageNumber}");
        if (file.Stage is { Type: FightStageType.Normal, SubStageCount: 0 })
            yield return file.Fault("has no waves");
        if (file.Mode == FightPlayMode.SingleSurvivalBoss && file.Stage.FightBGFileName is null)
            yield return file.Fault("names no background");
        // Numbers up to and including Count have a portrait; the first one above it is a fault.
        if (file is { Mode: FightPlayMode.SingleSurvivalBoss, Number: > BossPortraits.Count })
            yield return file.Fault($"has no portrait: raise {nameof(BossPortraits)}.{nameof(BossPortraits.Count)}");

        // Step is blanked before comparing, so a fault that recurs at several steps of a wave is
        // reported once.
        foreach (var fault in StageValidation.Faults(file.Stage, HasAnimation).DistinctBy(fault => fault with { Step = default }))
            yield return fault.Monster is null
                ? file.Fault(fault.Wave, Describe(fault))
                : file.Fault(fault.Wave, fault.Monster, Describe(fault));

        foreach (var wave in file.Stage.SubStages)
        {
            // A new set for each wave: names must differ among its monsters, their parts and its
            // obstacles together, but may come back in another wave.
            HashSet<string> names = [];
            foreach (var placed in StageFile.ObjectsOf(wave))
            {
                if (!names.Add(placed.UniqueName))
                    yield return file.Fault(wave, placed, "shares its name");
                foreach (var fault in Faults(placed))
                    yield return file.Fault(wave, placed, fault);
            }
        }
    }

    static IEnumerable<string> Faults(IFieldObjectBuilder placed)
    {
        var motion = placed.TransformTween ?? new();
        // An entry of the sequence refers to its step by kind of tween and name, and both must
        // match.
        foreach (var entry in motion.TweenSequence.Where(entry => motion.Find(entry.Tween, entry.Name) is null))
            yield return $"plays the step {entry.Name}, which it lacks";

        if (Sprite.Find(StageFile.ViewOf(placed)) is not { Hitboxes.Count: > 0 })
            yield return "has no picture with a hitbox";
    }

    /// <summary>A missing picture is reported once, as such.</summary>
    static bool HasAnimation(string? monster, string animation) =>
        Sprite.Find(FieldPaths.Monster(monster)) is not { } picture || new Skeleton(picture).Has(animation);

    /// <summary>
    /// The last case takes every rule not listed, so a rule added to StageRule needs its own case
    /// to be described rightly.
    /// </summary>
    static string Describe(StageFault fault) => fault.Rule switch
    {
        StageRule.HasMonsters => "has no monsters",
        StageRule.HasHitPoints => "has no hit points",
        StageRule.HasAnimation => $"has no animation '{fault.Animation}'",
        _ => "has a part that names another owner",
    };

    /// <summary>Where things stand and how they move, whoever they are and however strong.</summary>
    static string Layout(FightStageConfig stage) => string.Join('|', stage.SubStages.SelectMany(StageFile.ObjectsOf)
        .Select(placed => $"{placed.Position}{LevelRecords.ToJson(placed.TransformTween ?? new())}"));
}
