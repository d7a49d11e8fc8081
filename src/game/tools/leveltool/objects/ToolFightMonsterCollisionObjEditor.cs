using Datastructure;

/// <summary>
/// The window for one collision part. Its picture is that of the part's monster, and a line on the field joins the two.
/// </summary>
public sealed class ToolFightMonsterCollisionObjEditor
    : ToolObjectEditor<FightMonsterCollisionObjectConfig, ToolFightMonsterCollisionObjEditorDefaultViewUI>
{
    public const string WindowName = "ToolFightMonsterCollisionEditor";

    readonly List<string> ResNames = [];

    public required Dropdown DropResNames { get; init; }
    public required ButtonControl GoTargetMonsterButton { get; init; }

    public Action<ToolFightMonsterCollisionObjEditor>? DeleteActionCallback { get; set; }
    public Action<ToolFightMonsterCollisionObjEditor>? CreateCopyObjectCallback { get; set; }
    public Action<ToolFightMonsterCollisionObjEditor>? SelectMonsterObjectCallback { get; set; }

    protected override ToolPicture? PictureOf(FightMonsterCollisionObjectConfig config) =>
        ViewLogic?.InternalFindMonster(config.TargetUniqueName) is { } monster ? ToolPicture.Of(monster) : null;

    protected override void Copy(FightMonsterCollisionObjectConfig config) => CreateCopyObjectCallback?.Invoke(this);

    protected override void Delete() => DeleteActionCallback?.Invoke(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        ResNames.AddRange(Template.PathsIn(FieldPaths.Parts).Select(path => Path.GetFileName(path)));
        DropResNames.Options = ResNames;
        DropResNames.ValueChanged += ChangeArt;
        GoTargetMonsterButton.action = () => SelectMonsterObjectCallback?.Invoke(this);
    }

    protected override void OnWillOpenEditor()
    {
        base.OnWillOpenEditor();
        DropResNames.SetQuietly(ResNames.IndexOf(Config?.ViewResources ?? ""));
        Link(Preview?.Node);
    }

    protected override void OnWillCloseEditor()
    {
        Link(null);
        base.OnWillCloseEditor();
        DeleteActionCallback = null;
    }

    void Link(Node? part) => ViewLogic?.SetSelectLineLinkObject(part?.Parent, part);

    void ChangeArt(int index)
    {
        if (Config is null || ResNames.ElementAtOrDefault(index) is not { } template || template == Config.ViewResources)
            return;

        // Both work on the object that is about to be replaced.
        CloseStepEditor();
        CancelPreviews();
        Config.ViewResources = template;
        Link(ViewLogic?.OnFireChangeModelCharCollisionObject(Config)?.Node);
    }
}

/// <summary>A collision part's fields, which count from its monster.</summary>
public sealed class ToolFightMonsterCollisionObjEditorDefaultViewUI : ToolObjectPanel<FightMonsterCollisionObjectConfig>
{
    protected override void UpdatePreview(ToolFightFieldViewLogic field, FightMonsterCollisionObjectConfig config) =>
        field.OnFireModofyMonsterCharCollisionObject(config);
}
