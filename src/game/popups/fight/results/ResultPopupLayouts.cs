using static FightPopupKit;
using static Kit;

/// <summary>The three result popups: one sheet of figures, with the mode's own celebration round it.</summary>
static class ResultPopupLayouts
{
    const float OpenSeconds = 0.9f, WindowY = -110, CrownY = 350;

    static readonly Color Dusk = Color.Hex(0xa99fd6);

    static readonly ParticleStyle ConfettiRain = ConfettiStyle with
    {
        Burst = 0,
        Rate = 9,
        Area = new(720, 0),
        Life = (4, 6),
        Direction = (165, 195),
        Speed = (130, 240),
        Drag = 0,
        Gravity = 0,
    };

    public static Node StageClear()
    {
        var (gold, watch) = (Text("", GoldHeading), WatchButton("ExtraAcquireGoldButton"));
        var dialog = new FightStageClearPopupDialog
        {
            Sheet = Sheet(),
            ExtraGold = gold,
            ExtraAcquireGoldButton = watch,
            ExtraAcquireView = GoldOffer(gold, watch).Named("ExtraAcquireView"),
            NextStageButton = OnwardButton("NextStageButton", "result/next", "Play"),
            BGViewParent = Box("BGViewParent").Stretch(),
        };
        return Build(dialog, Ribbon(Translated("result/clear", Theme.Display)), CheeringHero.Build(), dialog.NextStageButton,
            behind: [dialog.BGViewParent, Celebration()], offers: [dialog.ExtraAcquireView]).Unshaded();
    }

    public static Node ClearBackground(int chapter) => DimmedPlace(FightPlayMode.SingleNormal, chapter);

    public static Node Survival(int chapter)
    {
        var dialog = new FightSurvivalStageResultPopupDialog
        {
            Sheet = Sheet(),
            RestartButton = OnwardButton("RestartButton", "result/retry", "Retry"),
            GrowthPackageView = GrowthPackageOffer.Build(),
        };
        var ribbon = Ribbon(Translated("result/survival", Theme.Title), Theme.Reward);
        return Build(dialog, ribbon, CheeringHero.Build(), dialog.RestartButton,
            behind: [DimmedPlace(FightPlayMode.SingleSurvival, chapter), Celebration()],
            offers: [dialog.GrowthPackageView]).Unshaded();
    }

    public static Node Boss()
    {
        var dialog = new FightSurvivalBossStageResultPopupDialog
        {
            Sheet = Sheet(),
            TitleText = Text("", Theme.Display),
            RestartButton = OnwardButton("RestartButton", "result/retry", "Ticket"),
            ClearView = Celebration().Named("ClearView"),
            GhostView = Box("GhostView"),
        };
        var portrait = BossPortraits.Frame(dialog.GhostView, 270).At(Anchor.Bottom, 0, 14);
        return Build(dialog, Ribbon(dialog.TitleText), portrait, dialog.RestartButton, behind: [dialog.ClearView], offers: []);
    }

    static ResultSheet Sheet() => new()
    {
        StageText = Text("", GoldHeading),
        KillMonsterCount = Text("", Theme.Display).LeftAligned().Wide(150),
        Gauge = GhostSoulGauge.Build("F1"),
        ConfirmButton = HomeButton("ConfirmButton"),
    };

    /// <param name="star">Stands on the ribbon.</param>
    static Node Build(
        FightResultPopupDialog dialog, Image ribbon, NodeRef star, ButtonControl onward, NodeRef[] behind, NodeRef[] offers)
    {
        var (sheet, top) = (dialog.Sheet, OnRibbon(star));
        var ghost = Box("Ghost", Figure("Fight/Monster/Wisp", 1.05f).At(0, 0)).Sized(150, 112);
        var window = Window(
            ribbon,
            top,
            sheet.StageText,
            Inset(Row(Theme.Gap, ghost, sheet.KillMonsterCount)),
            sheet.Gauge,
            Row(Theme.Gap, sheet.ConfirmButton, onward).Padded(new(Top: Theme.SmallGap)),
            Below(offers)).At(0, WindowY);
        var open = new Clip(FightResultPopupDialog.OpenClip, OpenSeconds)
            .Scale(ribbon.Node.Require("Title"), (0.1f, 0), (0.3f, 1.35f, Ease.OutQuad), (0.55f, 1, Ease.OutBack))
            .Scale(top, (0.2f, 0), (0.55f, 1, Ease.OutBack))
            .Track(sheet.CountKills, (0.25f, 0), (0.75f, 1, Ease.OutQuad))
            .Scale(sheet.KillMonsterCount.Node, (0.65f, 1), (0.75f, 1.25f), (OpenSeconds, 1))
            .AtEnd(dialog.OnEndStartupAnimation);
        return Dialog(dialog, [.. behind, window]).With(new ClipPlayer(open));
    }

    static RectNode Celebration() => Box("Celebration",
        Rays(Theme.Amber.WithAlpha(0.8f), 1000).At(0, CrownY),
        Glow(Theme.Gold.WithAlpha(0.55f), 480).At(0, CrownY),
        Sparkles(new(640, 300), rate: 9).Tinted(Theme.Gold).At(0, CrownY + 40),
        Box("Confetti").CenteredOn(Anchor.Top, 0, 20).With(new ParticleGraphic(ConfettiRain)),
        Starburst(Theme.Gold, 1.6f).At(0, CrownY)).Stretch();

    static Node DimmedPlace(FightPlayMode mode, int chapter) =>
        FightBackgrounds.Build(FightBackgrounds.ArtOf(mode, chapter)).Tinted(Dusk);
}
