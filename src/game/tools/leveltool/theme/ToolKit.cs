using static Kit;
using static ToolTheme;

/// <summary>The level tool's compact widgets. They use the rows, columns and placement of the game's <see cref="Kit"/>.</summary>
public static partial class ToolKit
{
    /// <summary>One line of text, on a node named "Text". It takes the spare room of its line.</summary>
    public static Label Note(string text = "", Color? color = null) =>
        Box("Text").Add(new Label { Text = text, Style = ToolTheme.Text with { Color = color ?? Writing } }).High(20).StretchX();

    public static Label Heading(string text = "") => Note(text, Highlight);

    public static Label CenteredNote(string text = "", Color? color = null)
    {
        var note = Note(text, color);
        note.Style = note.Style with { Align = TextAlign.Center };
        return note;
    }

    public static Label Caption(string text, float width = LabelWidth) => Note(text, Muted).Wide(width);

    /// <summary>Widgets side by side, sharing the width of a form.</summary>
    public static RectNode Line(params IEnumerable<NodeRef> widgets) => Row(Gap, widgets).StretchX().High(LineHeight);

    public static RectNode Line(string caption, params IEnumerable<NodeRef> widgets) => Line([Caption(caption), .. widgets]);

    /// <summary>Two labelled widgets in one line.</summary>
    public static RectNode Pair(string caption, NodeRef widget, string otherCaption, NodeRef other) =>
        Line(Line(caption, widget), Line(otherCaption, other)).Spaced(2 * Gap);

    /// <summary>Lines from the top down.</summary>
    public static RectNode Form(params IEnumerable<NodeRef> lines) => Column(LineGap, lines).Aligned(Anchor.Top).StretchX();

    /// <summary>A thin line across a form.</summary>
    public static Image Rule() => Plate(Trim).Named("Rule").StretchX().High(1);

    /// <summary>One of the pictures in "Tool".</summary>
    public static Image Glyph(string name) => Picture($"Tool/{name}").Tinted(Muted);

    public static ScrollView Scrolled(RectNode content)
    {
        var view = Scroll(content);
        view.WheelStep = 60;
        view.Node.Require("Scrollbar").Require("Handle").Tinted(Muted.WithAlpha(0.5f)).Parent!.At(Anchor.Right, -1);
        return view;
    }

    /// <summary>A closed window at its place on the desk, with a title to move it by and a corner to resize it by.</summary>
    public static TWindow Window<TWindow>(TWindow window, string name, string title, Rect place, float minHeight, NodeRef body)
        where TWindow : ToolEditorWindow
    {
        Box(name).Sized(place.Width, place.Height).At(Anchor.TopLeft, place.X, -place.Y).Hidden()
            .With(new ToolFace(Sheet) { Rim = Edge }, window);
        var exit = Push(Trim, Glyph("Close")).Named("Exit");
        (window.ExitButton, window.MainCanvas.Alpha) = (exit, 0);
        return window.Holding(
            Box("Title", Note(title).Stretch(Insets.Of(Margin, 0)), exit.Sized(22).At(Anchor.Right, -2))
                .High(TitleHeight - 1).StretchX(1, 1).At(Anchor.Top, 0, -1)
                .With(new ToolFace(Trim), new ToolWindowDraggablePanel { IconTexture = "Tool/MoveCursor" }),
            body.Node.Stretch(new(1, TitleHeight, 1, 1)),
            Box("Corner", Glyph("Grip")).Sized(14).At(Anchor.BottomRight).With(new Graphic(), new ToolWindosResizePanel
            {
                IconTexture = "Tool/ResizeCursor", MinSize = new(place.Width, minHeight), MaxSize = new(760, 800),
            }));
    }

    /// <summary>A window's body of lines, which scrolls when the window is made short.</summary>
    public static ScrollView Page(params IEnumerable<NodeRef> lines) => Scrolled(Form(lines).Padded(Margin));
}
