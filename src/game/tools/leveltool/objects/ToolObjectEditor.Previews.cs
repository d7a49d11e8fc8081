// Playing the object's motion on the field, alone or with all the others.
public abstract partial class ToolObjectEditor<TConfig, TPanel>
{
    const string PreviewId = "Preview";

    public bool ExecPreview { get; private set; }
    public bool AllExecPreview { get; private set; }

    /// <summary>A running preview locks the other's button, and ends with the window.</summary>
    protected virtual bool ArePreviewsExclusive => true;

    protected void CancelPreviews()
    {
        if (ExecPreview)
            TogglePreview();
        if (AllExecPreview)
            ToggleAllPreview();
    }

    /// <summary>The single preview is over, and the object stands in its place again.</summary>
    protected virtual void OnPreviewEnded(FightFieldMotionObject preview) { }

    void TogglePreview()
    {
        if ((Config, Preview) is not ({ TransformTween: { } motion } config, { } preview))
            return;

        if (ExecPreview || Tweens.IsPlaying(PreviewId))
        {
            Tweens.Kill(PreviewId);
            End();
            return;
        }

        SetPreviews(single: true, AllExecPreview);
        ToolFightFieldViewLogic.PutBack(preview.Node, config);
        preview.ExecTweenMotion(motion)?.WithId(PreviewId).OnComplete(End);

        void End()
        {
            ToolFightFieldViewLogic.PutBack(preview.Node, config);
            OnPreviewEnded(preview);
            SetPreviews(single: false, AllExecPreview);
        }
    }

    void ToggleAllPreview()
    {
        if (Config?.TransformTween is null)
            return;

        if (AllExecPreview)
        {
            ViewLogic?.OnCancelAllTweenMotion();
            return;
        }

        SetPreviews(single: false, all: true);
        ViewLogic?.OnExecAllPreviewTweenMotion();
    }

    void OnMotionsEnded() => SetPreviews(single: false, all: false);

    void SetPreviews(bool single, bool all) => ShowPreviews(ExecPreview = single, AllExecPreview = all);

    void ShowPreviews(bool single, bool all)
    {
        (PreviewTxt.Text, AllPreviewTxt.Text) = (ToolTexts.Preview(single), ToolTexts.AllPreview(all));
        if (ArePreviewsExclusive)
            (PreviewButton.IsInteractable, AllPreviewButton.IsInteractable) = (!all, !single);
    }
}
