/*
 * Builds the nodes of the ghost page and hangs on them the components that fill them in later.
 * Build makes one collection card as a copyable pattern; CollectionCard in turn makes its four
 * member boxes, and one attribute line as a pattern of its own. A part that changes at run time is
 * created once and used twice, as a property of its component and as a node in the tree, so both
 * places must keep referring to the same object. LevelUpEffect then animates parts that the card
 * already has, which is why those are made first.
 */
using static Kit;

/// <summary>The total bonus over a list of cards, one for each collection, which runs on under the navigation bar.</summary>
static class GhostPageLayout
{
    const int Members = 4;
    /// <summary>
    /// PlainHeight comes to 108 + 196 + 24 = 328, the height of a card with no attribute lines.
    /// Header, shelf and attribute area are stacked by these numbers, so a change to one moves what
    /// lies below it.
    /// </summary>
    const float CardWidth = 672, HeaderHeight = 108, ShelfHeight = 196, PlainHeight = HeaderHeight + ShelfHeight + 24;
    const float LineHeight = 34, StateWidth = 220, ListTop = 196;

    public static MainPageGhostView Build()
    {
        var pattern = Template.Copyable(CollectionCard);
        // The pattern stands in the scrolled column itself, and the page's factory takes it as the
        // model for the real cards. The list reaches 10 units under the navigation bar, while its
        // bottom padding of 70 lets the last card scroll clear of it.
        var page = new MainPageGhostView
        {
            BoxUIPrefab = pattern,
            ScrollView = Scroll(Column(14, pattern).Padded(new(Top: 6, Bottom: 70)))
                .Stretch(new(8, ListTop, 8, MainSceneLayout.BarHeight - 10)),
            DamagePointText = Text("", Theme.Outlined(46) with { Color = Theme.Gold }).Named("TotalDamage"),
        };
        // Being 72 high and centred 146 below the top, the pill spans 110 to 182 and ends 14 units
        // above the list, which starts at ListTop, 196.
        var total = Pill(Translated("collection/total"), Space(Theme.SmallGap), AttackIcon(60), page.DamagePointText);
        return Box("GhostPage", Scenery("Collection"), page.ScrollView, total.High(72).CenteredOn(Anchor.Top, 0, -146)).Add(page);
    }

    static GhostCollectionBoxUI CollectionCard()
    {
        // Four members of 156 take 624 units, which fit the 640 that the shelf has between its
        // side margins (672 - 2 * 16).
        GhostShortBoxUI[] members = [.. Enumerable.Range(0, Members).Select(Member)];
        var (line, level, progress) = (Template.Copyable(AttributeLine), Text("", Theme.Small), Fill(Theme.Secondary));
        var damage = Text("", Theme.GoldBody).Named("Damage");
        var levelView = Picture(Theme.Primary.Bar).Named("LevelView").Sized(88, 38).Holding(level.Stretch());
        var effect = Box("GetEffect").Stretch();
        // With two attribute lines the height is 328 + 2 * 34 + 4 = 400. The attribute area starts
        // at 304 and stops 18 above the bottom edge, so 78 units remain for the 68 that two lines
        // need.
        var box = new GhostCollectionBoxUI
        {
            NameText = Text("", Theme.Outlined(36)).Named("Name").Wide(310).LeftAligned().At(Anchor.TopLeft, 112, -10),
            GradeIcon = Picture(88).CenteredOn(Anchor.TopLeft, 60, -56),
            DamagePointText = damage,
            LevelText = level,
            LevelView = levelView.Node,
            GhostBoxUIs = members,
            LevelUpButton = State("LevelUpButton", Button(Theme.Primary, Icon("Up", 36), Translated("hero/levelup")))
                .Breathing().Hidden(),
            ProceedingView = State(
                "ProceedingView", Column(2, Translated("collection/collecting", Theme.Caption), Bar(progress).High(28))),
            ProceedingBar = progress,
            ComplatedView = State(
                "ComplatedView", Row(Theme.SmallGap, Icon("Crown"), Translated("collection/complete").Tinted(Theme.Gold))),
            GetEffectAnimation = LevelUpEffect(effect, members, levelView.Node, damage.Node),
            AttributeViewPrefab = line,
            AttributeGroupView = Column(0, line).Named("AttributeGroupView").StretchX().At(0, 0),
            GradeParticleView = Sparkles(new(120), rate: 4).Tinted(Theme.Gold).CenteredOn(Anchor.TopLeft, 60, -60)
                .Holding(Sparkles(new(620, 90), rate: 4).At(276, -130)),
            DefaultHeight = PlainHeight,
            HasAttributeDefaultHeight = PlainHeight + 2 * LineHeight + 4,
            AttributePieceHeight = LineHeight,
        };
        var shelf = BareInset().Named("Shelf").High(ShelfHeight).StretchX(16, 16).At(Anchor.Top, 0, -HeaderHeight);
        // The level-up button, the progress and the completed mark share one corner, so they rely
        // on being shown one at a time. The sparkles come before the grade icon to lie behind it,
        // and the effect comes last.
        return BareCard().Sized(CardWidth, PlainHeight).Holding(
                shelf.Holding(Row(0, members.Select(member => (NodeRef)member)).At(0, 0)),
                box.GradeParticleView,
                box.GradeIcon,
                box.NameText,
                Row(8, AttackIcon(38), damage, levelView).At(Anchor.TopLeft, 112, -58),
                box.ProceedingView,
                box.ComplatedView,
                box.LevelUpButton,
                Box("Attributes", box.AttributeGroupView).Stretch(new(24, HeaderHeight + ShelfHeight, 24, 18)),
                effect)
            .Node.Add(box);
    }

