namespace Wispshot.Engine;

/// <summary>A control that shows one of its options, and lists them all when clicked.</summary>
/// <param name="buildList">Makes the empty list, whose content must be a column that fits its height.</param>
/// <param name="buildItem">Makes the entry for an option, told whether that is the chosen one.</param>
public sealed class Dropdown(Label caption, Func<ScrollView> buildList, Func<string, bool, Button> buildItem)
    : Control, IClickHandler
{
    const int AboveEverything = 30000;

    int _value;
    RectNode? _sheet;

    /// <summary>Raised by choosing another option and by setting <see cref="Value"/>.</summary>
    public event Action<int>? ValueChanged;

    public Label Caption { get; } = caption;
    public float LongestList { get; set; } = 400;

    /// <summary>Setting them keeps the value as far as they reach, and raises no event.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetQuietly(_value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Shows a value without raising the event.</summary>
    public void SetQuietly(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
        Caption.Text = Options.Count > 0 ? Options[_value] : "";
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (TakesInput && Options.Count > 0 && Canvas.RootOf(Node) is { } canvas)
            Open(canvas);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    /// <summary>
    /// The list lies on a clear sheet over the whole canvas, so that no mask cuts it and a click beside it closes it.
    /// </summary>
    void Open(Canvas canvas)
    {
        Close();
        var list = buildList();
        list.Content.Holding(Options.Select((option, index) => (NodeRef)Item(option, index)));
        var outside = new RectNode("Outside") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }.With(new Graphic());
        outside.Add<Button>().Clicked += Close;
        _sheet = new RectNode("Options") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }
            .With(new Canvas { SortingLayer = canvas.SortingLayer, SortingOrder = AboveEverything })
            .Holding(outside, list);
        _sheet.SetParent(canvas.Node);
        Place(list, _sheet);
    }

    Button Item(string option, int index)
    {
        var item = buildItem(option, index == _value);
        item.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return item;
    }

    void Place(ScrollView list, RectNode sheet)
    {
        var (frame, room) = (list.RectNode, sheet.Bounds);
        var box = RectNode.WorldBounds.Transformed(sheet.WorldToLocal);
        frame.AnchorMin = frame.AnchorMax = frame.Pivot = Anchor.Center;
        frame.Size = new(box.Width, LongestList);
        Layout.Flush();
        frame.Height -= Math.Max(list.Viewport.Height - list.Content.Height, 0);

        var bottom = box.Y - frame.Height >= room.Y ? box.Y - frame.Height : Math.Min(box.Max.Y, room.Max.Y - frame.Height);
        frame.LocalPosition = new(box.Center.X, bottom + frame.Height / 2, 0);
        list.Progress = _value / Math.Max(Options.Count - 1f, 1);
    }

    void Close()
    {
        _sheet?.SetActive(false);
        _sheet?.Destroy();
        _sheet = null;
    }
}
