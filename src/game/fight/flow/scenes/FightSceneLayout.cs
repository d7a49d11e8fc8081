/*
 * Registers the fight scenes and their loading scene by name, and builds the nodes of the three
 * fights. Each builder works in the same order: a FightSet makes the field, HUD and runner, the
 * mode's logic is made from those parts, and the scene logic receives that logic. Roots then puts
 * everything on canvases and returns the scene's root nodes.
 */
using Datastructure;
using static Kit;

/// <summary>The three fight scenes: one place, field and HUD, and on top of them what each mode adds.</summary>
public static class FightSceneLayout
{
    public static Catalog AddFights(this Catalog catalog) => catalog
        .AddScene(FightSceneLogic.SceneUniqName, Normal)
        .AddScene(FightSurvivalSceneLogic.SceneUniqName, Survival)
        .AddScene(FightSurvivalBossSceneLogic.SceneUniqName, Boss)
        .AddScene(FightLoadingSceneLogic.SceneName, FightLoadingSceneLayout.Build)
        .AddFightBackgrounds();

    static Node[] Normal()
    {
        var set = new FightSet(FightPlayMode.SingleNormal);
        var offer = AdOfferLayout.Build(Icon("Quiver"), Const_Values.ACQUIRE_BULLET_WITH_ADS);
        // Here the ad button goes to the fight logic, while both survival modes give theirs to the
        // scene logic.
        var logic = new FightSingleNormalLogic(set.Parts) { AcquireBulletWithAdsButton = offer };
        return set.Roots(new FightSceneLogic { FightLogic = logic, ExitButton = set.Pause, MainCamera = set.Camera }, offer);
    }

    static Node[] Survival()
    {
        var (set, offer, reel) = (new FightSet(FightPlayMode.SingleSurvival), FreeArrowOffer(), PropertyReelLayout.Build());
        var logic = new FightSingleSurvivalLogic(set.Parts) { InstantPropertyUILogic = reel };
        var scene = new FightSurvivalSceneLogic { FightLogic = logic, ExitButton = set.Pause, MultipleBulletAdsButton = offer };
        return set.Roots(scene, offer, reel);
    }

    static Node[] Boss()
    {
        var (set, offer, reel) = (new FightSet(FightPlayMode.SingleSurvivalBoss), FreeArrowOffer(), PropertyReelLayout.Build());
        var bar = FightHudLayout.BossBar();
        var logic = new FightSingleSurvivalBossLogic(set.Parts) { InstantPropertyUILogic = reel, BossEnergyPercentBar = bar };
        var scene =
            new FightSurvivalBossSceneLogic { FightLogic = logic, ExitButton = set.Pause, MultipleBulletAdsButton = offer };
        // The bar joins the main canvas in this call, so it can be moved behind the canvas's other
        // children only afterwards.
        var roots = set.Roots(scene, bar, offer, reel);

        // The coins that fly to the gold box pass over it.
        bar.Node.MoveToBack();
        return roots;
    }

    /// <summary>
    /// The picture's file name is the property's enum number, padded to at least two digits.
    /// </summary>
    static ButtonControl FreeArrowOffer() => AdOfferLayout.Build(
        Picture($"Sprite/Icon/InstantHeroProperty/{(int)InstantHeroPropertyIDs.FightMultipleBullet:D2}"), count: 1);

    /// <summary>What every fight scene has.</summary>
    sealed class FightSet
    {
        readonly FightField _field = FightFieldLayout.Build();
        readonly Canvas _background = BareCanvas("BackgroundCanvas", pass: RenderPass.BehindWorld);

        /// <summary>
        /// Field initialisers run before this body, so the field and background already exist. The
        /// HUD is given this same field's camera and monster field, which ties it to the set it is
        /// built in.
        /// </summary>
        public FightSet(FightPlayMode mode) =>
            Parts = new(_field.View, FightHudLayout.Build(Camera, _background, mode, _field.View.MonsterField), _field.Input,
                new FightRunner());

        public FightParts Parts { get; }
        public ButtonControl Pause { get; } = FightHudLayout.PauseButton();
        public Camera Camera => _field.Camera;

        /// <summary>
        /// Sets the scene's two canvases, which the builders leave unset, so each scene logic has
        /// to pass through here. The extras follow the HUD and the pause button in the order given.
        /// </summary>
        public Node[] Roots<TLogic>(FightSceneLogicBase<TLogic> scene, params IEnumerable<NodeRef> extras)
            where TLogic : FightSingleLogic
        {
            (scene.MainCanvas, scene.PopupCanvas) = (MainCanvas([Parts.Hud, Pause, .. extras]), PopupCanvas());
            // Runner, fight logic and scene logic share one node, each listed after the one it
            // works through.
            var logic = new Node("FightLogic").With(Parts.Runner, scene.FightLogic, scene);
            return [.. _field.Roots, _background.Node, scene.MainCanvas.Node, scene.PopupCanvas.Node, logic];
        }
    }
}
