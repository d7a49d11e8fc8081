/*
 * Checks popups, buttons, lists, fields, dropdowns and check boxes by pointer and keyboard,
 * without any page of the game around them. The constructor shows a camera, Show then puts one
 * part on a canvas and hands it back typed, and the test works it through _game and reads its
 * state. xUnit makes a new instance of the class for each test, so no control or game is shared
 * between them. Dispose adds a last check to all of them: the game may not have logged an error.
 */
using Orn.UI;
using SkiaSharp;
using static Kit;

/// <summary>The engine's controls, as the kit puts them together and a player works them.</summary>
[Collection(Wispshot.Game.Tests.Measuring.Name)]
public sealed class KitTests : IDisposable
{
    readonly TestGame _game = new();

    public KitTests() => _game.Show(MainCamera().Node);

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    /// <summary>
    /// The button behind the popup stays visible but cannot be tapped, which is why the texts and
    /// CanTap are checked apart. The half seconds give the popup time to open and to close.
    /// </summary>
    [Fact]
    public void APopupBlocksTheSceneUntilItsCrossClosesIt()
    {
        var play = Show(Button("play", Theme.Primary).At(Anchor.Bottom));
        _game.Run.Catalog = new Catalog().Add("Note", () =>
            Dialog(new DialogUI(), Window(Ribbon("Title"), Text("Hello"), CloseButton<BackButtonControl>())));

        DialogUISystem.Instance!.OpenDialogWithPrefab<DialogUI>("Note", "Note", null, null);
        _game.Wait(0.5f);
        Assert.Equal(["play", "Title", "Hello"], _game.VisibleTexts);
        Assert.False(_game.CanTap(play.Node));

        _game.Tap("CloseButton").Wait(0.5f);
        Assert.True(_game.CanTap(play.Node));
    }

    [Fact]
    public void AButtonSinksForEvenAnInstantPressAndIsGreyWhileOff()
    {
        var button = Show(Button("play", Theme.Primary));
        var (text, face) = (button.Node.Require("Text"), button.Button.TargetGraphic!);
        // The resting height is taken before the press, as the label has to sink by more than 5
        // and later return to exactly this height.
        var rest = text.LocalPosition.Y;

        _game.Tap(button);
        Assert.True(text.LocalPosition.Y < rest - 5);

        button.IsInteractable = false;
        _game.Wait(0.3f);
        Assert.Equal((rest, Material.Gray), (text.LocalPosition.Y, face.Material));
    }

    [Theory]
    [InlineData(Axis.Y)]
    [InlineData(Axis.X)]
    public void ADraggedListGlidesSpringsBackAndClicksNothing(Axis axis)
    {
        var clicks = 0;
        var list = Show(List(axis, 40, () => clicks++));
        // Forward is the way the finger moves to see later entries: up on a vertical list, left on
        // a horizontal one.
        var (middle, forward) = (_game.PointOf(list), axis == Axis.Y ? new Vector2(0, 40) : new Vector2(-40, 0));

        // Pulling 160 the wrong way at the start of the list takes it beyond its end, hence a
        // negative distance, and it has to come back to 0 by itself.
        _game.Drag(middle, middle - forward * 4).Step();
        Assert.True(Travelled() < -20);
        _game.Wait(2);
        Assert.Equal(0, Travelled(), tolerance: 0.1);

        // A short, quick drag of 40 over two frames leaves speed behind, so the list has to glide
        // at least 50 further after the release, but not past its range.
        _game.Drag(middle, middle + forward, frames: 2);
        var atRelease = Travelled();
        _game.Wait(3);
        Assert.InRange(Travelled(), atRelease + 50, list.Range);
        Assert.Equal(0, clicks);

        // The click on the last entry shows that the counter works at all, so the 0 after the
        // drags means something.
        _game.ScrollTo(list.Content.Require("39")).Tap("39");
        Assert.Equal(list.Range, Travelled(), tolerance: 0.1);
        Assert.Equal(1, clicks);

        // A vertical list has position 1 at the top, so it is turned round to give the distance
        // from the start on both axes.
        float Travelled() => (axis == Axis.Y ? 1 - list.NormalizedPosition : list.NormalizedPosition) * list.Range;
    }

    [Fact]
    public void TheScrollbarFollowsAndLeadsTheList()
    {
        var list = Show(List(Axis.Y, 10));
        _game.Step();
        var top = _game.PointOf(_game.Find("Handle"));

        // The drag of 500 is longer than the handle's way, so the handle stops at the end. The 0.6
        // equals the share of the entries outside the view: (1000 - 400) / 1000.
        _game.Drag(top, top - new Vector2(0, 500));

        Assert.Equal(0, list.NormalizedPosition, tolerance: 0.001);
        Assert.Equal(top.Y - 384 * 0.6, _game.PointOf(_game.Find("Handle")).Y, tolerance: 0.1);
    }

