/*
 * Checks text layout mostly by numbers, through carets and preferred widths, and draws real
 * pictures only in the last test. Lay builds a layout in the Plain style, whose size of 20 makes
 * an ideograph 20 units wide; the expected widths rest on that. CaretAt tells where lines begin
 * and, through LinesOf, how many there are.
 */
namespace Wispshot.Engine.Tests;

/// <summary>Line breaks, tags, shrinking to fit, the caret and the fonts' fallbacks.</summary>
public sealed class TextLayoutTests : IDisposable
{
    static readonly TextStyle Plain =
        new() { Size = 20, Wraps = true, Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top };

    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>The box is four ideographs wide; a bar marks where the next line begins.</summary>
    [Theory]
    [InlineData("aim at |ghosts")]
    [InlineData("a\n|\n|b")]
    [InlineData("擊敗所有|幽靈")]
    [InlineData("擊敗所|有，幽靈")]
    [InlineData("擊敗所|「幽靈」")]
    [InlineData("유령을 |물리쳐")]
    [InlineData("WWWW|WW")]
    public void LinesBreakWhereTheScriptAllows(string marked)
    {
        var layout = Lay(marked.Replace("|", ""), new(80, 200));

        // With left alignment, a caret at X 0 after the first letter marks a new line. In "a\n\nb"
        // the second break and the "b" both stand at 0, so both get a bar.
        var seen = layout.Text.Select((letter, index) => index > 0 && layout.CaretAt(index).X == 0 ? $"|{letter}" : $"{letter}");

        Assert.Equal(marked, string.Concat(seen));
    }

    /// <summary>
    /// A closing size tag returns to the enclosing size, so the second text measures 40 + 10 + 40 +
    /// 20 = 110.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>幽</color><color=grey>靈</color>", 40)]
    [InlineData("<size=40>幽<size=10>靈</size>幽</size>靈", 110)]
    public void TagsTakeNoRoom(string text, float width) => Assert.Equal(width, Lay(text, default).PreferredWidth, 0.01f);

    /// <summary>
    /// A malformed or unknown tag must be as wide as the same text with rich text switched off, so
    /// its characters are shown.
    /// </summary>
    [Theory]
    [InlineData("<color=>a</color>")]
    [InlineData("<size=-4>a")]
    [InlineData("1 < 2 <b>")]
    [InlineData("<color=#12345>")]
    public void WhatIsNoTagIsShown(string text) =>
        Assert.Equal(Lay(text, default, Plain with { RichText = false }).PreferredWidth, Lay(text, default).PreferredWidth);

    [Fact]
    public void ATextShrinksToFitWithoutSplittingAWordAndIsCutWhenItCannot()
    {
        var fitted = Lay("Champions", new(80, 200), Plain with { MinSize = 8 });
        Assert.Equal((1, false), (LinesOf(fitted), fitted.Overflows));
        // The preferred width holds at the style's size, so scaling it by the fitted size gives
        // the width as set. The lower bound of 74 catches a text shrunk further than the box of 80
        // needs.
        Assert.InRange(fitted.PreferredWidth * fitted.FontSize / Plain.Size, 74, 80.5f);

        // Two lines of four ideographs fit. The second keeps three, 3 × 20 = 60, to leave room for
        // the ellipsis, and the caret after the last letter rests there.
        var cut = Lay(new string('幽', 30), new(80, 50), Plain with { Ellipsis = true });
        Assert.Equal((2, true, 60), (LinesOf(cut), cut.Overflows, MathF.Round(cut.CaretAt(30).X)));
    }

    [Fact]
    public void AClickOnACaretFindsItsIndexAgain()
    {
        // The empty line, the trailing space and the centring are the hard cases, and the index
        // after the last letter is included.
        var layout = Lay("one two three\n\n幽靈 ", new(100, 200), Plain with { Align = TextAlign.Center });
        var indices = Enumerable.Range(0, layout.Text.Length + 1);
        Assert.Equal(indices, indices.Select(index => layout.IndexAt(layout.CaretAt(index).Center)));
    }

    [Fact]
    public void EveryFontShowsEveryScriptThroughItsFallbacks()
    {
        var fonts = _host.Run.Content.List("font", ".ttf").Concat(_host.Run.Content.List("font", ".otf")).Select(Font.Find);
        Assert.All(fonts, font => Assert.All("Aé유幽Ł∞×…★•←→’", letter => Assert.True(font!.CanShow(letter), $"{letter}")));
    }

    [Fact]
    public void ThePictureFollowsTheTextAndItsTags()
    {
        Node.Spawn("Camera").Add<Camera>();
        var text = Node.Spawn("Text").Add(new WorldText { Style = new TextStyle { Size = 200 } });

        // One node shows the three texts in turn, so an old picture that lingered would fail the
        // next check. The space draws nothing and leaves the black background.
        foreach (var (markup, expected) in new[] { ("■", Color.White), ("<color=red>■</color>", Color.Red), (" ", Color.Black) })
        {
            text.Text = markup;
            using var picture = _host.TakePicture();
            Assert.Equal(expected, picture.GetPixel(Screen.Width / 2, Screen.Height / 2));
        }

        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// A default box has no size, which serves the tests that read only the preferred width.
    /// </summary>
    static TextLayout Lay(string text, Vector2 box, TextStyle? style = null) =>
        new() { Text = text, Box = box, Style = style ?? Plain };

    /// <summary>The lines that are set, as a caret finds them.</summary>
    static int LinesOf(TextLayout layout) =>
        Enumerable.Range(0, layout.Text.Length + 1).Select(index => layout.CaretAt(index).Y).Distinct().Count();
}
