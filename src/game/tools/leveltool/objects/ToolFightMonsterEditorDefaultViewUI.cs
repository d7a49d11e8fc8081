using Datastructure;

/// <summary>A monster's own fields.</summary>
public sealed class ToolFightMonsterEditorDefaultViewUI : ToolObjectPanel<FightMonsterBuilderConfig>
{
    public required Dropdown TypeSelect { get; init; }
    public required InputFieldControl InputMaxHp { get; init; }
    public required InputFieldControl InputGold { get; init; }
    public required InputFieldControl InputLimiteTime { get; init; }
    public required Toggle ToggleSelfAnimation { get; init; }

    public Action? ToggleSelfAnimationCallback { get; private set; }

    public void TryInit(FightMonsterBuilderConfig config, ToolFightFieldViewLogic viewlogic, Action? toggleSelfanim)
    {
        TryInit(config, viewlogic);
        ToggleSelfAnimationCallback = toggleSelfanim;
    }

    public override void DoCleanup()
    {
        base.DoCleanup();
        ToggleSelfAnimationCallback = null;
    }

    protected override void UpdatePreview(ToolFightFieldViewLogic field, FightMonsterBuilderConfig config) =>
        field.OnFireModofyMonsterChar(config);

    protected override void Show(FightMonsterBuilderConfig config)
    {
        base.Show(config);
        TypeSelect.SetQuietly((int)config.Monster);
        InputMaxHp.Show(config.MaxHp);
        InputGold.Show(config.Gold);
        InputLimiteTime.Show(config.LimiteTime);
        ToggleSelfAnimation.SetQuietly(config.IsSelfAnimation);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TypeSelect.Options = Enum.GetNames<MonsterType>()[..(int)MonsterType.NumValues];
        TypeSelect.ValueChanged += index => Config?.Monster = (MonsterType)index;
        InputMaxHp.OnInteger(points => Config?.MaxHp = points);
        InputGold.OnInteger(gold => Config?.Gold = gold);
        InputLimiteTime.OnDecimal(seconds => Config?.LimiteTime = seconds);
        ToggleSelfAnimation.ValueChanged += isOn =>
        {
            Config?.IsSelfAnimation = isOn;
            ToggleSelfAnimationCallback?.Invoke();
        };
    }
}
