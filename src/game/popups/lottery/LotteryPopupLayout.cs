/*
 * Builds the popup's node tree and the four clips that drive it. Each View gathers its slots,
 * confetti and buttons under one root, then makes an idle clip, in which the slots float in a
 * loop, and a get clip, which bursts them open one after another. The slots write their own tracks
 * into the view's clip. The popup receives the very controls that these clips animate, so what it
 * fills in is what they reveal.
 */
using static Kit;
using static LotteryGetGhostRandomPopup;

/// <summary>The lottery: one large ghost or two rows of small ones, floating in rays of light until they burst open.</summary>
static class LotteryPopupLayout
{
    const int SlotsInARow = 3;
    /// <summary>
    /// Stagger is the delay from one slot's burst to the next; FloatTime is one full swing up and
    /// down, the length of the idle loop.
    /// </summary>
    const float Stagger = 0.22f, FloatTime = 2;

    public static Node Build()
    {
        Slot[] one = [new(side: 460, Theme.Display)];
        Slot[] many = [.. Enumerable.Range(0, 2 * SlotsInARow).Select(_ => new Slot(side: 220, Theme.Body))];
        // Both views must exist before the clips are made, because each idle clip hides the root
        // of the other view.
        var (single, multiple) = (new View(ViewType.Single, one), new View(ViewType.Multiple, many));
        // Only the idle clips take the other view: they switch between the two, and a get clip
        // follows the idle clip of its own view.
        var popup = new LotteryGetGhostRandomPopup
        {
            ViewAnimation = new(single.Idle(multiple), single.Get(), multiple.Idle(single), multiple.Get()),
            RewardIconView_1 = one[0].Control,
            RewardIconView_2 = [.. many.Select(slot => slot.Control)],
            GetButton_1 = single.GetButton,
            GetButton_2 = multiple.GetButton,
            OKButton_1 = single.OKButton,
            OKButton_2 = multiple.OKButton,
        };

        return Dialog(
                popup,
                Scenery("Collection"),
                Rays(Theme.Lilac.WithAlpha(0.45f), 960).At(0, 50),
                Sparkles(new(660, 760), rate: 10).Tinted(Theme.Cyan).At(0, 50),
                Ribbon("lottery/title", Theme.Reward).At(0, 480).With(new SpringOpen()),
                single.Root,
                multiple.Root)
            .Unshaded()
            .With(popup.ViewAnimation);
    }

    /// <summary>One of the popup's two views, with its slots and the clips that play it.</summary>
    sealed class View
    {
        readonly ViewType _type;
        readonly Slot[] _slots;
        readonly Node _confetti = Confetti().At(0, 60).Node;

        public View(ViewType type, Slot[] slots)
        {
            (_type, _slots) = (type, slots);
            // Six slots become two rows of three, and the single slot a row of its own.
            var rows = slots.Chunk(SlotsInARow)
                .Select(row => (NodeRef)Row(Theme.SmallGap, [.. row.Select(slot => slot.Control)]));
            // The confetti and the buttons come from initialisers, which run before the
            // constructor's body, so they are ready here. Both buttons share one spot, and the
            // clips show one of them at a time.
            Root = Box($"{type}", Column(2 * Theme.WideGap, rows).At(0, 40), _confetti, GetButton, OKButton).Stretch();
        }

        public Node Root { get; }

        public ButtonControl GetButton { get; } =
            Button("lottery/reveal", Theme.Reward).Named("GetButton").At(0, -450).Breathing();

        public ButtonControl OKButton { get; } = OkButton().At(0, -450).With(new SpringOpen());

        public Clip Idle(View other)
        {
            // Also undoes what a get clip leaves behind, the confetti and the OK button, so that
            // another round can begin.
            var clip = new Clip(IdleClip(_type), FloatTime, loops: true)
                .Hide(other.Root).Show(Root).Show(GetButton.Node).Hide(OKButton.Node).Hide(_confetti);
            // Neighbours swing in opposite directions: even slots start at −12 and odd ones at 12.
            foreach (var (index, slot) in _slots.Index())
                slot.Float(clip, height: index % 2 == 0 ? 12 : -12);
            return clip;
        }

