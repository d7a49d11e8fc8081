using static ToolKit;

/// <summary>The chapter editor's window: the table above, the chosen chapter's stages below.</summary>
static class ChapterEditorLayout
{
    const float ButtonWidth = 92;

    public static TooFightChapterEditor Build() => Window<TooFightChapterEditor>(
        TooFightChapterEditor.WindowName, "Chapters", ToolTheme.ChapterPlace, minHeight: 120, editor => Page(
            Line("Mode", editor.DropdownSeletedFightMode = Menu()),
            Line("Chapter",
                editor.DropdownSeletedChapter = Menu(),
                editor.SaveCapterButton = Push("Save table", ToolTheme.Accent).Wide(ButtonWidth)),
            Line("New chapter",
                editor.InputChapterNum = IntegerEntry(), editor.CreateCapterButton = Push("Create").Wide(ButtonWidth)),
            Rule(),
            editor.CurrentChapterText = Heading(),
            editor.DisableStage = CenteredNote("Choose a chapter to work on its stages.", ToolTheme.Muted).High(140).Node,
            editor.EditChapterView = Form(
                Line("Open stage", editor.DropdownSeletedStage = Menu()),
                Line("New stage",
                    editor.InputChapterStageNum = IntegerEntry(),
                    editor.CreateStageButton = Push("Create").Wide(ButtonWidth)),
                Line("Stage count", editor.InputChapterMaxStage = IntegerEntry(), Kit.Box("Space").Wide(ButtonWidth)),
                Rule(),
                Line("Copy from", editor.DropdownFromCopyFightMode = Menu()),
                Pair(
                    "Chapter", editor.InputFromCopyChapterNum = IntegerEntry(),
                    "Stage", editor.InputFromCopyStage = IntegerEntry()),
                Line("As stage",
                    editor.InputToCopyStage = IntegerEntry(), editor.CopyStageButton = Push("Copy").Wide(ButtonWidth)))));
}
