/*
 * Launches stages by number and alters the player's data. OnCreated binds the buttons: launches
 * pass through Launch, which checks the typed numbers and the stage's file, while changes to the
 * player go through DevOperations.Apply, some of them after the context has asked for a number.
 * When the console opens the view, SetActive fills in the saved progress and OnUpdateView then
 * fills the two possession rows.
 */
using Datastructure;
using Orn.UI;
using static System.FormattableString;

/// <summary>The console's game view: test launches of any stage, and changes to the player's data.</summary>
public sealed class DevViewGame : DevView
{
    const string AskAmount = "추가할 수량을 입력하세요";

    readonly InHierarchyPrefabFactory<LineLayout> PossessionBoxUIs = new();

    public required LineLayout PossessionBoxUIPrefab { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required InputField InputChapter { get; init; }
    public required InputField InputStage { get; init; }
    public required Toggle UsingLocalFile { get; init; }
    public required ButtonControl FireFight { get; init; }
    public required ButtonControl FireFightSurvival { get; init; }
    public required ButtonControl FireFightSurvivalBoss { get; init; }
    public required ButtonControl UpdateHeroLevel01 { get; init; }
    public required ButtonControl UpdateHeroLevel02 { get; init; }
    public required ButtonControl RestGrowthPackageBtn { get; init; }
    public required ButtonControl RestSpecialPackageBtn { get; init; }
    public required ButtonControl SurvivalBossTicketBtn { get; init; }
    public required InputField InputSaveNormalChapter { get; init; }
    public required InputField InputSaveNormalStage { get; init; }
    public required ButtonControl FireSaveFight { get; init; }

    /// <summary>
    /// Called on leaving the view as well as on opening it, so numbers typed but not saved are
    /// overwritten both times. Without progress to show, the fields become empty, which Parse turns
    /// down.
    /// </summary>
    public override void SetActive(bool active)
    {
        base.SetActive(active);
        var progress = AppContext.NetLogic?.FightNormalInfo;
        (InputSaveNormalChapter.Text, InputSaveNormalStage.Text) = ($"{progress?.ChapterNumber}", $"{progress?.StageNumber}");
    }

    public override void OnUpdateView()
    {
        ShowPossession(PossessionBoxUIs.GetAt(0).Node, PossessionType.Gold);
        ShowPossession(PossessionBoxUIs.GetAt(1).Node, PossessionType.Jewel);
        // The height comes first, since the normalized position set next is relative to it.
        ScrollRect.Content.CalculateLayoutHeightFromLayout();
        ScrollRect.NormalizedPosition = 1;
    }

    protected override void OnCreated()
    {
        // The factory must have its prefab before OnUpdateView asks it for rows.
        PossessionBoxUIs.TryInit(PossessionBoxUIPrefab);
        // The mode only decides which stage file Launch looks for, and the lambda decides which
        // scene loads, so the two must stand for the same kind of fight.
        FireFight.action = () => Launch(FightPlayMode.SingleNormal,
            (chapter, stage, local) => FightSceneLogic.LoadLevel(null, chapter, stage, local, isagain: false));
        FireFightSurvival.action = () => Launch(FightPlayMode.SingleSurvival,
            (chapter, stage, local) => FightSurvivalSceneLogic.LoadLevel(null, chapter, stage, local));
        FireFightSurvivalBoss.action = () => Launch(FightPlayMode.SingleSurvivalBoss,
            (chapter, stage, local) => FightSurvivalBossSceneLogic.LoadLevel(null, chapter, stage, local));
        UpdateHeroLevel01.action = () => AskHeroLevel(1);
        UpdateHeroLevel02.action = () => AskHeroLevel(2);
        RestGrowthPackageBtn.action = () => ResetOffers("GrowthPackage", "GrowthPackageForSurvival", "GrowthPackageForMainScene");
        RestSpecialPackageBtn.action = ResetSpecialShop;
        SurvivalBossTicketBtn.action = AskTickets;
        FireSaveFight.action = SetProgress;
    }

    /// <summary>
    /// Null unless both fields hold whole numbers: "3" and "12" give (3, 12), "3" and "" give null.
    /// Ranges are not checked, so "-1" passes here and is left to the callers' search for a stage
    /// file.
    /// </summary>
    static (int Chapter, int Stage)? Parse(InputField chapterInput, InputField stageInput) =>
        int.TryParse(chapterInput.Text, out var chapter) && int.TryParse(stageInput.Text, out var stage)
            ? (chapter, stage)
            : null;

    void Launch(FightPlayMode mode, Action<int, int, bool> load)
    {
        // A null from Parse fails the pattern, so past this return both numbers are set. The
        // toggle decides where the file is sought, and load gets the same choice.
        if (Parse(InputChapter, InputStage) is not var (chapter, stage)
            || !FightStageConfig.IsExistsStageConfigFile(mode, chapter, stage, UsingLocalFile.IsOn))
            return;
        // Cleared only once the stage is known to exist, so a refused launch keeps what was typed.
        InputChapter.SetQuietly("");
        InputStage.SetQuietly("");
        // NetLogic is told before the scene loads. The stage is launched without it too.
        AppContext.NetLogic?.BeginPlayTest();
        load(chapter, stage, UsingLocalFile.IsOn);
    }

    /// <summary>
    /// The row's prefab must have the nodes Name, Info and Icon. Without NetLogic the amount after
    /// the colon stays blank.
    /// </summary>
    void ShowPossession(Node row, PossessionType type)
    {
        row.Require("Name").Require<Label>().Text = type.PossessionToString();
        row.Require("Info").Require<Label>().Text = Invariant($"보유수량 : {AppContext.NetLogic?.GetUserPossessionOf(type)}");
        var icon = row.Require("Icon");
        icon.Require<Image>().Sprite = AppContext.Resources?.GetPossessionImage(type);
        // Assigned and not added, so refilling the row with each update leaves it a single
        // handler.
        icon.Require<ButtonControl>().action = () => Context.AskCount(AskAmount, count =>
        {
            DevOperations.Apply(player => player.DevOnFireUserPossessionCount(type, count));
            OnUpdateView();
        });
    }

    void AskHeroLevel(int hero) => Context.AskCount("설정할 캐릭터레벨을 입력하세요", level =>
    {
        // AskCount lets through any number from 0 up, so this lookup is what keeps out levels that
        // the hero has no configuration for. Without GameData nothing changes.
        if (AppContext.GameData?.FindHeroLevelConfig(hero, level) is not null)
            DevOperations.Apply(player => player.DevOnFireHeroLevel(hero, level));
    });

    void AskTickets() => Context.AskCount(AskAmount, count =>
    {
        DevOperations.Apply(player => player.DevOnFireSurvivalBossTicketChargeAction(count));
        Context.OnFireShowMessage("성공적으로 처리하였습니다.");
    });

    void SetProgress()
    {
        // Progress can be set only to a normal stage that has a non-local file, whatever the
        // UsingLocalFile toggle says; other input is ignored.
        if (Parse(InputSaveNormalChapter, InputSaveNormalStage) is var (chapter, stage)
            && FightStageConfig.IsExistsStageConfigFile(FightPlayMode.SingleNormal, chapter, stage, isLocal: false))
            DevOperations.Apply(player => player.DevOnFireForceSaveNormalFightData(chapter, stage));
    }

    void ResetSpecialShop()
    {
        // Without GameData there are no products to go through, and only the stored preference is
        // removed.
        foreach (var product in AppContext.GameData?.AppConfig.SpecialShopProduct ?? [])
            DevOperations.Apply(player => player.DevOnFireRemoveDuplicateShopProduct(product));
        ResetOffers("SpecialShop");
    }

    void ResetOffers(params string[] preferenceKeys)
    {
        // Runs in any build, unlike the calls to DevOperations.Apply, which the compiler leaves
        // out when their symbol is not defined. The null callback leaves the restart to the user.
        Array.ForEach(preferenceKeys, Preferences.Remove);
        Context.OnFireShowOkMessage("게임을 재시작해주세요", null);
    }
}
