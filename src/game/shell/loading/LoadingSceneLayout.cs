using static Kit;

/// <summary>A wisp over a progress bar. The scene is black like the fades around it, so a short load does not flash.</summary>
static class LoadingSceneLayout
{
    public static IEnumerable<Node> Build()
    {
        var (fill, status) = (Fill(Theme.Secondary), Text("", Theme.Small with { Color = Theme.Lilac }));
        var view = Column(Theme.Gap, Figure("Fight/Monster/Wisp", animation: "move"), Bar(fill), status)
            .Wide(420).At(0, 0).Grouped(0);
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
}
