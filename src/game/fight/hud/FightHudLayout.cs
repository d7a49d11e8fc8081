using Datastructure;
using static Kit;

/// <summary>The HUD that the three fight scenes share.</summary>
static class FightHudLayout
{
    /// <summary>Played by a counter whose number has changed.</summary>
    public const string BumpClip = "Bump";

    public const float Margin = 24;

    /// <summary>How far the top row, the stage's texts and the boss's bar reach down from the top of the screen.</summary>
    public const float TopBand = 180;

    /// <summary>The bottom corners stay clear of the banner strip.</summary>
    public const float Floor = AdBanner.Height + 16;

    /// <param name="behindField">The canvas that takes the place.</param>
    /// <param name="ghosts">The field's layer of monsters, whose faces the floating labels keep clear of.</param>
    public static FightUIViewLogic Build(Camera camera, Canvas behindField, FightPlayMode mode, Node ghosts)
    {
        var gauges = Template.Copyable(FightGaugeLayout.Status);
        var (critical, damage) = (Template.Copyable(CriticalMark), Template.Copyable(DamageNumber));
        var arrowsWon = Template.Copyable(ArrowsWon);
        var (damageView, arrowsView) = (Layer("DamageValues", damage), Layer("AcquiredBullets", arrowsWon));
        var gaugeView = Layer("CharStatuses", gauges);
        var spacing = new LabelSpacing(damageView, TopBand, gaugeView, ghosts, camera);

        var (stage, difficulty, wave) = (Text("", Theme.Title), Text("", Theme.Small), Text("", Theme.Small));
        var stagePanel = Row(Theme.Gap,
                stage.Named("Stage").CenteredOn(Anchor.Top, 0, 30),
                difficulty.Named("Difficulty").Tinted(Theme.Gold),
                Row(0, wave.Named("SubStage").Tinted(Theme.Cyan)).Named("SubStage"))
            .Named("StageStatus").High(34).At(Anchor.Top, 0, -84).Grouped();
        if (mode != FightPlayMode.SingleNormal)
        {
            // These modes name no difficulty, and their bare number needs a word before it.
            difficulty.Hidden();
            stage.At(36, 47).Holding(Translated("common/fmt/stage", Theme.Small).Tinted(Theme.Gold).At(Anchor.Left, -8, -8)
                .Pivoted(Anchor.Right));
        }

        var seconds = Bumping(Text("", Theme.Title));
        var tick = new AudioSource { Clip = AudioClip.Find("fx/tick"), Loops = true };
        var clock = Counter(Icon("Clock"), seconds).Named("LimiteTime").Sized(176, 72).At(Anchor.Top, 0, -Margin - 4).Grouped();

        var (arrow, arrows) = (Picture(64), Bumping(Text("", Theme.Outlined(48))));
        var quiver = Pill(arrow.Sized(96).CenteredOn(Anchor.Left, 44), arrows.Wide(76).CenteredOn(Anchor.Right, -52))
            .Named("HeroStatus").Sized(170, 72).At(Anchor.BottomRight, -Margin, Floor).Grouped();

        var (background, herald, coins) = (Layer("FightBG"), FightHeraldLayout.Build(), CoinFlight(camera, spacing));
        var rehearsal = new FightRehearsal([critical, damage, arrowsWon, coins.PossessionPrefab]);

        // The effects of the rehearsal name their own orders, and the place must cover them all.
        behindField.SortingLayer = "Foreground";
        behindField.Holding(Box("Rehearsal").With(rehearsal), background);

        // The herald stands over the field, its guide and what floats there, and under the HUD's own corners. Coins fly
        // under all of it into the gold box, so that none covers a label on its way.
        return Layer("Hud",
                coins, gaugeView, Layer("Criticals", critical), damageView, arrowsView, herald,
                stagePanel, clock, quiver, coins.TargetBoxUI)
            .With(tick)
            .Add(new FightUIViewLogic
            {
                ViewCamera = camera, FightBGParent = background, Herald = herald, PossessionFluid = coins,
                CharStatusUIPrefab = gauges, CriticalImage = critical, DamageValueText = damage,
                AcquireBulletUIPrefab = arrowsWon, DamageValueViewPort = damageView, AcquireBulletUIViewPort = arrowsView,
                DamageEFRandomXMinMax = 60, DamageEFRandomYMinMax = 30, Spacing = spacing,
                StageStatusView = stagePanel, StageText = stage, DifficultyText = difficulty, SubStageText = wave,
                FightLimiteTimeView = clock, FightLimiteTimeText = seconds, LimiteTimeFxAudio = tick,
                HeroStatusCanvas = quiver, HeroBulletIcon = arrow, HeroBulletCountText = arrows,
            });
    }

