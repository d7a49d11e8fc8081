/*
 * Binds one field object's record to its editing window. An opener calls TryInit before the window
 * opens; opening then subscribes to the field and draws everything through OnUpdateView, and
 * closing undoes both. Edits in DefaultView go to the record and the field, while moves made on
 * the field come back through OnObjectMoved. Subclasses supply the picture, the copying and the
 * deleting.
 */
using Datastructure;

/// <summary>
/// What the windows for a monster, a collision part and an obstacle share. Every edit goes straight into the record.
/// </summary>
public abstract partial class ToolObjectEditor<TConfig, TPanel> : ToolEditorWindow
    where TConfig : class, IFieldObjectBuilder
    where TPanel : ToolObjectPanel<TConfig>
{
    public required TPanel DefaultView { get; init; }

    public TConfig? Config { get; private set; }
    public ToolFightFieldViewLogic? ViewLogic { get; private set; }

    /// <summary>The window's own picture of the object.</summary>
    public Node? CharView { get; private set; }

    /// <summary>The object on the field.</summary>
    protected FightFieldMotionObject? Preview => ViewLogic?.FindPreview(Config);

    /// <summary>
    /// Draws nothing itself: OnUpdateView does that when the window opens. The panel is cleaned up
    /// first, so that it lets go of the previous object before it takes the next.
    /// </summary>
    public virtual void TryInit(TConfig config, ToolFightFieldViewLogic view)
    {
        (Config, ViewLogic) = (config, view);
        DefaultView.DoCleanup();
        DefaultView.TryInit(config, view);
    }

    public virtual void OnUpdateView()
    {
        if (Config is null)
            return;

        NameText.Text = Config.UniqueName;
        BuildPicture(PictureOf(Config));
        DefaultView.OnUpdateView();
        ShowMotion();
    }

    protected abstract ToolPicture? PictureOf(TConfig config);

    /// <summary>Asks the opener for a copy.</summary>
    protected abstract void Copy(TConfig config);

    /// <summary>Asks the opener to delete the object.</summary>
    protected abstract void Delete();

    protected void ShowPicture(bool shown)
    {
        CharView?.SetActive(shown);
        StandIn.Enabled = !shown && CharView is not null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BindMotion();
        PreviewButton.action = TogglePreview;
        AllPreviewButton.action = ToggleAllPreview;
        RemoveButton.action = Delete;
        ObjectCopyButton.action = () =>
        {
            CancelPreviews();
            if (Config is not null)
                Copy(Config);
        };
    }

    protected override void OnWillOpenEditor()
    {
        if (ViewLogic is { } field)
        {
            field.OnUpdateObjectPosCallbacks.Handler += OnObjectMoved;
            field.MotionsEnded += OnMotionsEnded;
            field.IsAvailableMousePick = false;
        }

        // An obstacle's preview outlives its window, and may have been ended since.
        ExecPreview &= Tweens.IsPlaying(PreviewId);
        ShowPreviews(single: false, all: false);
        OnUpdateView();
    }

    /// <summary>
    /// The close callback has already run by now and could still read Config. ViewLogic is cleared
    /// last because unsubscribing needs it.
    /// </summary>
    protected override void OnWillCloseEditor()
    {
        CloseStepEditor();
        if (ArePreviewsExclusive)
            CancelPreviews();

        if (ViewLogic is { } field)
        {
            field.OnUpdateObjectPosCallbacks.Handler -= OnObjectMoved;
            field.MotionsEnded -= OnMotionsEnded;
            field.IsAvailableMousePick = true;
        }

        FreeRows();
        DefaultView.DoCleanup();
        (Config, ViewLogic) = (null, null);
    }

    void BuildPicture(ToolPicture? picture)
    {
        CharView?.DestroyNow();
        CharView = picture?.ShowIn(CharViewParent);
        (StandIn.Sprite, StandIn.RectNode.Size) = (picture?.Still, picture?.Frame?.Size ?? default);
        ShowPicture(true);
    }

    /// <summary>
    /// The field reports moves of other objects too, hence the match by name. Only the panel's
    /// numbers are refreshed; the picture is not rebuilt.
    /// </summary>
    void OnObjectMoved(Node preview, ToolFieldObjectType type)
    {
        if (preview.Name == Config?.UniqueName)
            DefaultView.OnUpdateView();
    }
}
