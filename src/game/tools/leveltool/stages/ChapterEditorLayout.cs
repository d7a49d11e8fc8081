/*
 * Builds the chapter editor's controls and lays them out as rows of one window. Each control is
 * created in the editor's initializer and then placed by reference, so the editor's logic and the
 * layout share the same instances.
 */
using static ToolKit;

/// <summary>The chapter editor's window: the table above, the chosen chapter's stages below.</summary>
static class ChapterEditorLayout
{
    /// <summary>
    /// Shared by the buttons at the row ends, so that the fields before them end at the same place.
    /// The "Stage count" row has no button and puts an empty box of this width there instead.
    /// </summary>
    const float ButtonWidth = 92;

    /// <summary>
    /// A new control needs both steps: a property in the initializer and a place in the rows.
    /// EditChapterView starts as an empty form and gets its rows through Holding, which keeps them
    /// under one node, apart from the DisableStage note.
    /// </summary>
    public static TooFightChapterEditor Build()
    {
        var editor = new TooFightChapterEditor
        {
            DropdownSeletedFightMode = Menu(),
            DropdownSeletedChapter = Menu(),
            SaveCapterButton = Push("Save table", ToolTheme.Accent).Wide(ButtonWidth),
            InputChapterNum = IntegerEntry(),
            CreateCapterButton = Push("Create").Wide(ButtonWidth),
            CurrentChapterText = Heading(),
            DisableStage = CenteredNote("Choose a chapter to work on its stages.", ToolTheme.Muted).High(140).Node,
            EditChapterView = Form(),
            DropdownSeletedStage = Menu(),
            InputChapterStageNum = IntegerEntry(),
            CreateStageButton = Push("Create").Wide(ButtonWidth),
            InputChapterMaxStage = IntegerEntry(),
            DropdownFromCopyFightMode = Menu(),
            InputFromCopyChapterNum = IntegerEntry(),
            InputFromCopyStage = IntegerEntry(),
            InputToCopyStage = IntegerEntry(),
            CopyStageButton = Push("Copy").Wide(ButtonWidth),
        };
        return Window(editor, TooFightChapterEditor.WindowName, "Chapters", ToolTheme.ChapterPlace, minHeight: 120, Page(
            Line("Mode", editor.DropdownSeletedFightMode),
            Line("Chapter", editor.DropdownSeletedChapter, editor.SaveCapterButton),
            Line("New chapter", editor.InputChapterNum, editor.CreateCapterButton),
            Rule(),
            editor.CurrentChapterText,
            editor.DisableStage,
            editor.EditChapterView.Holding(
                Line("Open stage", editor.DropdownSeletedStage),
                Line("New stage", editor.InputChapterStageNum, editor.CreateStageButton),
                Line("Stage count", editor.InputChapterMaxStage, Kit.Box("Space").Wide(ButtonWidth)),
                Rule(),
                Line("Copy from", editor.DropdownFromCopyFightMode),
                Pair("Chapter", editor.InputFromCopyChapterNum, "Stage", editor.InputFromCopyStage),
                Line("As stage", editor.InputToCopyStage, editor.CopyStageButton))));
    }
}
