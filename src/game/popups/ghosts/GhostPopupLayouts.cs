/*
 * Builds the three ghost popups. Each method makes a Stage, which owns the portrait, the lights
 * and the clips, and a dialog that shares the portrait; Build joins them with the buttons. The
 * dialogs play the clips by name, so each clip is made under the constant that its dialog uses.
 * Arrive brings the ghost in, and Reveal runs up to Unveiled, where the ghost is lit and the burst
 * appears.
 */
using static Kit;

/// <summary>The ghost popups: the ghost alone in a shaft of light, a shadow until it is revealed, over its buttons.</summary>
static class GhostPopupLayouts
{
    /// <summary>
    /// Unveiled is the moment in the reveal when the shadow gives way. Sound, burst, name and OK
    /// button are timed from it, so a change to Suspense moves them all.
    /// </summary>
    const float Unveiled = GhostReveal.Suspense, RevealSeconds = Unveiled + GhostReveal.Settling;

    public static Node PickupWithBonus()
    {
        var stage = new Stage();
        // Made apart from its button because the dialog hides it for owners of the no-ads product,
        // while the button stays.
        var ad = Icon("Ad").Named("AdsBonusViewIcon");
        var bonus = Button(Theme.Reward, ad, Translated("ghostget/bonus", Theme.Heading))
            .Named("PickupAdsBonusButton").Sized(460, 108);
        var (pickup, noAds) = (Button("common/button/get", Theme.Primary).Named("PickupButton").Sized(460, 108), NoAdsButton());
        var dialog = new GhostPickupBonusWithAdsPopupDialog
        {
            Portrait = stage.Portrait,
            AdsBonusViewIcon = ad.RectNode,
            PickupAdsBonusButton = bonus,
            PickupButton = pickup,
            NoAdsProductBuyButton = noAds,
            ChoiceView = Choices(pickup, bonus, noAds),
            ConfirmButton = DoneButton("ConfirmButton"),
        };
        // Both clips treat the ghost as veiled. The dialog plays the reveal again for the bonus
        // ghost, which therefore starts as a shadow too, although the first one has just been lit.
        return Build(dialog, stage, [dialog.ChoiceView, dialog.ConfirmButton],
            stage.Arrive(GhostPickupBonusWithAdsPopupDialog.OpenClip, isVeiled: true),
            stage.Reveal(GhostPickupBonusWithAdsPopupDialog.GetClip, wasVeiled: true));
    }

    public static Node PickupForAd()
    {
        var (stage, text) = (new Stage(), Text("", Theme.Heading));
        var dialog = new GhostPickupWithAdsPopupDialog
        {
            Portrait = stage.Portrait,
            PickupButtonText = text,
            PickupButton = Button(Theme.Reward, text).Named("PickupButton").Sized(460, 108),
            ExitButton = Button("continue/decline", Theme.Secondary).Named("ExitButton").Sized(460, 92),
            NoAdsProductBuyButton = NoAdsButton(),
            OKButton = DoneButton("OKButton"),
        };
        // This dialog never switches its buttons itself; the clips do. Arrive shows the choices
        // and hides OK, and Reveal hides the choices and shows OK only from Unveiled on, so a new
        // button set has to be added to both clips.
        var (choices, ok) = (Choices(dialog.PickupButton, dialog.ExitButton, dialog.NoAdsProductBuyButton), dialog.OKButton.Node);
        return Build(dialog, stage, [choices, ok],
            stage.Arrive(GhostPickupWithAdsPopupDialog.OpenClip, isVeiled: false).Show(choices).Hide(ok),
            stage.Reveal(GhostPickupWithAdsPopupDialog.GetClip, wasVeiled: false).Hide(choices).Show(ok, from: Unveiled));
    }

    public static Node Acquire()
    {
        var stage = new Stage();
        var dialog = new GhostAcquirePopupDialog { Portrait = stage.Portrait, OkButton = DoneButton("OkButton") };
        // There is nothing to choose, so the reveal itself carries the opening clip's name and no
        // Arrive is needed.
        return Build(dialog, stage, [dialog.OkButton], stage.Reveal(GhostAcquirePopupDialog.OpenClip, wasVeiled: true));
    }

    static Node Build(GhostPopupDialog dialog, Stage stage, NodeRef[] buttons, params Clip[] clips)
    {
        var ribbon = Ribbon("ghostget/title", Theme.Reward).At(0, 450).With(new SpringOpen());
        // Listed from back to front: the scenery lies under the portrait, and the buttons come
        // last so that nothing covers them.
        return Dialog(dialog, [Scenery("Collection"), stage.Portrait, ribbon, .. buttons]).With(new ClipPlayer(clips)).Unshaded();
    }

