/*
 * Fills the wave list from EditStage and keeps the chosen wave, EditSubStage, in step with the
 * field. ChooseWave readies the field and passes the wave to ShowWave, which clears and rebuilds
 * it; null leaves it empty, as when a wave is removed or the window opens or closes.
 */
using Datastructure;
using static System.FormattableString;

// The list of waves, and the one of them that stands on the field.
public sealed partial class TooFightStageEditor
{
    List<string> MonsterObjectNames = [];

    void ListWaves()
    {
        var waves = EditStage?.SubStages ?? [];
        SubStageDropDownList.Options = ["선택하지없음", .. waves.Select(wave => Invariant($"{wave.SubStageNumber:D2}"))];
        SubStageDropDownList.SetQuietly(0);
    }

    void ChooseWave(int index)
    {
        if (EditChapter is null || EditStage?.FindSubStage(index) is not { } wave || ViewLogic is not { } field)
            return;

        field.SetActiveLogic(CurrentEditFightMode, true);
        field.SetChapterView(EditChapter.ChapterNumber);
        ToggleHeroStatusView.SetQuietly(field.IsVisibleHeroStatusView);
        ToggleHeroStatusView.IsInteractable = true;
        ShowWave(wave);
    }

    /// <summary>Clears the field of whatever it shows, with the windows that edit it, and places a wave or none.</summary>
    void ShowWave(FightSubStageConfig? wave)
    {
        CloseObjectEditors();
        if (wave is null)
            ClosePickers();

        ViewLogic?.CleanupField();
        EditSubStage = wave;
        foreach (var monster in wave?.Monsters ?? [])
        {
            // Parts find their owner by name, so each takes its monster's current name before it
            // is placed.
            monster.CollisionObjects?.ForEach(part => part.ModifyTargetUniqName(monster.UniqueName));
            ViewLogic?.OnCreateMonsterWithParts(monster);
        }

        foreach (var obstacle in wave?.Obstacles ?? [])
            ViewLogic?.OnCreateSpriteObstacle(obstacle);

        // The heading takes index 0, so ChooseMonster can use the list's index on these names
        // unchanged.
        MonsterObjectNames = wave is null ? [] : ["몬스터오브젝트 선택", .. wave.Monsters.Select(monster => monster.UniqueName)];
        MonsterObjectSelecterNames.Options = MonsterObjectNames;
        MonsterObjectSelecterNames.SetQuietly(0);
        OnUpdateView();
    }

    void CreateWave()
    {
        if (EditStage?.SubStages is not { } waves)
            return;

        // Takes the larger of the highest number and the count, so no number is given twice: waves
        // 1, 2 and 5 give 5, and the new one is 6. The appended count also keeps Max from throwing
        // on an empty list, where 0 leads to wave 1.
        var highest = waves.Select(wave => wave.SubStageNumber).Append(waves.Count).Max();
        waves.Add(new FightSubStageConfig { SubStageNumber = highest + 1 });
        ListWaves();
        OnUpdateView();
        Tell("신규 서브 스테이지를 추가하였습니다.");
    }

    void RemoveWave()
    {
        if (EditSubStage is null || EditStage?.SubStages.Remove(EditSubStage) != true)
            return;

        ListWaves();
        ShowWave(null);
        Tell("서브 스테이지를 삭제하였습니다.");
    }
}
