/// <summary>One chapter as a fight page shows it: its place, its name, the hero and the buttons to play and to browse.</summary>
public sealed class ChapterView : Component
{
    public required ButtonControl FightButton { get; init; }
    public required ButtonControl PrevButton { get; init; }
    public required ButtonControl NextButton { get; init; }
    public required Label ChapterText { get; init; }
    public required Label TitleText { get; init; }
    public required Label StageStatText { get; init; }

    /// <summary>The fill of the bar under the stage text.</summary>
    public required Image Progress { get; init; }

    public required RectNode LockMark { get; init; }
    public required RectNode ClearMark { get; init; }
    public required RectNode HeroView { get; init; }
    public required Graphic Scenery { get; init; }

    public static string PathOf(FightPlayMode mode, int chapter) => $"Prefab/MainBG/{FolderOf(mode)}/{NameOf(chapter)}";

    public static string NameOf(int chapter) => $"BG{chapter:D2}";

    public static string FolderOf(FightPlayMode mode) => mode == FightPlayMode.SingleNormal ? "Normal" : "Survival";

    public static string HeroPath(int hero) => $"Prefab/CharHero/Main/Hero{hero:D2}";

    /// <summary>A locked chapter lies in the dark, with the lock in the place of the play button.</summary>
    public void ShowOpen(bool isOpen)
    {
        FightButton.Node.SetActive(isOpen);
        LockMark.SetActive(!isOpen);
        Scenery.Color = isOpen ? Color.White : Theme.Dusk;
    }

    /// <param name="text">Null for no stage text.</param>
    /// <param name="progress">Null for no bar.</param>
    public void ShowStage(string? text, float? progress = null)
    {
        (StageStatText.Text, StageStatText.Enabled) = (text ?? "", text is not null);
        Progress.FillAmount = progress ?? 0;
        Progress.Node.Parent?.SetActive(progress is not null);
    }

    public void ShowHero(int hero) => HeroView.ShowOnly(HeroPath(hero));
}
