using Datastructure;

/// <summary>The window for one monster.</summary>
public sealed class ToolFightMonsterEditor : ToolObjectEditor<FightMonsterBuilderConfig, ToolFightMonsterEditorDefaultViewUI>
{
    public const string WindowName = "ToolFightMonsterEditor";

    const int Flashes = 20;

    public ButtonControl RemoveMonsterButton => RemoveButton;
    public required ButtonControl ChangeResViewButton { get; init; }
    public required ButtonControl CreateCollisionObjectButton { get; init; }

    /// <summary>Lets clicks on the field pass through the body, to a part that lies behind it.</summary>
    public required ButtonControl DevActiveCollider { get; init; }

    public Action<ToolFightMonsterEditor>? DeleteActionCallback { get; set; }
    public Action<ToolFightMonsterEditor>? CreateCollisionObjectCallback { get; set; }
    public Action<FightMonsterBuilderConfig>? CreateCopyObjectCallback { get; set; }

    protected override bool HasEditableMotion => Config is { IsSelfAnimation: false };

    FightMonsterCharObject? Monster => Preview as FightMonsterCharObject;

    public override void TryInit(FightMonsterBuilderConfig config, ToolFightFieldViewLogic view)
    {
        base.TryInit(config, view);
        DefaultView.TryInit(config, view, ShowMotion);
    }

    public override void OnUpdateView()
    {
        // Without an object on the field too: a monster whose template is missing can then be given another.
        Monster?.OnFireDamageColorAnimation(Flashes);
        ShowCollider();
        base.OnUpdateView();
    }

    protected override ToolPicture PictureOf(FightMonsterBuilderConfig config) => ToolPicture.Of(config);

    protected override void Copy(FightMonsterBuilderConfig config) => CreateCopyObjectCallback?.Invoke(config);

    protected override void Delete() => DeleteActionCallback?.Invoke(this);

    protected override void OnPreviewEnded(FightFieldMotionObject preview) => preview.OnFireCancelCurrentMotion();

    protected override void OpenStep(ToolTweenMotionSequenceBoxUI row)
    {
        CancelPreviews();
        base.OpenStep(row);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ChangeResViewButton.action = PickArt;
        CreateCollisionObjectButton.action = () =>
        {
            CancelPreviews();
            CreateCollisionObjectCallback?.Invoke(this);
        };
        DevActiveCollider.action = () =>
        {
            Monster?.SetActiveMainCollider(!Monster.IsActiveMainCollider);
            ShowCollider();
        };
    }

    protected override void OnWillCloseEditor()
    {
        base.OnWillCloseEditor();
        DeleteActionCallback = null;
    }

    void ShowCollider() =>
        ToolKit.LabelOf(DevActiveCollider).Text = Monster is { IsActiveMainCollider: false } ? "충돌체크켜기" : "충돌체크끄기";

    void PickArt()
    {
        CancelPreviews();
        Open<ToolObjectPicker>(ToolFieldMonsterPickEditor.WindowName, picker =>
        {
            ShowPicture(false);
            picker.SelectedCallback = ChangeArt;
        });
    }

    void ChangeArt(string template, ToolObjectPicker picker)
    {
        CancelPreviews();
        picker.CloseEditor();
        if (Config is null)
            return;

        Config.ViewResources = template;
        ViewLogic?.OnRestoreMonsterChar(Config);
        OnUpdateView();
    }
}
