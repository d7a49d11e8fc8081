/*
 * Builds the loading screen's nodes with empty texts and picture, which FightLoadingSceneLogic
 * fills in when it starts, and gives it the two clips that it plays by name.
 */
using static FightLoadingSceneLogic;
using static Kit;

/// <summary>The chapter's place with its name over it, and a bar at its foot.</summary>
static class FightLoadingSceneLayout
{
    public static Node[] Build()
    {
        var (number, name, stage) =
            (Text("", Theme.Heading).Tinted(Theme.Gold), Text("", Theme.Display).Wide(640), Text("", Theme.Heading));
        var (place, fill, status) = (Picture(0).Stretch(), Fill(Theme.Primary), Text("", Theme.Small));
        var title = Column(Theme.SmallGap, number, name, stage).Named("Title").At(0, 200);
        var view = Box("Chapter", place, title, Column(Theme.SmallGap, status, Bar(fill)).Wide(520).At(Anchor.Bottom, 0, 150))
            .Stretch().Grouped();
        // Opening, the view fades in over 0.3 s while the title grows from 0.6 to full size
        // between 0.1 s and 0.5 s, then rests until the clip ends at 0.8 s. Closing only fades the
        // view out.
        var clips = new ClipPlayer(
            new Clip(OpenClip, 0.8f).Track(Fade, (0, 0), (0.3f, 1)).Scale(title, (0.1f, 0.6f), (0.5f, 1, Ease.OutBack)),
            new Clip(CloseClip, 0.3f).Track(Fade, (0, 1), (0.3f, 0)));
        var logic = new FightLoadingSceneLogic
        {
            ChapterNumText = number, ChapterNameText = name, ChapterStageText = stage,
            StatusText = status, ProgressBar = fill, BGImage = place, AnimationControl = clips,
        };
        return [MainCamera().Node, MainCanvas(view).With(clips, logic).Node];

        void Fade(float alpha) => view.Alpha = alpha;
    }
}