    /// <summary>Puts one of the card's three states into their common corner.</summary>
    static T State<T>(string name, T part) where T : IOnNode =>
        part.Named(name).Sized(StateWidth, 80).CenteredOn(Anchor.TopRight, -StateWidth / 2 - 22, -56);

    static GhostShortBoxUI Member(int index)
    {
        // Even members start low and odd ones high, so neighbours sway in opposite directions.
        var (count, sway) = (Text("", Theme.Small).Named("Count"), index % 2 == 0 ? 4 : -4);
        var member = new GhostShortBoxUI
        {
            GhostIcon = Picture(136).Named("GhostIcon").At(0, 24).Swaying(Axis.Y, -sway, sway, period: 2.4f),
            GhostName = Text("", Theme.Outlined(24)).Named("Name").Wide(152).At(0, -74),
            GhostCount = count,
            CountView = Plate(Theme.Ink, radius: 16).Named("CountView").Sized(80, 32).At(34, -38).Holding(count.Stretch(-2)).Node,
        };
        return Box("Member", member.GhostIcon, member.CountView, member.GhostName).Sized(156, ShelfHeight).Add(member);
    }

    static CollectionAttributeLine AttributeLine()
    {
        var line = new CollectionAttributeLine { Info = Text("", Theme.Small with { Color = Theme.Cyan }).Named("Info") };
        return Row(Theme.SmallGap, Icon("Star", 28), line.Info).High(LineHeight).Add(line);
    }

    /// <summary>The ghosts leap up one after the other in a burst of stars, and then the new numbers swell.</summary>
    static ClipPlayer LevelUpEffect(RectNode stage, GhostShortBoxUI[] members, params Node[] numbers)
    {
        // The rest clip has no length: it puts everything that the rise clip touches back to its
        // idle state, with bursts hidden and scales at 1. A part added to one clip therefore needs
        // its counterpart in the other.
        var rest = new Clip(GhostCollectionBoxUI.RestClip, 0);
        var rise = new Clip(GhostCollectionBoxUI.LevelUpClip, 1.5f).Sound(0, "fx/levelup");
        foreach (var (index, member) in members.Index())
        {
            // The four members start at 0.05, 0.15, 0.25 and 0.35 seconds. The last has settled by
            // 0.85, well within the clip's 1.5 seconds.
            var (burst, time) = (Starburst(Theme.Gold, scale: 0.55f).At(0, 24), 0.05f + 0.1f * index);
            member.Holding(burst);
            rise.Show(burst, time, until: rise.Length);
            rest.Hide(burst);
            Swell(member.GhostIcon.Node, time);
        }

        foreach (var number in numbers)
            Swell(number, time: 0.45f);
        return stage.Add(new ClipPlayer(rise, rest));

        // Grows the node to 1.4 times its size in 0.12 seconds and lets it bounce back to 1 by
        // 0.5. It writes to both clips, so a swelling node cannot be left without its rest value.
        void Swell(Node node, float time)
        {
            rise.Scale(node, (time, 1), (time + 0.12f, 1.4f, Ease.OutQuad), (time + 0.5f, 1, Ease.OutBounce));
            rest.Scale(node, (0, 1));
        }
    }
}
