using Datastructure;
using Datastructure.TransformTween;

namespace Wispshot.Workbench;

/// <summary>Stages keep the rules that the level tool checks and those that the fight relies on, and no two look alike.</summary>
public sealed class StageRulesCheck : ICheck
{
    public string Name => "stages";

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

        foreach (var wave in file.Stage.SubStages)
        {
            if (wave.Monsters.Count == 0)
                yield return file.Fault(wave, "has no monsters");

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
        foreach (var entry in motion.TweenSequence.Where(entry => motion.Find(entry.Tween, entry.Name) is null))
            yield return $"plays the step {entry.Name}, which it lacks";

        var picture = Sprite.Find(StageFile.ViewOf(placed));
        if (picture is not { Hitboxes.Count: > 0 })
            yield return "has no picture with a hitbox";
        if (placed is not FightMonsterBuilderConfig monster)
            yield break;

        if (monster.MaxHp < 1)
            yield return "has no hit points";
        if (monster.CollisionObjects?.Find(part => part.TargetUniqueName != monster.UniqueName) is { } stray)
            yield return $"has the part {stray.UniqueName}, which names another owner";
        foreach (var animation in AnimationsOf(motion).Where(name => picture is not null && !new Skeleton(picture).Has(name)))
            yield return $"has no animation '{animation}'";
    }

    static IEnumerable<string> AnimationsOf(TransformTweenSequenceConfig motion)
    {
        TransformTweenStep[] steps = [.. motion.MovePos ?? [], .. motion.Scale ?? [], .. motion.Jump ?? []];
        return steps.SelectMany(step => new ITransformTweenAction[] { step.OnBeginAction, step.OnStepAction, step.OnEndAction })
            .Where(action => action is { IsUsing: true, AnimationName.Length: > 0 })
            .Select(action => action.AnimationName!)
            .Distinct();
    }

    /// <summary>Where things stand and how they move, whoever they are and however strong.</summary>
    static string Layout(FightStageConfig stage) => string.Join('|', stage.SubStages.SelectMany(StageFile.ObjectsOf)
        .Select(placed => $"{placed.Position}{LevelRecords.ToJson(placed.TransformTween ?? new())}"));
}
