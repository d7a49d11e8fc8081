using static Datastructure.FightStageConfigIOExtention;

// What is done to the stage as a whole: saving, deleting, validating and playing it.
public sealed partial class TooFightStageEditor
{
    /// <summary>
    /// The names of each monster template's animations, gathered when first asked for: that builds every monster, which the
    /// game's start has no time for.
    /// </summary>
    public static IReadOnlyDictionary<string, HashSet<string>> MonsterAnimNames
    {
        get
        {
            if (PerRun<AnimationTable>.Value.Count == 0)
                BuildMonsterAnimNames();
            return PerRun<AnimationTable>.Value;
        }
    }

    /// <summary>Builds every monster template, and notes the animations of each.</summary>
    public static void BuildMonsterAnimNames()
    {
        var table = PerRun<AnimationTable>.Value;
        table.Clear();
        foreach (var path in Template.PathsIn(FieldPaths.Monsters))
            if (Template.Find(path)?.Build().Find("View")?.Get<SkeletonRenderer>() is { } figure)
                table[Path.GetFileName(path)] = [.. figure.Skeleton.AnimationNames];
    }

    public static bool InternalHashMonsterObjectAnimation(string? template, string animation) =>
        MonsterAnimNames.GetValueOrDefault(template ?? "")?.Contains(animation) == true;

    public string? InternalGetValidCheckStageConfigMessage() =>
        EditStage is null
            ? null
            : StageValidation.Faults(EditStage, InternalHashMonsterObjectAnimation).FirstOrDefault()?.Message;

    public void InternalValidCheckStageConfig() => Tell(EditChapter is null
        ? "스테이지가 유효하지 않습니다."
        : InternalGetValidCheckStageConfigMessage() ?? "아직까진 문제가 없는것 같습니다..");

    void Save()
    {
        if ((EditChapter, EditStage) is ({ } chapter, { } stage)
            && LocalLevels.Change(() => WriteLocalStageConfigFile(CurrentEditFightMode, chapter.ChapterNumber, stage)))
            Tell("스테이지를 저장하였습니다.");
    }

    void Delete()
    {
        if ((EditChapter, EditStage) is not ({ } chapter, { } stage)
            || !LocalLevels.Change(() =>
                DeleteLocalStageConfigFile(CurrentEditFightMode, chapter.ChapterNumber, stage.StageNumber)))
            return;

        Tell("스테이지를 삭제하였습니다.");
        CloseEditor();
    }

    void StartPlayTest()
    {
        if ((EditChapter, EditStage) is not ({ } chapter, { } stage))
            return;

        FightCurrentStageMenuView.SetActive(true);
        ToolPlayTest.StartFight(CurrentEditFightMode, chapter.ChapterNumber, stage.StageNumber);
        ViewLogic?.OnFireExtraFightScene(true);
    }

    void ExitPlayTest()
    {
        ToolPlayTest.Stop(stopsMusic: false);
        FightCurrentStageMenuView.SetActive(false);
        ViewLogic?.OnFireExtraFightScene(false);
    }

    /// <summary>The run's <see cref="MonsterAnimNames"/>.</summary>
    sealed class AnimationTable : Dictionary<string, HashSet<string>>;
}