    /// <summary>
    /// Pivoted at its top, so the first button keeps its place when the no-ads button is hidden and
    /// the column gets shorter.
    /// </summary>
    static RectNode Choices(params IEnumerable<NodeRef> buttons) =>
        Column(Theme.Gap, buttons).Named("ChoiceView").At(0, -210).Pivoted(Anchor.Top);

    static ButtonControl DoneButton(string name) => OkButton(name).Sized(380, 108).At(0, -330).With(new SpringOpen());

    static ButtonControl NoAdsButton() =>
        Button(Theme.Quiet, Icon("NoAds", 44), Translated("ghostget/noads", Theme.Small))
            .Named("NoAdsProductBuyButton").Sized(300, 72);

    /// <summary>The ghost with its lights, and the clips that play on them.</summary>
    sealed class Stage
    {
        /// <summary>
        /// These nodes are kept as fields because the clips animate them separately: the ghost
        /// trembles, the lights scale, and the burst is only shown or hidden.
        /// </summary>
        readonly RectNode _ghost, _burst = Box("Burst", Starburst(Theme.Gold, 1.7f), Confetti()), _lights;
        readonly Label _mystery = Text("?", Theme.Outlined(130) with { Color = Theme.Cyan }).At(0, -6);

        public Stage()
        {
            Portrait = new()
            {
                GhostIcon = Picture(380).Named("GhostIcon").At(0, 0).Breathing(1.05f, period: 2),
                GhostNewIcon = Picture(140).Named("GhostNewIcon").At(170, 140),
                GhostName = Text("", Theme.Display).Named("GhostName").Wide(600).At(0, -245),
            };
            _ghost = Box("Ghost", Portrait.GhostIcon, _mystery).At(0, 0);
            _lights = Box("Lights",
                Rays(Theme.Amber.WithAlpha(0.8f), 900),
                Sparkles(new(600, 480), rate: 10).Tinted(Theme.Gold)).At(0, 0);
            // The question mark is inside the ghost box and moves with it, while the new icon and
            // the name stay outside so that the trembling does not reach them.
            Box("Portrait", _lights, Glow(Theme.Cyan, 560), _ghost, Portrait.GhostNewIcon, Portrait.GhostName, _burst)
                .At(0, 100).Add(Portrait);
        }

        public GhostPortrait Portrait { get; }

        /// <summary>
        /// The lights stop at 0.75, the scale at which Reveal takes them up, so there is no jump
        /// between the clips. A veiled arrival keeps the new icon at scale 0 and the light at 0.
        /// Hiding the burst clears what an earlier reveal left on.
        /// </summary>
        public Clip Arrive(string name, bool isVeiled) => new Clip(name, 0.6f)
            .Scale(_ghost, (0, 0), (0.6f, 1, Ease.OutBack))
            .Scale(_lights, (0, 0), (0.6f, 0.75f, Ease.OutCubic))
            .Scale(Portrait.GhostNewIcon.Node, (0, isVeiled ? 0 : 1))
            .Track(Light, (0, isVeiled ? 0 : 1))
            .Hide(_burst);

        /// <summary>The ghost trembles, shrinks, and bursts out in its colours.</summary>
        public Clip Reveal(string name, bool wasVeiled) => new Clip(name, RevealSeconds)
            .Tremble(_ghost, Unveiled)
            .Scale(_lights, (0, 0.75f), (Unveiled, 0.4f), (RevealSeconds, 1.1f, Ease.OutCubic))
            .Track(Light, (Unveiled - 0.01f, wasVeiled ? 0 : 1), (Unveiled, 1))
            .Show(_burst, from: Unveiled)
            .Scale(Portrait.GhostName.Node, (Unveiled, 0), (Unveiled + 0.35f, 1, Ease.OutBack))
            .Scale(Portrait.GhostNewIcon.Node, (Unveiled + 0.2f, 0), (RevealSeconds, 1, Ease.OutBack))
            .Sound(Unveiled - 0.1f, "fx/reveal");

        /// <summary>
        /// At 0 the flash is at full strength and the ghost is a flat ink shape under the question
        /// mark; at 1 it has its own colours and the mark is gone. Reveal goes from 0 to 1 within
        /// 0.01 seconds, so the change looks instant.
        /// </summary>
        void Light(float amount)
        {
            Portrait.GhostIcon.Material = Material.Flash(Theme.Ink, 1 - amount);
            _mystery.Node.SetActive(amount < 0.5f);
        }
    }
}
