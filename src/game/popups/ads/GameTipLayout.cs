/*
 * Turns a GameTip into a looping scene driven by one clip. Build derives the legs of the arrow's
 * way and the moment of the hit, and the rest is timed from these: the hero's attack at ShotTime,
 * the arrow's flight, the props' reaction and the flash at hitTime. Prop and Arrow return their
 * nodes and add their own keys to the shared clip.
 */
using static Kit;

/// <summary>A tip's little scene, in which the hero takes the same shot over and over.</summary>
static class GameTipLayout
{
    public const float Width = 512, Height = 520;

    /// <summary>
    /// The last key tied to the hit lies at hitTime + 0.4, so it stays within Length only while
    /// hitTime is at most 2.1, which allows a way of 1.4 * 520 = 728 units.
    /// </summary>
    const float Length = 2.5f, ShotTime = 0.7f, ArrowSpeed = 520, ChevronGap = 46, CornerRadius = 26;

    static readonly Vector2 ArrowTip = new(0.5f, 0.92f);

    public static RectNode Build(GameTip tip)
    {
        var clip = new Clip("Shot", Length, loops: true);
        var way = tip.Flight;
        // For "lead" the first leg goes 118 right and 235 up, which gives about -27 degrees, a
        // clockwise turn.
        var aim = new Leg(way[0], way[1]).Heading;

        // The hero holds the bow along the first leg, as in the fight, and the guide and the arrow leave from its head.
        var hero = Figure("Fight/Hero/HeroChar01", 0.66f).At(11, -182);
        var guide = Box("Aim").At(way[0].X, way[0].Y).Rotated(aim);
        var archer = hero.RectNode.Add(new PictureArcher(hero, guide));
        var legs = way.Skip(1).Prepend(archer.ArrowHead(aim)).Zip(way.Skip(1), (from, to) => new Leg(from, to)).ToList();
        // Laid straight up, because the guide itself is turned by aim.
        guide.Holding([.. Chevrons(new Leg(Vector2.Zero, new(0, legs[0].Length)))]);
        // A way of 260 units gives 0.7 + 260 / 520 = 1.2 seconds.
        var hitTime = ShotTime + (legs.Sum(leg => leg.Length) / ArrowSpeed);
        clip.At(ShotTime, Act(hero, "attack"));
        var flash = Picture("Fx/Spark").Sized(130).Tinted(Theme.Gold).At(way[^1].X, way[^1].Y);
        clip.Scale(flash.Node, (0, 0), (hitTime, 0), (hitTime + 0.08f, 1), (hitTime + 0.4f, 0));

        return Box(tip.Name,
                Plate(Theme.Night, CornerRadius).Stretch(),
                Box("View",
                [
                    Figure($"Places/Normal/{tip.Place:D2}/Fight", Width / Theme.CanvasSize.X).At(0, 150),
                    guide,
                    .. legs.Skip(1).SelectMany(Chevrons),
                    .. tip.Props.Select(prop => Prop(prop, clip, hitTime, isTarget: prop == tip.Target)),
                    Arrow(legs, clip, hitTime),
                    hero,
                    flash,
                ]).Stretch().Masked(CornerRadius))
            .Stretch().Playing(clip);
    }

    static Action Act(SkeletonGraphic figure, string animation) =>
        () => figure.Skeleton?.Play(animation, fade: 0).Queue("idle", loop: true);

    static IEnumerable<NodeRef> Chevrons(Leg leg)
    {
        // The first chevron sits half a gap in: a leg of 120 units gets them at 23, 69 and 115.
        for (var distance = ChevronGap / 2; distance < leg.Length; distance += ChevronGap)
        {
            var place = Vector2.Lerp(leg.From, leg.To, distance / leg.Length);
            yield return Picture("Fight/Guide/Chevron").Sized(30).Rotated(leg.Heading).At(place.X, place.Y);
        }
    }

    static NodeRef Prop(GameTip.Prop prop, Clip clip, float hitTime, bool isTarget)
    {
        var art = $"Fight/{prop.Art}";
        if (!prop.IsMonster)
        {
            var thing = Picture(art).Scaled(prop.Scale).At(prop.X, prop.Y);
            if (isTarget)
                clip.Scale(thing.Node, (hitTime, prop.Scale), (hitTime + 0.12f, 0), (Length - 0.2f, 0), (Length, prop.Scale));
            return thing;
        }

        var figure = Figure(art, prop.Scale).At(prop.X, prop.Y);
        // These are offsets from the prop's place. "lead" has X 135 and Drift -280, so its monster
        // starts at -145, is at 135 for the hit, and is back at -145 at the end, where the loop
        // starts again.
        clip.Move(figure.Node, Axis.X, (0, prop.Drift), (hitTime, 0), (hitTime + 0.4f, 0), (Length, prop.Drift));
        if (isTarget)
            clip.At(hitTime, Act(figure, "damage"));
        return figure;
    }

    static RectNode Arrow(List<Leg> legs, Clip clip, float hitTime)
    {
        var figure = Figure("Fight/Bullet/01", 0.6f).At(0, 0).Pivoted(ArrowTip);
        figure.Skeleton?.Skin = "001";
        var arrow = figure.RectNode;
        clip.Show(arrow, ShotTime, hitTime).Track(Fly, new(ShotTime, 0), new(hitTime, legs.Sum(leg => leg.Length), Ease.Linear));
        return arrow;

        void Fly(float distance)
        {
            // With legs of 100 and 80, a distance of 130 ends on the second leg at 30 / 80. The
            // last leg takes any remainder, so the index stays in range.
            var index = 0;
            for (; index < legs.Count - 1 && distance > legs[index].Length; index++)
                distance -= legs[index].Length;
            var leg = legs[index];
            (arrow.AnchoredPosition, arrow.LocalRotation) = (Vector2.Lerp(leg.From, leg.To, distance / leg.Length), leg.Heading);
        }
    }

    /// <summary>A straight part of the arrow's way.</summary>
    readonly record struct Leg(Vector2 From, Vector2 To)
    {
        public float Length => Vector2.Distance(From, To);

        /// <summary>Degrees counter-clockwise from straight up.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(From.X - To.X, To.Y - From.Y));
    }
}
