using Orn;

public static partial class Kit
{
    const float LineHeight = 1.3f;

    /// <summary>
    /// One line that the screen sets, on a node named "Text". It is as wide as it needs, and shrinks if it is given less.
    /// </summary>
    public static Label Text(string text = "", TextStyle? style = null) => TextLine(text, style).With(new LocalizedFont());

    /// <summary>Like <see cref="Text"/>, but it shows the translation of a key.</summary>
    public static Label Translated(string key, TextStyle? style = null) =>
        TextLine("", style).With(new LocalizedText { localizedKey = key });

    extension(Label label)
    {
        /// <summary>
        /// Makes it a paragraph as wide as its parent and as high as it needs. Given a height after this, it shrinks instead.
        /// </summary>
        public Label Wrapped()
        {
            label.Style = label.Style with { Wraps = true };
            var fitter = label.Node.Require<SizeFitter>();
            (fitter.FitsWidth, fitter.FitsHeight) = (false, true);
            return label.StretchX();
        }

        public Label LeftAligned() => label.Restyled(label.Style with { Align = TextAlign.Left });

        public Label RightAligned() => label.Restyled(label.Style with { Align = TextAlign.Right });

        Label Restyled(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }

    static Label TextLine(string text, TextStyle? style)
    {
        var label = Box("Text").Add(new Label { Text = text, Style = style ?? Theme.Body });
        return label.High(MathF.Ceiling(label.Style.Size * LineHeight)).With(new SizeFitter { FitsWidth = true });
    }
}
