/*
 * Fills one row of the log list and lets a click switch it between two states. OnUpdateView takes
 * the entry and a callback, and Unfold sets the text and the height for either state. The callback
 * runs after the height has changed, so that the list can lay itself out again. OnCreated has to
 * measure the collapsed height before a row is filled.
 */
using Orn;

/// <summary>One log message. A click unfolds its whole stack trace, and another folds it away.</summary>
public sealed class DevLogHistoryPieceUI : Component
{
    const float TitleHeight = 50;

    LogHistory.Entry? _LogEntry;
    Action? OnFireSelectedAction;
    float _collapsedHeight;

    public required Image IconImage { get; init; }
    public required Label TitleText { get; init; }
    public required Label MessageText { get; init; }
    public required Button ButtonArea { get; init; }
    public required Sprite ErrorSprite { get; init; }
    public required Sprite Warning01Sprite { get; init; }
    public required Sprite Warning02Sprite { get; init; }

    /// <summary>The row is unfolded.</summary>
    public bool IsActive { get; private set; }

    public void OnUpdateView(LogHistory.Entry entry, Action? action)
    {
        (_LogEntry, OnFireSelectedAction) = (entry, action);
        (TitleText.Text, ButtonArea.IsInteractable) = (entry.condition ?? "", true);
        IconImage.Sprite = entry.type switch
        {
            LogType.Error or LogType.Exception => ErrorSprite,
            LogType.Assert => Warning02Sprite,
            _ => Warning01Sprite,
        };
        Unfold(false);
    }

    protected override void OnCreated()
    {
        _collapsedHeight = RectNode.Height;
        // Subscribed once for the row's life: the handler reads the fields at the click, so a
        // refilled row needs no new one.
        ButtonArea.Clicked += () =>
        {
            Unfold(!IsActive);
            OnFireSelectedAction?.Invoke();
        };
    }

    protected override void OnDisabled() =>
        (_LogEntry, TitleText.Text, MessageText.Text, ButtonArea.IsInteractable) = (null, "", "", false);

    void Unfold(bool unfolded)
    {
        var trace = _LogEntry?.stackTrace ?? "";
        IsActive = unfolded;
        // Folded, "a\nb" shows "a". IndexOf gives −1 when there is no line break, as in an empty
        // trace, and Max makes that an empty range instead of an exception.
        MessageText.Text = unfolded ? trace : trace[..Math.Max(trace.IndexOf('\n'), 0)];
        // Measured after the text is set. A trace 200 high gives 250 with the title, and the row
        // is never lower than when collapsed.
        RectNode.Height = Math.Max(unfolded ? MessageText.PreferredSize(Axis.Y) + TitleHeight : 0, _collapsedHeight);
    }
}
