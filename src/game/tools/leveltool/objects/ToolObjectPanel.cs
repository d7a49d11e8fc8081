using Datastructure;

/// <summary>
/// The fields that every object has: position, scale and sorting order. Each edit goes to the record and the field.
/// </summary>
public abstract class ToolObjectPanel<TConfig> : Component where TConfig : class, IFieldObjectBuilder
{
    public InputFieldControl InputPosX { get; } = ToolKit.DecimalEntry();
    public InputFieldControl InputPosY { get; } = ToolKit.DecimalEntry();
    public InputFieldControl InputScaleX { get; } = ToolKit.DecimalEntry();
    public InputFieldControl InputScaleY { get; } = ToolKit.DecimalEntry();
    public InputFieldControl InputSortLayer { get; } = ToolKit.IntegerEntry();

    public TConfig? Config { get; private set; }
    public ToolFightFieldViewLogic? ViewLogic { get; private set; }

    public void TryInit(TConfig config, ToolFightFieldViewLogic viewlogic) => (Config, ViewLogic) = (config, viewlogic);

    public virtual void DoCleanup() => (Config, ViewLogic) = (null, null);

    public void OnUpdateView()
    {
        if (Config is not null)
            Show(Config);
    }

    protected abstract void UpdatePreview(ToolFightFieldViewLogic field, TConfig config);

    protected virtual void Show(TConfig config)
    {
        (InputPosX, InputPosY).Show(config.Position);
        (InputScaleX, InputScaleY).Show(config.Scale);
        InputSortLayer.Show(config.OrderInLayer);
    }

    protected override void OnCreated()
    {
        (InputPosX, InputPosY).OnVector(() => Config?.Position, position => Edit(config => config.Position = position));
        (InputScaleX, InputScaleY).OnVector(() => Config?.Scale, scale => Edit(config => config.Scale = scale));
        InputSortLayer.OnInteger(order => Edit(config => config.OrderInLayer = order));
    }

    void Edit(Action<TConfig> change)
    {
        if ((Config, ViewLogic) is not ({ } config, { } field))
            return;

        // An open step editor would later put the object back to where it stood before this edit.
        DevToolEditor.Instance?.CloseEditor(ToolFightFieldViewTweenEditor.WindowName);
        change(config);
        UpdatePreview(field, config);
    }
}