    public static ButtonControl PauseButton() => IconButton("Pause", side: 80).At(Anchor.TopLeft, Margin, -Margin);

    /// <summary>The boss's bar under the top row, with a crowned badge on its left end.</summary>
    public static FightCharEnergyPercentBar BossBar() => FightGaugeLayout.BossBar()
        .StretchX(left: 84, right: 56).High(44).At(Anchor.Top, 0, -128)
        .Holding(Icon("Boss", 76).CenteredOn(Anchor.Left, -10, 4));

    static RectNode Layer(string name, params IEnumerable<NodeRef> children) => Box(name, children).Stretch();

    static Label Bumping(Label number) =>
        number.With(new ClipPlayer(new Clip(BumpClip, 0.22f).Scale(number.Node, (0, 1.35f), (0.22f, 1, Ease.OutQuad))));

    static FightPossessionFluidAnimationLogic CoinFlight(Camera camera, LabelSpacing spacing)
    {
        var (icon, value) = (Icon("Gold"), Text("0"));
        var box = Counter(icon, value).Named("GoldBox").Wide(184).At(Anchor.TopRight, -Margin, -Margin - 12)
            .Add(new FightPossessionBoxUI { Possession = PossessionType.Gold, IconImage = icon, ValueText = value });
        var coin = Template.Copyable(() => Icon("Gold", 38).Named("Coin"));
        var view = Layer("Coins", coin);
        return view.Add(new FightPossessionFluidAnimationLogic
        {
            ViewCamera = camera, ViewPort = view, TargetBoxUI = box, PossessionPrefab = coin, Spacing = spacing,
        });
    }

    /// <summary>It stands on the head, and so leaves the face free even while it is large.</summary>
    static Label DamageNumber() => Text("", Theme.Outlined(44)).Named("DamageValue").Pivoted(Anchor.Bottom);

    static CanvasGroup CriticalMark()
    {
        var (burst, ring) = (Picture("Fx/Critical"), Picture("Fx/Ring").Tinted(Theme.Gold));
        var sparks = Emitter("Sparks", new("Fx/Spark")
        {
            Burst = 10, Life = (0.4f, 0.7f), Speed = (500, 900), Drag = 5, Scale = (0.4f, 0.8f), Growth = 0.3f,
            Colors = [Theme.Gold, Color.White],
        });
        var mark = Box("Critical", ring, sparks, burst.At(0, 0)).Grouped();
        var clip = new Clip("Burst", 1)
            .Scale(burst.Node, (0, 0.3f), (0.14f, 1, Ease.OutQuad), (0.5f, 0.72f), (1, 0.6f))
            .Move(burst.Node, Axis.Y, (0, 68), (0.5f, 34))
            .Rotate(burst.Node, (0, -14), (0.3f, 0, Ease.OutBack))
            .Scale(ring.Node, (0, 0.5f), (0.4f, 2.6f, Ease.OutCubic))
            .Track(alpha => ring.Alpha = alpha, (0, 1), (0.4f, 0))
            .Track(alpha => mark.Alpha = alpha, (0.55f, 1), (0.8f, 0));
        return mark.Playing(clip);
    }

    /// <summary>It stands on its foot, as a damage number does, and the two keep clear of each other.</summary>
    static FightExtraAcquireBulletUI ArrowsWon()
    {
        var (icon, value) = (Picture(52), Text("", Theme.Body).Tinted(Theme.Green));
        var view = Box("MainView", Row(0, icon, value).Pivoted(Anchor.Bottom));
        var group = Box("AcquireBullet", view).Grouped();
        return group.Node.Add(
            new FightExtraAcquireBulletUI { MainView = view, MainCanvas = group, ValueText = value, HeroBulletIcon = icon });
    }
}