        public Clip Get()
        {
            // The clip lasts until the last slot has burst and settled; only then does the OK
            // button appear, so a round cannot be ended early.
            var end = BurstTime(_slots.Length - 1) + GhostReveal.Settling;
            // The confetti starts with the first burst, and the gauge sound 0.6 before it.
            var clip = new Clip(GetClip(_type), end)
                .Hide(GetButton.Node).Show(_confetti, from: BurstTime(0)).Show(OKButton.Node, from: end)
                .Sound(BurstTime(0) - 0.6f, "fx/gauge");
            foreach (var (index, slot) in _slots.Index())
                slot.Open(clip, BurstTime(index));
            return clip;
        }

        /// <summary>
        /// Slot 0 bursts right after the suspense, and slot 5, the last of six, 1.1 later.
        /// </summary>
        static float BurstTime(int slot) => GhostReveal.Suspense + slot * Stagger;
    }

    /// <summary>A place where one ghost is revealed.</summary>
    sealed class Slot
    {
        readonly Node _burst;

        public Slot(float side, TextStyle nameStyle)
        {
            // The burst grows with the slot: a side of 240 gives scale 1, and the large slot's 460
            // about 1.92.
            _burst = Starburst(Theme.Gold, scale: side / 240);
            Control = new()
            {
                Locked = Picture("Sprite/Icon/C_Lock").Named("Ghost").Sized(side).At(0, 0),
                Particle_RankA = Box("Particle_RankA", Rays(Theme.Gold, side * 1.5f), Sparkles(new(side), 9).Tinted(Theme.Gold)),
                Get = Picture(side).Named("Get"),
                GhostName = Text("", nameStyle).Wide(side).At(0, -side * 0.6f).With(new SpringOpen()),
            };
            // The box needs no variable: With ties it to Control, and the view places it in a row
            // through that.
            Box("Slot",
                    Glow(Theme.Lilac.WithAlpha(0.5f), side * 1.3f),
                    Control.Particle_RankA.Hidden(),
                    Control.Locked.Holding(Control.Get),
                    Control.GhostName,
                    _burst)
                .Sized(side, side * 1.25f).With(Control);
        }

        public GhostLotterySlot Control { get; }

        /// <summary>
        /// An infinite time is never reached, so the lock stays opaque and the ghost, its name and
        /// the burst stay hidden. The path ends at the height where it began, so the loop does not
        /// jump.
        /// </summary>
        public void Float(Clip clip, float height) => OpenAt(clip, float.PositiveInfinity)
            .Move(Control.Locked.Node, Axis.Y, (0, -height), (FloatTime / 2, height), (FloatTime, -height));

        /// <summary>
        /// The single key at 0 brings the lock back to the middle from wherever the floating left
        /// it.
        /// </summary>
        public void Open(Clip clip, float time) => OpenAt(clip, time)
            .Tremble(Control.Locked.Node, time)
            .Move(Control.Locked.Node, Axis.Y, (0, 0))
            .At(time, () =>
            {
                // Slots without a ghost are inactive and must stay silent, though the clip still
                // reaches their burst.
                if (Control.IsNodeActive)
                    AudioFx.Instance?.Play("fx/reveal");
            });

        /// <summary>
        /// Shared by both clips so that they set the same properties: the idle clip thereby
        /// restores the lock that an earlier reveal faded out.
        /// </summary>
        Clip OpenAt(Clip clip, float time) => clip
            .Track(alpha => Control.Locked.Alpha = alpha, (0, 1), new(time, 0, null))
            .Show(Control.Get.Node, time).Show(Control.GhostName.Node, time).Show(_burst, time);
    }
}
