/*
 * Checks sizes and pixels after real frames of a running game: the canvas against the screen's
 * shape, layout groups against their contents, and the captured backdrop of a dialog. The last
 * test calls the backdrop's texture resizing directly, on a small ramp whose colours can be worked
 * out by hand.
 */
using static DialogUIBackImage;
using static Kit;

/// <summary>Fitting the canvas and groups to the screen, and the dialog backdrop.</summary>
public sealed class ScreenFitTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1080, 2340, 720, 1560)]
    [InlineData(600, 1000, 720, 1200)]
    [InlineData(1536, 2048, 960, 1280)]
    public void ATallScreenKeepsTheCanvasWidthAndAnyOtherItsHeight(int width, int height, float viewWidth, float viewHeight)
    {
        var view = (RectNode)_game.Show(MainCanvas().Node).Require("MainView");

        Screen.Resize(width, height);
        _game.Step(2);

        // For 1080 x 2340 the width stays 720 and the height is 720 * 2340 / 1080 = 1560. For 1536
        // x 2048 the height stays 1280 and the width is 1280 * 1536 / 2048 = 960. The 600 x 1000
        // screen still counts as tall, though its height comes out below 1280.
        Assert.Equal(new Vector2(viewWidth, viewHeight), Vector2.Round(view.Size));
    }

    [Fact]
    public void FittingGroupsKeepTheirWidthAndTakeTheirContentsHeight()
    {
        RectNode[] groups =
        [
            Group(new GridLayoutGroupSizeFitter()),
            Group(new LayoutGroupSizeFitter()),
            Group(new LayoutGroupSizeFitter { Mode = LayoutGroupSizeFitter.FitMode.Horizon }),
        ];

        _game.Show(MainCanvas([.. groups]).Node);

        // Three children of 40 stack to 120, while the horizontal group is one row of 40. The
        // grid's 200 does not follow from the children's heights.
        Assert.Equal([new(250, 200), new(250, 120), new Vector2(250, 40)], groups.Select(group => group.Size));

        static RectNode Group(LayoutGroup layout) => Box("Group", Space(40), Space(40), Space(40)).Wide(250).With(layout);
    }

    [Fact]
    public void TheBackdropKeepsTheScreenAtHalfSize()
    {
        var backdrop = Box("Back").Stretch().With(new TextureImage()).Hidden().Add<DialogUIBackImage>();
        var image = backdrop.Node.Require<TextureImage>();
        _game.Show(MainCanvas(Plate(Color.Red).StretchX().High(640).At(Anchor.Top), backdrop).Node);
        Texture? captured = null;

        // The callback comes during the next frame, so captured stays null until the step below.
        backdrop.OnStartCaptureBackImage(() => captured = image.Texture);
        _game.Step();

        Assert.Equal((360, 640, true), (captured!.Width, captured.Height, image.Enabled));
        // Rows count from the bottom. The red plate fills the upper 640 of 1280, which is rows 320
        // to 639 at half size, so row 600 is red and row 40 is not.
        Assert.Equal((Color.Red, Color.Black), (captured.GetPixel(9, 600), captured.GetPixel(9, 40)));

        backdrop.OnClear();
        Assert.Equal((null, false), (image.Texture, backdrop.Node.IsActive));
    }

    [Theory]
    [InlineData(ImageFilterMode.Nearest, 2, 1, 0)]
    [InlineData(ImageFilterMode.Nearest, 2, 3, 0.4)]
    [InlineData(ImageFilterMode.Biliner, 2, 3, 0.3)]
    [InlineData(ImageFilterMode.Biliner, 2, 7, 0.6)]
    [InlineData(ImageFilterMode.Average, 0.5f, 0, 0)]
    [InlineData(ImageFilterMode.Average, 0.5f, 1, 0.3)]
    public void ResizingFiltersARamp(ImageFilterMode mode, float scale, int x, double red)
    {
        using var ramp = new Texture(4, 2);
        // Red depends on the column alone: 0, 0.2, 0.4 and 0.6 from left to right, in both rows.
        for (var pixel = 0; pixel < 8; pixel++)
            ramp.SetPixel(pixel % 4, pixel / 4, new Color(pixel % 4 * 0.2f, 0, 0));

        using var resized = ResizeTexture(ramp, mode, scale);

        // At double size x 3 falls on 1.5: Nearest takes column 2 (0.4) and Biliner mixes columns
        // 1 and 2 (0.3). Nearest takes x 1, at 0.5, down to column 0. For x 7, at 3.5, the last
        // column's 0.6 holds.
        Assert.Equal(red, resized.GetPixel(x, 0).R, tolerance: 0.01);
    }
}
