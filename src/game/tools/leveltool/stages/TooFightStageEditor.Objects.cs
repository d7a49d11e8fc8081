/*
 * Keeps the objects of EditSubStage the same in its lists and on the field, with UniqueName as the
 * link between a record and its node. Field clicks and the monster list lead to Select, which
 * opens the window for the record's type and gives it the callbacks for copying and deleting. New
 * and copied records pass through an Add overload, which places the object before it stores the
 * record. Deleting runs the other way: the window closes, the record leaves its list, and then the
 * object leaves the field.
 */
using Datastructure;

// Selecting, creating, copying and deleting the objects of the wave. A record joins the wave only if it could be placed.
public sealed partial class TooFightStageEditor
{
    /// <summary>
    /// Both pickers are the same window type, told apart by the window name and by the callback set
    /// here, which receives the chosen template.
    /// </summary>
    static void OpenPicker(string name, Action<string, ToolObjectPicker> picked) =>
        Open<ToolObjectPicker>(name, picker => picker.SelectedCallback = picked);

    static void ClosePickers() => Close(ToolFieldMonsterPickEditor.WindowName, ToolFieldObstaclePickEditor.WindowName);

    static void CloseObjectEditors() => Close(
        ToolFightMonsterEditor.WindowName, ToolFightMonsterCollisionObjEditor.WindowName, ToolFieldObstacleEditor.WindowName);

    /// <summary>
    /// Gives null when no wave is on the field or no monster has the name, so callers need no check
    /// of their own for a wave.
    /// </summary>
    FightMonsterBuilderConfig? FindMonster(string? name) => EditSubStage?.Monsters.Find(monster => monster.UniqueName == name);

    FightObstacleBuilderConfig? FindObstacle(string? name) =>
        EditSubStage?.Obstacles.Find(obstacle => obstacle.UniqueName == name);

    void ChooseMonster(int index)
    {
        // The list returns to its heading at once, so that the same monster can be chosen twice in
        // a row.
        MonsterObjectSelecterNames.SetQuietly(0);
        // Entry 0 is the heading. MonsterObjectNames is what the list was filled with, so the
        // index fits both; a monster deleted since then is not found, and Select ignores the null.
        if (index > 0)
            Select(FindMonster(MonsterObjectNames.ElementAtOrDefault(index)));
    }

    /// <summary>
    /// The node's name is the record's UniqueName. A collision part is stored in its monster, so
    /// the monster is found first, from the name of the node two levels above the part. Changing
    /// that nesting on the field would break the selection of parts.
    /// </summary>
    void InternalOnSelectedFieldObject(Node preview, ToolFieldObjectType type) => Select(type switch
    {
        ToolFieldObjectType.Monster => FindMonster(preview.Name),
        ToolFieldObjectType.Obstacle => FindObstacle(preview.Name),
        _ => FindMonster(preview.Parent?.Parent?.Name)?.CollisionObjects?.Find(part => part.UniqueName == preview.Name),
    });

    void InternalOnSelectMonsterObject(ToolFightMonsterCollisionObjEditor editor) =>
        Select(FindMonster(editor.Config?.TargetUniqueName));

    void Select(IFieldObjectBuilder? record)
    {
        if (record is null || ViewLogic is not { } field)
            return;

        // ExecPreview is true here, so the toggle can only cancel the motions, not start them.
        if (ExecPreview)
            ToggleAllPreview();

        // An editor that stayed open would go on showing the object before.
        ClosePickers();
        CloseObjectEditors();
        switch (record)
        {
            case FightMonsterBuilderConfig monster:
                Open<ToolFightMonsterEditor>(ToolFightMonsterEditor.WindowName, editor =>
                {
                    editor.TryInit(monster, field);
                    editor.DeleteActionCallback = InternalDeleteMonsterConfig;
                    editor.CreateCopyObjectCallback = InternalCreateMonsterWithCopy;
                    editor.CreateCollisionObjectCallback = InternalCreateMonsterCollisionObject;
                });
                break;
            case FightMonsterCollisionObjectConfig part:
                Open<ToolFightMonsterCollisionObjEditor>(ToolFightMonsterCollisionObjEditor.WindowName, editor =>
                {
                    editor.TryInit(part, field);
                    editor.DeleteActionCallback = InternalDeleteMonsterCollisionObjectConfig;
                    editor.CreateCopyObjectCallback = InternalCreateMonsterCollisionObjectWithCopy;
                    editor.SelectMonsterObjectCallback = InternalOnSelectMonsterObject;
                });
                break;
            case FightObstacleBuilderConfig obstacle:
                Open<ToolFieldObstacleEditor>(ToolFieldObstacleEditor.WindowName, editor =>
                {
                    editor.TryInit(obstacle, field);
                    editor.DeleteActionCallback = InternalDeleteObstacleConfig;
                    editor.CreateCopyObjectCallback = InternalCopyObstacleConfig;
                });
                break;
        }
    }

