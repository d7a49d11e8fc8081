/*
 * Builds a looping picture of two shots, all timed on one shared clip. Build works out the aim
 * angles first, then makes the hero, hand and quiver, and then the ghosts. For each ghost, Shoot
 * adds the arrow's flight to the clip and returns the time of the hit, which Ghost uses to shrink
 * its figure and, where hits are refunded, to send an arrow back to the quiver. The local
 * functions write into clip, arrows, effects and stock, so these must exist before the first
 * Shoot.
 */
using static Kit;

/// <summary>The guide's moving picture: the aim swings, a hand clicks, and two arrows hit, the second off a crystal.</summary>
static class GuideDemo
{
    const float Width = 512, Height = 420, Seconds = 5.6f, FirstShot = 1.5f, SecondShot = 3.4f, ArrowSpeed = 720, WallX = 222;

    static readonly Vector2 Bow = new(0, -112), Open = new(-120, 105), Covered = new(105, 124);

    /// <param name="refundsHits">A hit wins its arrow back, as in the survival modes.</param>
    /// <param name="places">The places that the little fight may be shown in, of which the guide shows one.</param>
    public static RectNode Build(bool refundsHits, params Image[] places)
    {
        // Mirroring the target in the wall turns the bounce into a straight line: 2 * 222 - 105
        // puts the image at x 339. The line from the bow crosses the wall at 222 / 339 of its
        // length, so bank is about (222, 42.5), and the arrow leaves the wall at the angle at
        // which it came.
        var mirrored = Covered with { X = 2 * WallX - Covered.X };
        var bank = Vector2.Lerp(Bow, mirrored, WallX / mirrored.X);
        // About 29 degrees, to the left, for the open ghost and about -55, to the right, for the
        // bounce.
        var (first, second) = (Heading(Bow, Open), Heading(Bow, bank));

        var aim = Box("Aim", [.. Enumerable.Range(0, 4).Select(Chevron)]).At(Bow.X, Bow.Y);
        var (arrows, effects) = (Box("Arrows").At(0, 0), Box("Effects").At(0, 0));
        var hero = Figure("Fight/Hero/HeroChar01", 0.62f).StandingAt(0, -194);
        var archer = hero.RectNode.Add(new PictureArcher(hero, aim));
        var hand = Icon("Hand", 92).At(-168, -132);
        var stock = Text("3", Theme.Body);
        var quiver = Pill(ArrowIcon(52), stock).Padded(Insets.Of(16, 0)).CenteredOn(Anchor.BottomRight, -78, 42);
        // The aim must stand at first and second exactly at the shot times, or the arrows would
        // leave at another angle than the chevrons show. It ends at 0, where it began, so the loop
        // has no jump, and the count goes back to 3 at time 0.
        var clip = new Clip("Demo", Seconds, loops: true)
            .Rotate(aim, (0, 0), (0.6f, -32), (FirstShot, first), (FirstShot + 0.5f, 44), (SecondShot, second), (Seconds, 0))
            .Scale(hand.Node, [.. Click(FirstShot), .. Click(SecondShot)])
            .At(0, () => stock.Text = "3");

        // Shoot runs before Ghost, as its argument, because the ghost's end depends on the time of
        // the hit.
        var open = Ghost("Wisp", Open, Shoot(FirstShot, arrowsLeft: 2, archer.ArrowHead(first), Open));
        var covered = Ghost("Ember", Covered,
            Shoot(SecondShot, arrowsLeft: refundsHits ? 2 : 1, archer.ArrowHead(second), bank, Covered));
        return Box("Demo",
                Box("Place", places.Select(place => (NodeRef)place.Sized(Width, Width * 16 / 9).At(0, 130))).Stretch(),
                Picture("Fight/Obstacle/CrystalBar").Sized(216, 77).At(WallX + 12, bank.Y).Rotated(90),
                Picture("Fight/Obstacle/Crate").Sized(68).At(64, 32),
                open, covered, aim, arrows, hero, quiver, effects, hand)
            .Sized(Width, Height).Masked(radius: 26).Playing(clip);

        // Answers the time at which the arrow reaches the end of its path.
        float Shoot(float time, int arrowsLeft, params Vector2[] path)
        {
            clip.At(time, () => hero.Skeleton!.Play("attack", fade: 0).Queue("idle", loop: true))
                .At(time, () => stock.Text = $"{arrowsLeft}");
            Burst(new(-180, -96), Color.White, 0.3f, time);
            // Pairs neighbouring points into legs: three points give two legs and so two arrows,
            // the second shown from the moment the first is hidden.
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                // Constant speed: the leg from the wall to the covered ghost is about 143 long and
                // takes about 0.2 seconds.
                var (arrow, end) = (Arrow(from, to), time + Vector2.Distance(from, to) / ArrowSpeed);
                arrows.Holding(arrow);
                // The moves are offsets from where the arrow stands, so they start at 0 and end at
                // the difference between the points.
                clip.Show(arrow.Node, time, end)
                    .Move(arrow.Node, Axis.X, (time, 0), (end, to.X - from.X, Ease.Linear))
                    .Move(arrow.Node, Axis.Y, (time, 0), (end, to.Y - from.Y, Ease.Linear));
                // The assignment inside the call hands this leg's end to the burst and also makes
                // it the start of the next leg. The last point gets the larger burst, a bounce the
                // smaller.
                Burst(to, Theme.Cyan, to == path[^1] ? 0.55f : 0.25f, time = end);
            }

            return time;
        }

