/// <summary>
/// How a hero holds the bow along an aim, wherever the figure is drawn: the bow arm up beside the hood, the bow turned so that
/// the arrow on the string lies along the aim, the figure facing the side that the aim is on and standing aside until that
/// arrow's line passes through the root's point "bow", where every line of fire passes. Lengths are in the rig's art units.
/// </summary>
public sealed class BowHold
{
    const string BowArm = "bowArm", Bow = "bow", Arrow = "nocked";

    /// <summary>
    /// Degrees above its rest beyond which the bow arm is not raised, or the arrow on the string would touch the head as it
    /// swings.
    /// </summary>
    const float HighestArm = 40;

    /// <summary>Degrees past straight up at which the hero turns round.</summary>
    const float TurnLag = 6;

    readonly Skeleton _skeleton;

    /// <summary>Where every line of fire passes, from the rig's pivot.</summary>
    readonly Vector2 _through;

    /// <summary>The arrow's head on its piece.</summary>
    readonly Vector2 _head;

    /// <summary>The arrow's slant on its bow, in degrees counter-clockwise from the bow's level.</summary>
    readonly float _slant;

    /// <summary>Degrees above its rest at which the bow arm is held while the hero aims.</summary>
    readonly float _arm;

    /// <summary>Seconds over which the figure takes hold of the bow, or lets it go.</summary>
    readonly float _fade;

    /// <param name="fade">Seconds over which the figure takes hold of the bow, or lets it go: none in a picture that shows it
    /// held from the start, even while the game's clock stands still.</param>
    public BowHold(Skeleton skeleton, float fade = Skeleton.CrossFade)
    {
        (_skeleton, _fade) = (skeleton, fade);
        var sprite = skeleton.Sprite;
        _through = sprite.Point(Bow) ?? throw new InvalidDataException($"'{sprite}' marks no place for the bow.");
        var arrow = sprite.Pieces.Single(piece => piece.Name == Arrow);
        _head = arrow.Point("tip") ?? throw new InvalidDataException($"'{arrow}' marks no arrow tip.");
        var shaft = _head - (arrow.Point("nock") ?? throw new InvalidDataException($"'{arrow}' marks no nock."));
        _slant = float.RadiansToDegrees(MathF.Atan2(shaft.Y, shaft.X));
        // The arm is raised until the bow hand is as high as the place that lines of fire pass through, unless that would
        // take the arrow too near the head.
        var (shoulder, toHand) = (Joint(sprite, BowArm), Joint(sprite, Bow) - Joint(sprite, BowArm));
        var rise = (_through.Y - shoulder.Y) / toHand.Length();
        var raised = MathF.Asin(Math.Clamp(rise, -1, 1)) - MathF.Atan2(toHand.Y, toHand.X);
        _arm = Math.Clamp(float.RadiansToDegrees(raised), 0, HighestArm);
    }

    /// <summary>The arrow's head as the figure is posed now, from the rig's pivot.</summary>
    public Vector2 Head => _skeleton.Place(Arrow, _head);

    /// <summary>
    /// Poses the figure along an aim, in degrees counter-clockwise from straight up, and answers how far along x its pivot
    /// stands from home so that the arrow's line passes through the root's point "bow". The turn comes a little after the aim
    /// has crossed the top, so that a swing does not make the figure twitch there.
    /// </summary>
    public float Take(float aim)
    {
        // The bow is in the right hand, and would pass behind the hood to reach the left.
        if (Math.Abs(aim) > TurnLag)
            _skeleton.FlipX = aim > 0;
        _skeleton.Aim(BowArm, _arm, _fade);
        _skeleton.Aim(Bow, 90 + (_skeleton.FlipX ? -aim : aim) - _slant, _fade);
        var off = _through - Head;
        return off.X + off.Y * MathF.Tan(float.DegreesToRadians(aim));
    }

    /// <summary>Leaves the arms to the animations.</summary>
    public void Release()
    {
        _skeleton.Aim(BowArm, float.NaN, _fade);
        _skeleton.Aim(Bow, float.NaN, _fade);
    }

    static Vector2 Joint(Sprite sprite, string name) => sprite.Pieces.Single(piece => piece.Name == name).Joint;
}
