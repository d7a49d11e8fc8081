/*
 * Builds the display for winning a hero property: a column of slots at the bottom left, and a
 * window of cards from which a running light picks one. Build makes the cards once and prepares a
 * clip for each possible winner, all driving those same cards. It then hands the views and the
 * clip player to the logic component on the display's node. Nothing here draws the winner; it is
 * settled by which clip gets played.
 */
using static Kit;

/// <summary>The three cards over which a light runs until it settles, and the list of totals at the left edge.</summary>
static class PropertyReelLayout
{
    const int Cards = FightInstantHeroPropertyUILogic.OfferSize;
    /// <summary>
    /// CloseSeconds also times the fade-in, so keep it below OpenSeconds or the light starts on a
    /// half-faded window.
    /// </summary>
    const float OpenSeconds = 0.3f, SpinSeconds = 1.2f, RestSeconds = 1.1f, CloseSeconds = 0.15f;

    public static FightInstantHeroPropertyUILogic Build()
    {
        var slot = Template.Copyable(Slot);
        var slots = Column(6, slot).Named("Slots").At(Anchor.BottomLeft, FightHudLayout.Margin, FightHudLayout.Floor + 112);

        var cards = Enumerable.Range(0, Cards).Select(_ => NewCard()).ToArray();
        var list = Column(14, cards.Select(card => (NodeRef)card.Tile)).Named("Cards");
        var offer = Box("Offer", Backdrop(), Window(Ribbon("fight/reel/title", Theme.Reward), list))
            .Stretch().Grouped();
        var clips = new ClipPlayer(Enumerable.Range(0, Cards).Select(winner => Spin(offer, cards, winner)));

        var display = Box("InstantProperties", slots, offer).Stretch().With(clips).Grouped();
        // The icons keep the order of the cards, so a winner's index means the same card here and
        // in its clip.
        return display.Node.Add(new FightInstantHeroPropertyUILogic
        {
            MainCanvas = display, SlotUIPrefab = slot, AcquireAnimationControl = clips,
            AcquirePropertyMainView = offer.RectNode, AcquirePropertyPiceMainView = list,
            AcquirePropertyPiceView = [.. cards.Select(card => card.Icon)],
        });
    }

    static InstantHeroPropertySlotUI Slot()
    {
        var (icon, total) = (Picture(52), Text("", Theme.Outlined(24)));
        // The left padding clears the 52-wide icon by 6.
        var pill = Pill(total.LeftAligned()).Padded(new(Left: 58, Right: 18)).High(42);
        var view = Box("MainView", pill.At(Anchor.Left), icon.At(Anchor.Left)).Stretch();
        var group = Box("Slot", view).Sized(190, 52).Grouped();
        return group.Node.Add(
            new InstantHeroPropertySlotUI { MainCanvas = group, MainView = view, IconImage = icon, PropertyText = total });
    }

    static ReelCard NewCard()
    {
        const float TextWidth = 350;
        var (icon, lit) = (Picture(104).Named("Piece"), Picture(104).Named("On"));
        icon.Material = Material.Gray;
        // The lit picture and both texts are children of the icon, so the node given to the logic
        // carries them along.
        icon.CenteredOn(Anchor.Left, 76, 3).Holding(
            lit,
            Text("", Theme.Body).Tinted(Theme.Gold).LeftAligned().Wide(TextWidth).At(Anchor.Left, 122, 25),
            Box("InfoBase", Text("", Theme.Small).Named("Info").LeftAligned().Wide(TextWidth)).Sized(TextWidth, 36)
                .At(Anchor.Left, 122, -22));
        var sparks = Emitter("Sparks", new("Fx/Spark")
        {
            Burst = 22, Life = (0.5f, 0.9f), Area = new(440, 90), Speed = (250, 600), Drag = 4, Scale = (0.3f, 0.8f),
            Colors = [Theme.Gold, Color.White],
        }, waits: true);
        var frame = Plate(Theme.Gold, radius: 30).Named("Frame").Stretch(-5);
        var tile = Box("Card", frame, BareCard().Stretch(), sparks, icon).StretchX().High(140).Grouped();
        return new(tile, icon.RectNode, frame, lit, sparks);
    }

    /// <summary>The light goes round three times, ever more slowly, and on to the winner.</summary>
    static Clip Spin(CanvasGroup offer, ReelCard[] cards, int winner)
    {
        // With the present lengths the light settles at 1.5 s and the window is gone at 2.75 s.
        const float Settled = OpenSeconds + SpinSeconds, End = Settled + RestSeconds + CloseSeconds;
        // Whole rounds end on a multiple of Cards, so the remainder is the winner: with three
        // cards and winner 1, step 10 lights card 10 % 3 = 1.
        var steps = 3 * Cards + winner;
        // The clips share the cards, so each begins by clearing the light that an earlier one left
        // on its winner.
        var clip = new Clip(FightInstantHeroPropertyUILogic.ClipFor(winner), End)
            .Track(alpha => offer.Alpha = alpha, (0, 0), (CloseSeconds, 1), (End - CloseSeconds, 1), (End, 0))
            .At(0, () => Light(null));
        foreach (var step in Enumerable.Range(0, steps + 1))
        {
            var progress = (float)step / steps;
            // Time is 0.45p + 0.55p², so the gaps widen: half the steps are done after 36% of the
            // spin, and the last falls on Settled.
            clip.At(OpenSeconds + SpinSeconds * float.Lerp(progress, progress * progress, 0.55f), () =>
            {
                Light(cards[step % Cards]);
                AudioFx.Instance?.Play(step < steps ? "fx/reel" : "fx/reveal");
            });
        }
        foreach (var card in cards)
        {
            var wins = card == cards[winner];
            clip.Scale(card.Tile.Node, (Settled, 1), (Settled + 0.3f, wins ? 1.08f : 0.94f, Ease.OutBack))
                .Track(alpha => card.Tile.Alpha = alpha, (Settled, 1), (Settled + 0.3f, wins ? 1 : 0.45f));
        }
        return clip.At(Settled, cards[winner].Sparks.Particles.Play);

        void Light(ReelCard? chosen)
        {
            // A null choice equals no card and so turns every light off.
            foreach (var card in cards)
                card.Frame.Enabled = card.Lit.Enabled = card == chosen;
        }
    }

    /// <summary>The parts of one card on the reel.</summary>
    sealed record ReelCard(CanvasGroup Tile, RectNode Icon, Image Frame, Image Lit, ParticleGraphic Sparks);
}
