/*
 * Builds the node trees of the three result popups. Each mode's method makes a sheet, wraps it in
 * its own dialog, and gives Build the ribbon, the star, the onward button, the backdrop and the
 * offers. Build arranges the window and attaches the opening clip, which calls back into the
 * dialog to count the kills and to report its end. Widgets are shared by reference between dialog
 * and tree, so what the dialog writes appears in the window.
 */
using static FightPopupKit;
using static Kit;

/// <summary>The three result popups: one sheet of figures, with the mode's own celebration round it.</summary>
static class ResultPopupLayouts
{
    const float OpenSeconds = 0.9f, WindowY = -110, CrownY = 350;

    static readonly Color Dusk = Color.Hex(0xa99fd6);

    /// <summary>
    /// Burst 0 with a Rate turns the single shower into a steady fall. Without drag or gravity a
    /// piece keeps its starting speed, so in its life it covers between 130 × 4 = 520 and 240 × 6 =
    /// 1440 units.
    /// </summary>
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
        // Both widgets are made first because each is needed twice: as a property of the dialog,
        // and inside the offer that shows them.
        var (gold, watch) = (Text("", Theme.GoldHeading), WatchButton("ExtraAcquireGoldButton"));
        var sheet = Sheet();
        var dialog = new FightStageClearPopupDialog(sheet)
        {
            ExtraGold = gold,
            ExtraAcquireGoldButton = watch,
            ExtraAcquireView = GoldOffer(gold, watch).Named("ExtraAcquireView"),
            NextStageButton = OnwardButton("NextStageButton", "result/next", "Play"),
            BGViewParent = Box("BGViewParent").Stretch(),
        };
        var ribbon = Ribbon(Translated("result/clear", Theme.Display));
        return Build(dialog, sheet, ribbon, CheeringHero.Build(), dialog.NextStageButton,
            behind: [dialog.BGViewParent, Celebration()], offers: [dialog.ExtraAcquireView]).Unshaded();
    }

    /// <summary>
    /// StageClear knows no chapter and leaves BGViewParent empty, so this background is a tree of
    /// its own, dimmed in the same way as the one in Survival.
    /// </summary>
    public static Node ClearBackground(int chapter) => DimmedPlace(FightPlayMode.SingleNormal, chapter);

    public static Node Survival(int chapter)
    {
        var sheet = Sheet();
        var dialog = new FightSurvivalStageResultPopupDialog(sheet)
        {
            RestartButton = OnwardButton("RestartButton", "result/retry", "Retry"),
            GrowthPackageView = GrowthPackageOffer.Build(),
        };
        var ribbon = Ribbon("result/survival", Theme.Reward);
        // The backdrop is listed from back to front: the place has to come before the celebration,
        // or it would cover the lights.
        return Build(dialog, sheet, ribbon, CheeringHero.Build(), dialog.RestartButton,
            behind: [DimmedPlace(FightPlayMode.SingleSurvival, chapter), Celebration()],
            offers: [dialog.GrowthPackageView]).Unshaded();
    }

    public static Node Boss()
    {
        var sheet = Sheet();
        // One layout serves victory and defeat. The title starts empty and is filled by TryInit,
        // and the celebration is kept as ClearView so that the dialog can hide it after a loss.
        var dialog = new FightSurvivalBossStageResultPopupDialog(sheet)
        {
            TitleText = Text("", Theme.Display),
            RestartButton = OnwardButton("RestartButton", "result/retry", "Ticket"),
            ClearView = Celebration().Named("ClearView"),
            GhostView = Box("GhostView"),
        };
        var portrait = BossPortraits.Frame(dialog.GhostView, 270).At(Anchor.Bottom, 0, 14);
        return Build(dialog, sheet, Ribbon(dialog.TitleText), portrait, dialog.RestartButton,
            behind: [dialog.ClearView], offers: []);
    }

    static ResultSheet Sheet()
    {
        // The fixed width and left alignment keep the row still while the number counts up from x0
        // to, say, x128.
        var kills = Text("", Theme.Display).LeftAligned().Wide(150);
        var ghost = Box("Ghost", Figure("Fight/Monster/Wisp", 1.05f).At(0, 0)).Sized(150, 112);
        return new(
            Stage: Text("", Theme.GoldHeading),
            Kills: kills,
            Tally: Inset(Row(Theme.Gap, ghost, kills)).Named("Tally"),
            Gauge: GhostSoulGauge.Build("F1"),
            Confirm: HomeButton("ConfirmButton"));
    }

    /// <param name="star">Stands on the ribbon.</param>
    static Node Build(FightResultPopupDialog dialog, ResultSheet sheet, Image ribbon, NodeRef star, ButtonControl onward,
        NodeRef[] behind, NodeRef[] offers)
    {
        var top = OnRibbon(star);
        var window = Window(
            ribbon,
            top,
            sheet.Stage,
            sheet.Tally,
            sheet.Gauge,
            Row(Theme.Gap, sheet.Confirm, onward).Padded(new(Top: Theme.SmallGap)),
            Below(offers)).At(0, WindowY);
        // The title overshoots to 1.35 at 0.3 seconds and settles at 0.55, together with the star.
        // The count runs from 0.25 to 0.75, and the number swells to its largest at 0.75, just as
        // the count is complete. Move these times together, and keep the last one within
        // OpenSeconds.
        var open = new Clip(FightResultPopupDialog.OpenClip, OpenSeconds)
            .Scale(ribbon.Node.Require("Title"), (0.1f, 0), (0.3f, 1.35f, Ease.OutQuad), (0.55f, 1, Ease.OutBack))
            .Scale(top, (0.2f, 0), (0.55f, 1, Ease.OutBack))
            .Track(dialog.CountKills, (0.25f, 0), (0.75f, 1, Ease.OutQuad))
            .Scale(sheet.Kills.Node, (0.65f, 1), (0.75f, 1.25f), (OpenSeconds, 1))
            .AtEnd(dialog.OnEndStartupAnimation);
        return Dialog(dialog, [.. behind, window]).With(new ClipPlayer(open));
    }

    /// <summary>
    /// Rays, glow and starburst share CrownY as their centre, so they have to move together to stay
    /// behind the star.
    /// </summary>
    static RectNode Celebration() => Box("Celebration",
        Rays(Theme.Amber.WithAlpha(0.8f), 1000).At(0, CrownY),
        Glow(Theme.Gold.WithAlpha(0.55f), 480).At(0, CrownY),
        Sparkles(new(640, 300), rate: 9).Tinted(Theme.Gold).At(0, CrownY + 40),
        Emitter("Confetti", ConfettiRain).CenteredOn(Anchor.Top, 0, 20),
        Starburst(Theme.Gold, 1.6f).At(0, CrownY)).Stretch();

    static Node DimmedPlace(FightPlayMode mode, int chapter) =>
        FightBackgrounds.Build(FightBackgrounds.ArtOf(mode, chapter)).Tinted(Dusk);
}