    /// <summary>
    /// Integer keeps a leading minus and digits, so the second minus and the point go. Decimal also
    /// keeps the first point, which makes 1.5.2 into 1.52. The letter before the minus is dropped
    /// first, so the minus still counts as leading.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Text, "a-1.5.2 가", "a-1.5.2 가")]
    [InlineData(InputContent.Integer, "a-1.5-2", "-152")]
    [InlineData(InputContent.Decimal, "a-1.5.2", "-1.52")]
    public void TypingReplacesAFieldsTextWithWhatItsContentAllows(InputContent content, string typed, string expected)
    {
        var field = Show(Field(content));
        field.Text = "77";

        // The first tap makes typing replace the old 77, and Enter ends the editing, so the 9 must
        // not arrive.
        _game.Tap(field).Type(typed).Press(Key.Enter).Type("9");

        Assert.Equal((expected, false), (field.Text, field.IsEditing));
        Assert.Equal([expected], _game.VisibleTexts);
    }

    [Fact]
    public void AFieldHasACaretASelectionAndTheClipboard()
    {
        var field = Show(Field());

        // Backspace removes the whole emoji, though it is two chars in a string. Two steps left
        // with Shift select "sp", cutting leaves "wi", Delete at the start leaves "i", and pasting
        // gives "spi".
        _game.Tap(field).Type("wisp👻").Press(Key.Backspace).Press(Key.Shift, Key.Left).Press(Key.Shift, Key.Left);
        _game.Press(Key.Control, Key.X).Press(Key.Home).Press(Key.Delete).Press(Key.Control, Key.V);
        Assert.Equal(("spi", "sp"), (field.Text, _game.Platform.Clipboard));

        // A tap on a field already being edited does not select its text again: the "n" is added
        // at the end. The tap in the corner then ends the editing and keeps the text.
        _game.Tap(field).Type("n").Tap(Vector2.One);
        Assert.Equal(("spin", false), (field.Text, field.IsEditing));
    }

    [Fact]
    public void ADropdownOpensAtItsChoiceOutsideAnyMaskAndReportsOnlyChanges()
    {
        var dropdown = Choice([.. Enumerable.Range(0, 36).Select(index => $"Ease{index}")]);
        Show(Box("Window", dropdown).Sized(300, 60).At(Anchor.Bottom).Masked());
        var chosen = new List<int>();
        dropdown.ValueChanged += chosen.Add;
        // The handler is already attached, so a report from this call would show up in the list of
        // choices.
        dropdown.SetQuietly(30);

        // Ease31 can be tapped without scrolling only if the list opens near entry 30, and only if
        // the small masked window does not clip it. Choosing it a second time and tapping outside
        // must both report nothing.
        _game.Tap(dropdown).Tap("Ease31").Tap(dropdown).Tap("Ease31").Tap(dropdown).Tap(Vector2.One);

        Assert.Equal([31], chosen);
        Assert.Equal(["Ease31"], _game.VisibleTexts);
    }

    [Fact]
    public void ACheckBoxTurnsByItsTextTooUnlessItIsOff()
    {
        var box = Show(CheckBox(Text("Reflect")));
        var heard = new List<bool>();
        box.ValueChanged += heard.Add;

        _game.Tap("Toggle/Text");
        box.IsInteractable = false;
        // A tap on a box that is off changes nothing, but SetQuietly still turns it, without a
        // report.
        _game.Tap(box);
        Assert.True(box.Mark!.IsActive);
        box.SetQuietly(false);

        Assert.Equal([true], heard);
        Assert.False(box.Mark.IsActive);
    }

    [Fact]
    public void AQuietScreenAllocatesNothing()
    {
        var list = List(Axis.Y, 20);
        Show(Window(Ribbon(Text("Title")), list, Bar(Fill(Theme.Reward, 0.5f)), Field(), Button("play", Theme.Primary)));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        _game.MovePointer(_game.PointOf(list)).Wait(1);
        // The first round lets one-time allocations happen before the measurement, which covers
        // three steps and three draws on this thread alone.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 3; frame++)
            {
                _game.Run.Step(HeadlessHost.FrameTime);
                _game.Run.Draw(surface.Canvas);
            }
        }
    }

    /// <summary>
    /// Entries of 100 in a view of 400, each named by its index, so that tests can find and tap
    /// them by number.
    /// </summary>
    static ScrollView List(Axis axis, int count, Action? clicked = null)
    {
        var entries = Enumerable.Range(0, count).Select(index =>
        {
            var entry = Clickable(Card(Text($"{index}")).Sized(100).Named($"{index}"));
            entry.action = clicked;
            return (NodeRef)entry;
        });
        return Scroll(axis == Axis.Y ? Column(0, entries) : Row(0, entries), axis).Sized(400);
    }

    T Show<T>(T part) where T : IOnNode
    {
        _game.Show(MainCanvas(part.Node).Node);
        return part;
    }
}
