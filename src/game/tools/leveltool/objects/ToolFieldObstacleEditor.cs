using Datastructure;

/// <summary>The window for one obstacle.</summary>
public sealed class ToolFieldObstacleEditor : ToolObjectEditor<FightObstacleBuilderConfig, ToolObstacleEditorDefaultViewUI>
{
    public const string WindowName = "ToolFieldObstacleEditor";

    public Action<ToolFieldObstacleEditor>? DeleteActionCallback { get; set; }
    public Action<ToolFieldObstacleEditor>? CreateCopyObjectCallback { get; set; }

    protected override bool ArePreviewsExclusive => false;

    protected override ToolPicture PictureOf(FightObstacleBuilderConfig config) => ToolPicture.Of(config);

    protected override void Copy(FightObstacleBuilderConfig config) => CreateCopyObjectCallback?.Invoke(this);

    protected override void Delete() => DeleteActionCallback?.Invoke(this);

    protected override void OnWillCloseEditor()
    {
        base.OnWillCloseEditor();
        DeleteActionCallback = null;
    }
}

/// <summary>An obstacle's fields. What it does to an arrow is a matter of these, whatever it looks like.</summary>
public sealed class ToolObstacleEditorDefaultViewUI : ToolObjectPanel<FightObstacleBuilderConfig>
{
    public required Toggle ToggleExplosion { get; init; }
    public required Toggle ToggleReflection { get; init; }

    protected override void UpdatePreview(ToolFightFieldViewLogic field, FightObstacleBuilderConfig config) =>
        field.OnFireModofySpriteObstacle(config);

    protected override void Show(FightObstacleBuilderConfig config)
    {
        base.Show(config);
        ToggleExplosion.SetQuietly(config.IsUsingExplosion);
        ToggleReflection.SetQuietly(config.IsUsingReflection);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToggleExplosion.ValueChanged += isOn => Config?.IsUsingExplosion = isOn;
        ToggleReflection.ValueChanged += isOn => Config?.IsUsingReflection = isOn;
    }
}
