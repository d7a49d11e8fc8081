/*
 * Builds single controls with Kit, shows them on a canvas in a running game and works them through
 * real taps and key presses. Sounds and button actions write to one list, so their order can be
 * checked as well as their number.
 */
using Wispshot.Game.Tests;
using static Kit;

/// <summary>The game's buttons and number fields.</summary>
public sealed class CommonControlTests : IDisposable
{
    readonly List<string> _heard = [];
    readonly TestGame _game;

    public CommonControlTests() => _game = new(audio: new Ear(clip => _heard.Add(clip.Name)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AButtonSoundsWithOrWithoutAnActionAndADevelopersButtonHides()
    {
        var (button, secret) = (Button("play", Theme.Primary), Button("cheat", Theme.Danger));
        secret.devOnly = true;
        _game.Show(MainCanvas(button, secret).Node);

        _game.Tap(button);
        button.action = () => _heard.Add("action");
        _game.Tap(button);
        button.SetInteractable(false);
        _game.Tap(button);

        // The first tap sounds without an action, the second sounds before its action runs, and
        // the third adds nothing because the button is not interactable.
        Assert.Equal(["fx/button", "fx/button", "action"], _heard);
    }

    [Fact]
    public void AGreyButtonDimsNestedTextsAndGreysNestedPictures()
    {
        var (text, icon) = (Text("300").Tinted(Theme.Gold), Icon("Gold"));
        var button = Button<GrayScaleButtonControl>(Theme.Reward, Row(0, icon, Row(0, text)));
        _game.Show(MainCanvas(button).Node);

        button.IsInteractable = false;
        // The text lies two rows deep, so the dimming has to reach all the way down and not just
        // to direct children.
        Assert.Equal((Theme.Gold.WithAlpha(0.7f), false, Material.Gray), (text.Color, text.ShowsOutline, icon.Material));

        // The full gold returns, so the button has to work from the original tint and not from the
        // dimmed one.
        button.SetEnableState(true);
        Assert.Equal((Theme.Gold, true, Material.Normal), (text.Color, text.ShowsOutline, icon.Material));
    }

    [Theory]
    [InlineData(InputContent.Integer, 2.7f, "", Key.Up, "2")]
    [InlineData(InputContent.Integer, 2.7f, "5", Key.Down, "3")]
    [InlineData(InputContent.Decimal, 0.1f, "0.2", Key.Up, "0.3")]
    [InlineData(InputContent.Decimal, 0.1f, "", Key.Down, "-0.1")]
    [InlineData(InputContent.Decimal, 1, "-", Key.Up, "-")]
    [InlineData(InputContent.Text, 1, "5", Key.Up, "5")]
    public void TheArrowKeysStepANumberWhileItIsEdited(InputContent content, float step, string text, Key key, string expected)
    {
        var field = Field(content, step);
        field.Text = text;
        _game.Show(MainCanvas(field).Node);

        // The first press comes before the field is being edited and must change nothing: an empty
        // integer field with step 2.7 ends at 2, not 4, as the step loses its fraction. A lone
        // minus sign is no number and stays.
        _game.Press(key).Tap(field).Press(key);

        Assert.Equal(expected, field.Text);
    }
}
