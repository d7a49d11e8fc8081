using Datastructure;
using Datastructure.TransformTween;
using static System.FormattableString;

/// <summary>Finds the faults in a stage that would break a fight or a monster's animations.</summary>
public static class StageValidation
{
    /// <summary>The messages for all faults, in the order of the file.</summary>
    /// <param name="hasAnimation">Whether the monster template of the first name has an animation of the second.</param>
    public static IEnumerable<string> Problems(FightStageConfig stage, Func<string?, string, bool> hasAnimation)
    {
        foreach (var wave in stage.SubStages)
        {
            var where = Invariant($"서브스테이지{wave.SubStageNumber}에");
            if (wave.Monsters is not { Count: > 0 })
                yield return $"{where} 몬스터 오브젝트가 존재하지 않습니다.";

            foreach (var monster in wave.Monsters ?? [])
            {
                var who = $"{where} 몬스터[{monster.UniqueName}";
                if (monster.MaxHp < 1)
                    yield return $"{who}]체력이 0 이하입니다.";

                foreach (var (pattern, animation) in AnimationsOf(monster.TransformTween))
                    if (!hasAnimation(monster.ViewResources, animation))
                        yield return $"{who}] {pattern} 패턴에 [{animation}]애니메이션이 존재하지 않습니다.";

                if (monster.CollisionObjects?.Exists(part => part.TargetUniqueName != monster.UniqueName) == true)
                    yield return $"{who}의 충돌 오브젝트 정보가 유효하지 않습니다.";
            }
        }
    }

    static IEnumerable<(string Pattern, string Animation)> AnimationsOf(TransformTweenSequenceConfig? motion) =>
        [.. Played("움지임", motion?.MovePos), .. Played("스케일", motion?.Scale), .. Played("점프", motion?.Jump)];

    static IEnumerable<(string, string)> Played(string pattern, IEnumerable<TransformTweenStep>? steps) =>
        from step in steps ?? []
        from action in new ITransformTweenAction[] { step.OnBeginAction, step.OnStepAction, step.OnEndAction }
        where action.IsUsing && !string.IsNullOrEmpty(action.AnimationName)
        select (pattern, action.AnimationName);
}
