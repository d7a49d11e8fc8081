using Datastructure.TransformTween;

/// <summary>One row of a motion's play order: a step's name and kind, its number and the pause before it.</summary>
public sealed class ToolTweenMotionSequenceBoxUI : Component
{
    const string NotANumber = "잘못된수치입니다.";

    public required Label TweenName { get; init; }
    public required Label TweenType { get; init; }
    public required InputFieldControl InputSeqeunceNum { get; init; }
    public required InputFieldControl InputSequenceInterval { get; init; }
    public required ButtonControl SelectButton { get; init; }
    public required ButtonControl RemoveButton { get; init; }

    public TransformTweenSequenceConfig? Config { get; private set; }
    public TransformTweenSequence? Sequence { get; private set; }
    public ToolFightFieldViewLogic? ViewLogic { get; private set; }
    public Action<ToolTweenMotionSequenceBoxUI>? SelectedCallback { get; set; }
    public Action<ToolTweenMotionSequenceBoxUI>? RemoveCallback { get; set; }
    public Action<ToolTweenMotionSequenceBoxUI>? ChangeSequenceCallback { get; set; }

    public ToolTweenMotionSequenceBoxUI TryInit(
        TransformTweenSequenceConfig config, TransformTweenSequence sequence, ToolFightFieldViewLogic viewlogic)
    {
        (Config, Sequence, ViewLogic) = (config, sequence, viewlogic);
        return this;
    }

    public void OnUpdateView()
    {
        if (Sequence is not { } entry)
            return;

        (TweenName.Text, TweenType.Text) = ($"모션명   : {entry.Name}", $"모션타입 : {entry.Tween}");
        InputSeqeunceNum.Show(entry.SequenceNumber);
        InputSequenceInterval.Show(entry.Interval);
    }

    public void DoCleanup()
    {
        (Config, Sequence, ViewLogic) = (null, null, null);
        SelectedCallback = RemoveCallback = ChangeSequenceCallback = null;
    }

    protected override void OnCreated()
    {
        InputSeqeunceNum.ValueChanged += Renumber;
        InputSequenceInterval.ValueChanged += ChangeInterval;
        SelectButton.action = () => SelectedCallback?.Invoke(this);
        RemoveButton.action = () => RemoveCallback?.Invoke(this);
    }

    void Renumber(string text)
    {
        if ((Config, Sequence) is not ({ } motion, { } entry))
            return;

        if (ToolNumbers.ToInteger(text) is not { } number)
            DevToolEditor.ShowOKMessageBox(NotANumber, null);
        else if (number == entry.SequenceNumber)
            return;
        else if (motion.TweenSequence.Exists(other => other.SequenceNumber == number))
        {
            InputSeqeunceNum.Show(entry.SequenceNumber);
            DevToolEditor.ShowOKMessageBox("이미 존재하는 시퀀스번호입니다.", null);
        }
        else
        {
            entry.SequenceNumber = number;
            ChangeSequenceCallback?.Invoke(this);
        }
    }

    void ChangeInterval(string text)
    {
        if (Sequence is null)
            return;

        if (ToolNumbers.ToDecimal(text) is { } seconds)
            Sequence.Interval = seconds;
        else
            DevToolEditor.ShowOKMessageBox(NotANumber, null);
    }
}
