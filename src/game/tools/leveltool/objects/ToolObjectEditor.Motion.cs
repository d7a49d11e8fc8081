using Datastructure.TransformTween;
using Orn.UI;

// The object's motion: new steps, the settings of the whole, and a row for each step.
public abstract partial class ToolObjectEditor<TConfig, TPanel>
{
    /// <summary>The sibling of the three create buttons that holds the new step's name.</summary>
    public const string StepNameInput = "TweenName";

    readonly InHierarchyPrefabFactory<ToolTweenMotionSequenceBoxUI> TweenSequenceUIs = new();

    protected virtual bool HasEditableMotion => true;

    TransformTweenSequenceConfig? Motion => Config?.TransformTween;

    protected static void CloseStepEditor() => Close(ToolFightFieldViewTweenEditor.WindowName);

    protected void ShowMotion()
    {
        FreeRows();
        Reveal(ActiveTweenMotionView, HasEditableMotion);
        Reveal(ActiveTweenSequenceView, HasEditableMotion && Motion is { TweenSequence.Count: > 0 });
        if (Motion is not { TweenSequence.Count: > 0 } motion || ViewLogic is not { } field)
            return;

        InputDelay.Show(motion.Delay);
        InputLoopCount.Show(motion.LoopCount);
        DropLoopType.SetQuietly((int)motion.LoopType);
        motion.CalcSequence();
        foreach (var entry in motion.TweenSequence)
        {
            var row = TweenSequenceUIs.Pop();
            (row.ChangeSequenceCallback, row.SelectedCallback, row.RemoveCallback) = (_ => ShowMotion(), OpenStep, RemoveStep);
            row.Node.MoveToFront();
            row.TryInit(motion, entry, field).OnUpdateView();
        }

        TweenSequenceScroll.Content.CalculateLayoutHeightFromLayout();

        // A group that has merely faded out would still take clicks and keys.
        static void Reveal(CanvasGroup panel, bool shown) =>
            (panel.Alpha, panel.BlocksPointer, panel.IsInteractable) = (shown ? 1 : 0, shown, shown);
    }

    protected virtual void OpenStep(ToolTweenMotionSequenceBoxUI row)
    {
        if ((Motion, row.Sequence, Preview, ViewLogic) is not ({ } motion, { } entry, { } preview, { } field))
            return;

        // Closed first, so that the object is back in its place when the new step's start is worked out from there.
        CloseStepEditor();
        Open<ToolFightFieldViewTweenEditor>(
            ToolFightFieldViewTweenEditor.WindowName,
            editor =>
            {
                ShowPicture(false);
                editor.TryInit(motion, entry.Tween, entry.Name, preview.Node, field);
            },
            closed: () => ShowPicture(true));
    }

    void BindMotion()
    {
        TweenSequenceUIs.TryInit(TweenSequencePrefab);
        DropLoopType.Options = TransformTweenExtensions.TweenLoopTypeString;
        DropLoopType.ValueChanged += index => Motion?.LoopType = (TransformTweenLoopType)index;
        InputDelay.OnDecimal(seconds => Motion?.Delay = seconds);
        InputLoopCount.OnInteger(count => Motion?.LoopCount = count);

        Bind(TweenMovePosButton, config => new TransformTweenMovePos { Position = config.Position });
        Bind(TweenMoveJumpButton, config =>
            new TransformTweenJump { Position = config.Position, JumpPower = 1.5f, NumJumps = 1, LoopCount = 1 });
        Bind(TweenSacleButton, config => new TransformTweenScale { Scale = config.Scale });

        void Bind(ButtonControl button, Func<TConfig, TransformTweenStep> create) => button.action = () =>
        {
            var name = button.Node.Parent!.Require(StepNameInput).Require<InputField>();
            if (Config is not null)
                AddStep(Config, create(Config), name.Text);
            name.SetQuietly("");
        };
    }

    void AddStep(TConfig config, TransformTweenStep step, string name)
    {
        if (name == "")
        {
            Tell("잘못된 명칭입니다.");
            return;
        }

        var motion = config.TransformTween ??= new() { LoopType = TransformTweenLoopType.None, LoopCount = 1 };
        if (motion.Find(step.Tween, name) is not null)
        {
            Tell("해당 타입에 이미존재하는 모션 명입니다.");
            return;
        }

        (step.Name, step.Duration) = (name, 1);
        (step.Ease, step.LoopType) = (TransformTweenCurveEase.Linear, TransformTweenLoopType.None);
        motion.Insert(step);
        ShowMotion();
    }

    void RemoveStep(ToolTweenMotionSequenceBoxUI row)
    {
        if (row.Sequence is not { } entry || Motion?.Remove(entry.Tween, entry.Name) != true)
            return;

        CloseStepEditor();
        ShowMotion();
    }

    void FreeRows()
    {
        TweenSequenceUIs.ForEach(row => row.DoCleanup());
        TweenSequenceUIs.DoCleanup();
    }
}
