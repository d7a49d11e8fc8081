using Datastructure.TransformTween;

/// <summary>The window for one step of a motion. While it is open, the object stands where the step starts.</summary>
public sealed class ToolFightFieldViewTweenEditor : ToolEditorWindow
{
    public const string WindowName = "ToolFightFieldViewTweenEditor";

    Vector3 TargetPosition0;

    public required Label TweenNameText { get; init; }
    public required ToolFightFieldViewTweenMovePosViewUI TweenMovePosUI { get; init; }
    public required ToolFightFieldViewTweenJumpViewUI TweenJumpUI { get; init; }
    public required ToolFightFieldViewTweenScaleViewUI TweenScaleUI { get; init; }

    public TransformTweenSequenceConfig? Config { get; private set; }
    public TransformTweenType TweenType { get; private set; }
    public string? TweenName { get; private set; }
    public Node? TargetTransform { get; private set; }
    public ToolFightFieldViewLogic? ViewLogic { get; private set; }

    /// <summary>The panel for the kind of the step.</summary>
    public ToolStepPanel? Panel => Panels.Find(panel => panel.Kind == TweenType);

    List<ToolStepPanel> Panels => [TweenMovePosUI, TweenJumpUI, TweenScaleUI];

    public void TryInit(
        TransformTweenSequenceConfig config, TransformTweenType type, string? name, Node target, ToolFightFieldViewLogic view)
    {
        (Config, TweenType, TweenName, TargetTransform, ViewLogic) = (config, type, name, target, view);
        foreach (var panel in Panels)
        {
            panel.DoCleanup();
            panel.Node.SetActive(panel.Kind == type);
        }

        TargetPosition0 = target.LocalPosition;
        Panel?.TryInit(config, name, view, target);
    }

    public void OnUpdateView()
    {
        TweenNameText.Text = $"[ 타겟 모션 고유 명칭 : <color=#F76693>{TweenName}</color> ]";
        Panel?.OnUpdateView();
    }

    protected override void OnWillOpenEditor()
    {
        OnUpdateView();
        ViewLogic?.IsAvailableMousePick = false;
    }

    protected override void OnWillCloseEditor()
    {
        // The panels come first: one whose preview is still running puts the object at the start of the step.
        Panels.ForEach(panel => panel.DoCleanup());
        TargetTransform?.LocalPosition = TargetPosition0;
        ViewLogic?.IsAvailableMousePick = true;
        (Config, TweenType, TweenName, TargetTransform, ViewLogic) = (null, TransformTweenType.None, null, null, null);
    }
}