    /// <summary>
    /// False means that no wave is open, that there is no field, or that the field created nothing.
    /// The list is then unchanged, and callers report or select only on true.
    /// </summary>
    bool Add(FightMonsterBuilderConfig monster)
    {
        if (EditSubStage is null || ViewLogic?.OnCreateMonsterChar(monster) is null)
            return false;

        EditSubStage.Monsters.Add(monster);
        return true;
    }

    bool Add(FightObstacleBuilderConfig obstacle)
    {
        if (EditSubStage is null || ViewLogic?.OnCreateSpriteObstacle(obstacle) is null)
            return false;

        EditSubStage.Obstacles.Add(obstacle);
        return true;
    }

    /// <summary>
    /// A part joins the monster named by its TargetUniqueName, not the wave, so that monster must
    /// be in the open wave. The monster's list may be null and is made with its first part.
    /// </summary>
    bool Add(FightMonsterCollisionObjectConfig part)
    {
        if (FindMonster(part.TargetUniqueName) is not { } monster || ViewLogic?.OnCreateMonsterCollisionObject(part) is null)
            return false;

        (monster.CollisionObjects ??= []).Add(part);
        return true;
    }

    /// <summary>
    /// The picker is not closed here, so further monsters can be placed from it.
    /// </summary>
    void InternalCreateMonster(string template, ToolObjectPicker picker) =>
        Add(FightMonsterBuilderConfig.CreateNewBuilder(template));

    void InternalCreateObstacle(string template, ToolObjectPicker picker) =>
        Add(FightObstacleBuilderConfig.CreateNewBuilder(template));

    void InternalCreateMonsterCollisionObject(ToolFightMonsterEditor editor)
    {
        // The "is var" pattern matches whatever it is given and only names the new part. Selecting
        // the part closes the monster's window and opens the part's.
        if (editor.Config is { } monster
            && FightMonsterCollisionObjectConfig.CreateNewBuilder(CollisionPartLayout.Default, monster.UniqueName) is var part
            && Add(part))
            Select(part);
    }

    void InternalCreateMonsterWithCopy(FightMonsterBuilderConfig monster)
    {
        if (Add(FightMonsterBuilderConfig.CreateCopyConfig(monster)))
            Tell("몬스터를 복사했습니다.");
    }

    void InternalCreateMonsterCollisionObjectWithCopy(ToolFightMonsterCollisionObjEditor editor)
    {
        if (editor.Config is { } part && Add(FightMonsterCollisionObjectConfig.CreateCopyConfig(part)))
            Tell("몬스터를 충돌 오브젝트를 복사했습니다.");
    }

    void InternalCopyObstacleConfig(ToolFieldObstacleEditor editor)
    {
        if (editor.Config is { } obstacle && Add(FightObstacleBuilderConfig.CreateCopyConfig(obstacle)))
            Tell("장애물을 복사했습니다.");
    }

    void InternalDeleteMonsterConfig(ToolFightMonsterEditor editor)
    {
        // Looks the record up by name in the open wave, so a window whose monster is not in that
        // wave deletes nothing.
        if (FindMonster(editor.Config?.UniqueName) is not { } monster)
            return;

        // The window closes before its monster goes, so that it does not go on editing a deleted
        // one. The steps after it use the local record and not editor.Config. The monster's
        // collision parts leave the stage with it, as they are in its own list.
        editor.CloseEditor();
        EditSubStage?.Monsters.Remove(monster);
        ViewLogic?.OnDeleteMonsterChar(monster.UniqueName);
    }

    void InternalDeleteMonsterCollisionObjectConfig(ToolFightMonsterCollisionObjEditor editor)
    {
        if (editor.Config is not { } part || FindMonster(part.TargetUniqueName) is not { } monster)
            return;

        editor.CloseEditor();
        // Removes by name rather than by instance, so each part of this monster with that name
        // goes.
        monster.CollisionObjects?.RemoveAll(other => other.UniqueName == part.UniqueName);
        ViewLogic?.OnDeleteMonsterCharCollisionObject(part.UniqueName);
    }

    void InternalDeleteObstacleConfig(ToolFieldObstacleEditor editor)
    {
        if (FindObstacle(editor.Config?.UniqueName) is not { } obstacle)
            return;

        // The same order as for monsters: window, record, then the object on the field.
        editor.CloseEditor();
        EditSubStage?.Obstacles.Remove(obstacle);
        ViewLogic?.OnDeleteObstacle(obstacle.UniqueName);
    }
}
