/*
 * Feeds keys, typed characters and pointer presses into a TextBuffer and mirrors its text in the
 * label. Gaining the keyboard starts editing and selects everything; losing it ends editing and
 * slides the label back. What the player enters passes through AfterEdit, which updates the label
 * and raises the event, while presses and drags only move the buffer's caret. In each late frame
 * of editing the label slides to keep the caret in view, and the nested graphic, a child of the
 * label, slides with it.
 */
namespace Wispshot.Engine;

/// <summary>One line of editable text. The first click selects all of it; later ones place the caret.</summary>
public class InputField : Control, IKeyboardHandler, IDragHandler
{
    const float CaretWidth = 2, BlinkTime = 1;

    static readonly Color SelectionColor = Color.Hex(0x7fd6ff, 0.4f);

    readonly TextBuffer _buffer = new();
    /// <summary>
    /// The blink is timed from here, so the bar shows for the first half second after an edit or a
    /// caret move.
    /// </summary>
    double _lastEdit;
    /// <summary>
    /// The frame in which editing began. A press in that same frame leaves the caret alone, or it
    /// would undo the selection of the whole text.
    /// </summary>
    int _focusFrame;

    /// <param name="label">
    /// Left-aligned and stretched over a masked parent, within which it slides to keep the caret in sight.
    /// </param>
    public InputField(Label label)
    {
        Label = label;
        label.Node.Add(new Caret(this) { IsHitTarget = false });
    }

    /// <summary>Raised by each edit and by setting <see cref="Text"/>.</summary>
    public event Action<string>? ValueChanged;

    public Label Label { get; }
    public bool IsEditing { get; private set; }

    public InputContent Content
    {
        get => _buffer.Content;
        set => _buffer.Content = value;
    }

    public string Text
    {
        get => _buffer.Text;
        set
        {
            var before = Text;
            _buffer.Set(value);
            AfterEdit(before);
        }
    }

    /// <summary>Shows a text without raising the event.</summary>
    public void SetQuietly(string text)
    {
        _buffer.Set(text);
        Label.Text = text;
    }

    public virtual void OnKey(KeyStroke stroke)
    {
        if (stroke.Key is Key.Enter or Key.Escape)
        {
            Input.Focus = null;
            return;
        }

        var before = Text;
        _buffer.Apply(stroke, Run.Current.Platform);
        AfterEdit(before);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (_focusFrame != Clock.FrameCount)
            PlaceCaret(pointer, selecting: Input.IsHeld(Key.Shift));
    }

    /// <summary>
    /// Starts where the pointer went down, not where it is by now, so that the selection's fixed
    /// end is the place first touched.
    /// </summary>
    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        PlaceCaret(pointer with { Position = pointer.PressPosition }, selecting: false);

    void IDragHandler.OnDrag(PointerEvent pointer) => PlaceCaret(pointer, selecting: true);

    void IKeyboardHandler.OnTyped(char character)
    {
        if (char.IsControl(character))
            return;
        var before = Text;
        _buffer.Insert(character.ToString());
        AfterEdit(before);
    }

    void IKeyboardHandler.OnKeyboardGained()
    {
        if (!TakesInput)
        {
            Input.Focus = null;
            return;
        }

        (IsEditing, _focusFrame, _lastEdit) = (true, Clock.FrameCount, Clock.UnscaledTime);
        _buffer.SelectAll();
    }

    void IKeyboardHandler.OnKeyboardLost()
    {
        // Focus that OnKeyboardGained turned down never began an edit, so nothing needs undoing.
        if (!IsEditing)
            return;
        IsEditing = false;
        Slide(0);
    }

    protected internal override void OnLateFrame()
    {
        if (!IsEditing)
            return;
        if (!TakesInput)
        {
            Input.Focus = null;
            return;
        }

        var (caret, width) = (Label.Laid.CaretAt(_buffer.Caret).X, Label.RectNode.Width - CaretWidth);
        // Zero while the text fits, else the furthest left it may slide before a gap opens at its
        // right: -52 for a text 150 wide in a width of 98.
        var furthest = Math.Min(width - Label.Laid.PreferredWidth, 0);
        // Moves no further than the caret needs. In that example, a caret at 150 takes the label
        // from 0 to -52; moving the caret to 20 then brings it to -20, with the caret at the left
        // edge.
        Slide(Math.Min(Math.Max(Math.Max(Label.RectNode.AnchoredPosition.X, furthest), -caret), width - caret));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsEditing)
            Input.Focus = null;
    }

    void Slide(float x) => Label.RectNode.AnchoredPosition = Label.RectNode.AnchoredPosition with { X = x };

    void PlaceCaret(PointerEvent pointer, bool selecting)
    {
        _buffer.MoveCaret(Label.Laid.IndexAt(pointer.PositionIn(Label.Node) - Label.RectNode.Bounds.Min), selecting);
        _lastEdit = Clock.UnscaledTime;
    }

    void AfterEdit(string before)
    {
        (Label.Text, _lastEdit) = (Text, Clock.UnscaledTime);
        // Caret moves and refused characters come through here too, and raise nothing.
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }

    /// <summary>The blinking bar where typing goes.</summary>
    sealed class Caret(InputField owner) : Graphic
    {
        protected internal override void Draw(Painter painter)
        {
            if (!owner.IsEditing)
                return;
            var (text, buffer) = (owner.Label.Laid, owner._buffer);
            var (start, end) = (text.CaretAt(buffer.Start), text.CaretAt(buffer.End));
            var corner = RectNode.Bounds.Min + start.Min;
            if (buffer.Start < buffer.End)
                painter.DrawRect(new Rect(corner, new(end.X - start.X, start.Height)), SelectionColor);
            else if ((Clock.UnscaledTime - owner._lastEdit) % BlinkTime < BlinkTime / 2)
                painter.DrawRect(new Rect(corner, new(CaretWidth, start.Height)), owner.Label.Color);
        }
    }
}
