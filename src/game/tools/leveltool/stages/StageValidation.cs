using System.Globalization;
using Datastructure;
using Datastructure.TransformTween;

/// <summary>The rules that a stage can break.</summary>
public enum StageRule { HasMonsters, HasHitPoints, HasAnimation, OwnsItsParts }

/// <summary>A broken rule, and where it is broken.</summary>
public sealed record StageFault(StageRule Rule, FightSubStageConfig Wave, FightMonsterBuilderConfig? Monster = null)
{
    public TransformTweenType Step { get; init; }
    public string? Animation { get; init; }

    /// <summary>As the level tool says it.</summary>
    public string Message =>
        string.Format(CultureInfo.InvariantCulture, Wording, Wave.SubStageNumber, Monster?.UniqueName, Animation);

    string Wording => (Rule, Step) switch
    {
        (StageRule.HasMonsters, _) => "서브스테이지{0}에 몬스터 오브젝트가 존재하지 않습니다.",
        (StageRule.HasHitPoints, _) => "서브스테이지{0}에 몬스터[{1}]체력이 0 이하입니다.",
        (StageRule.OwnsItsParts, _) => "서브스테이지{0}에 몬스터[{1}의 충돌 오브젝트 정보가 유효하지 않습니다.",
        (_, TransformTweenType.MovePos) => "서브스테이지{0}에 몬스터[{1}] 움지임 패턴에 [{2}]애니메이션이 존재하지 않습니다.",
        (_, TransformTweenType.Scale) => "서브스테이지{0}에 몬스터[{1}] 스케일 패턴에 [{2}]애니메이션이 존재하지 않습니다.",
        _ => "서브스테이지{0}에 몬스터[{1}] 점프 패턴에 [{2}]애니메이션이 존재하지 않습니다.",
    };
}

/// <summary>Finds the faults in a stage that would break a fight or a monster's animations.</summary>
public static class StageValidation
{
    /// <summary>All faults, in the order of the file.</summary>
    /// <param name="hasAnimation">Whether the monster template of the first name has an animation of the second.</param>
    public static IEnumerable<StageFault> Faults(FightStageConfig stage, Func<string?, string, bool> hasAnimation)
    {
        foreach (var wave in stage.SubStages)
        {
            if (wave.Monsters is not { Count: > 0 })
                yield return new(StageRule.HasMonsters, wave);

            foreach (var monster in wave.Monsters ?? [])
            {
                if (monster.MaxHp < 1)
                    yield return new(StageRule.HasHitPoints, wave, monster);

                foreach (var (step, animation) in AnimationsOf(monster.TransformTween))
                    if (!hasAnimation(monster.ViewResources, animation))
                        yield return new(StageRule.HasAnimation, wave, monster) { Step = step, Animation = animation };

                if (monster.CollisionObjects?.Exists(part => part.TargetUniqueName != monster.UniqueName) == true)
                    yield return new(StageRule.OwnsItsParts, wave, monster);
            }
        }
    }

    static IEnumerable<(TransformTweenType, string)> AnimationsOf(TransformTweenSequenceConfig? motion) =>
        from step in (TransformTweenStep[])[.. motion?.MovePos ?? [], .. motion?.Scale ?? [], .. motion?.Jump ?? []]
        from action in new ITransformTweenAction[] { step.OnBeginAction, step.OnStepAction, step.OnEndAction }
        where action.IsUsing && !string.IsNullOrEmpty(action.AnimationName)
        select (step.Tween, action.AnimationName);
}
