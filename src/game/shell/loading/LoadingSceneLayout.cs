using static Kit;

/// <summary>
/// The place that the change leads to, named over it, with a wisp and a bar at its foot. It fades in from the black of the
/// fade before it, so a short load does not flash; a scene without a place of its own is loaded on black.
/// </summary>
static class LoadingSceneLayout
{
    public static IEnumerable<Node> Build()
    {
        var destination = LoadingDestination.Of(LoadingSceneLogic.NextSceneName);
        var status = Text("", destination.Place is null ? Theme.Small with { Color = Theme.Lilac } : Theme.Small);
        var fill = Fill(Theme.Secondary);
        var foot = Column(Theme.Gap, Figure("Fight/Monster/Wisp", animation: "move"), Bar(fill), status).Wide(420);
        var view = destination.Place is { } place
            ? Box("Destination", Backdrop(place), Titles(destination.Titles), foot.At(Anchor.Bottom, 0, 70)).Stretch().Grouped(0)
            : foot.At(0, 0).Grouped(0);
        var appear = new Clip("Appear", 0.3f).Track(alpha => view.Alpha = alpha, (0, 0), (0.3f, 1, Ease.InQuad));
        var camera = MainCamera();
        camera.Background = Color.Black;
        return
        [
            camera.Node,
            MainCanvas(view.Playing(appear)).Node,
            new Node(nameof(LoadingSceneLogic)).With(new LoadingSceneLogic { StatusText = status, ProgressBar = fill }),
        ];
    }

    /// <summary>A chapter's number, its name and the stage, as the chapter's own loading screen has them.</summary>
    static RectNode Titles(string[] titles)
    {
        TextStyle[] styles = [Theme.Heading with { Color = Theme.Gold }, Theme.Display, Theme.Heading];
        var lines = titles.Select((title, index) => Text(title, styles[Math.Min(index, styles.Length - 1)]).Wide(640));
        return Column(Theme.SmallGap, [.. lines.Where(line => line.Text != "")]).Named("Titles").At(0, 200);
    }
}