        SkeletonGraphic Ghost(string name, Vector2 spot, float hit)
        {
            var ghost = Figure($"Fight/Monster/{name}", 0.78f).StandingAt(spot.X, spot.Y);
            // The key at hit holds the full size until then; without it the ghost would start to
            // shrink at 0.4 seconds.
            clip.Scale(ghost.Node, (0, 0), (0.4f, 1, Ease.OutBack), (hit, 1), (hit + 0.25f, 0, Ease.InBack));
            if (refundsHits)
                Refund(spot, hit);
            return ghost;
        }

        void Refund(Vector2 spot, float hit)
        {
            var gain = Row(0, ArrowIcon(64), Text("+1", Theme.Heading with { Color = Theme.Green }));
            effects.Holding(gain.At(spot.X, spot.Y));
            var (leaves, lands) = (hit + 0.5f, hit + 0.95f);
            // The gain rises by 24, then flies to (178, -168), which is the quiver's centre: 256 -
            // 78 across and -210 + 42 down. The count changes as it lands.
            clip.Show(gain, hit, lands)
                .Move(gain, Axis.X, (leaves, 0), (lands, 178 - spot.X, Ease.InQuad))
                .Move(gain, Axis.Y, (hit, 0), (leaves, 24, Ease.OutQuad), (lands, -168 - spot.Y, Ease.InQuad))
                .At(lands, () => stock.Text = "3");
        }

        void Burst(Vector2 spot, Color color, float scale, float time)
        {
            var burst = Starburst(color, scale).At(spot.X, spot.Y).Hidden();
            effects.Holding(burst);
            clip.Show(burst, time, time + 1);
        }
    }

    /// <summary>Degrees counter-clockwise from straight up.</summary>
    static float Heading(Vector2 from, Vector2 to) => float.RadiansToDegrees(MathF.Atan2(from.X - to.X, to.Y - from.Y));

    /// <summary>
    /// For a shot at 1.5 the hand swells until 1.4, is smallest at 1.5 and is back to its size at
    /// 1.8.
    /// </summary>
    static Keyframe[] Click(float time) => [(time - 0.3f, 1), (time - 0.1f, 1.15f), (time, 0.8f), (time + 0.3f, 1, Ease.OutBack)];

    static NodeRef Chevron(int index) =>
        Picture("Fight/Guide/Chevron").Sized(38, 32).At(0, 26 + index * 30).Tinted(Color.White.WithAlpha(1 - index * 0.18f));

    static Image ArrowIcon(float side) => Picture("Sprite/Icon/Arrow/01/001").Sized(side).Rotated(-45);

    /// <summary>
    /// Stays hidden until the clip shows it for its leg, and is turned along the leg, so a bounce
    /// needs a second arrow.
    /// </summary>
    static SkeletonGraphic Arrow(Vector2 from, Vector2 to)
    {
        var arrow = Figure("Fight/Bullet/01", 0.6f).StandingAt(from.X, from.Y).Rotated(Heading(from, to)).Hidden();
        arrow.Skeleton!.Skin = "001";
        return arrow;
    }
}
