/// <summary>The hero's figure.</summary>
public sealed class FightHeroCharView : Component
{
    const string BowArm = "bowArm", Bow = "bow", Arrow = "nocked";

    /// <summary>
    /// Degrees above its rest beyond which the bow arm is not raised, or the arrow on the string would touch the head as it
    /// swings.
    /// </summary>
    const float HighestArm = 40;

    /// <summary>Degrees past straight up at which the hero turns round.</summary>
    const float TurnLag = 6;

    readonly SkeletonRenderer _animation;
    readonly Node _BulletBeginPos;

    /// <summary>The arrow's slant on its bow, in degrees counter-clockwise from the bow's level.</summary>
    readonly float _slant;

    /// <summary>The arrow's head on its piece.</summary>
    readonly Vector2 _head;

    /// <summary>Degrees above its rest at which the bow arm is held while the hero aims.</summary>
    readonly float _arm;

    /// <summary>Where arrows start while the hero does not aim: the template's place, from the hero's.</summary>
    readonly Vector3 _atRest;

    bool _cheers;

    public FightHeroCharView(SkeletonRenderer animation, Node bulletBeginPos)
    {
        (_animation, _BulletBeginPos, _atRest) = (animation, bulletBeginPos, bulletBeginPos.LocalPosition);
        var pieces = animation.Skeleton.Sprite.Pieces;
        var arrow = pieces.Single(piece => piece.Name == Arrow);
        _head = arrow.Point("tip") ?? throw new InvalidDataException($"'{arrow}' marks no arrow tip.");
        var shaft = _head - (arrow.Point("nock") ?? throw new InvalidDataException($"'{arrow}' marks no nock."));
        _slant = float.RadiansToDegrees(MathF.Atan2(shaft.Y, shaft.X));
        // The arm is raised until the bow hand is as high as the template's place for arrows, so that every line of fire
        // passes through that place as it did when arrows began there, unless that would take the arrow too near the head.
        var (shoulder, toHand) = (Joint(pieces, BowArm), Joint(pieces, Bow) - Joint(pieces, BowArm));
        var rise = (_atRest.Y * Sprite.ArtUnits - shoulder.Y) / toHand.Length();
        var raised = MathF.Asin(Math.Clamp(rise, -1, 1)) - MathF.Atan2(toHand.Y, toHand.X);
        _arm = Math.Clamp(float.RadiansToDegrees(raised), 0, HighestArm);
    }

    public SkeletonRenderer Animation => _animation;

    /// <summary>Where arrows start, in the world: the head of the arrow on the string.</summary>
    public Vector3 BulletBeginPos => _BulletBeginPos.Position;

    /// <summary>
    /// The aim that the bow follows, and that carries its guide; without it, and in a cheer, the arms are left to the animations.
    /// </summary>
    public FightInputLogic? Aim { get; set; }

    public void OnFireMoving() => Loop("move");

    public void OnFireIdle() => Loop("idle");

    public void OnFireCheer() => Loop("cheer", cheers: true);

    public void OnFireBullet()
    {
        Animation.Skeleton.Play("attack", fade: 0).Queue("idle", loop: true);
        _cheers = false;
    }

    /// <summary>
    /// The hero faces the side that the aim is on and holds the bow up beside the hood, with the arrow along the aim. The
    /// guide and the shots start at the arrow's head.
    /// </summary>
    protected override void OnLateFrame()
    {
        var skeleton = Animation.Skeleton;
        if (Aim is null || _cheers)
        {
            skeleton.Aim(BowArm, float.NaN);
            skeleton.Aim(Bow, float.NaN);
            _BulletBeginPos.LocalPosition = _atRest - Node.LocalPosition;
            return;
        }

        // The bow is in the right hand, and would pass behind the hood to reach the left. The turn comes a little after the
        // aim has crossed the top, so that a swing does not make the figure twitch there. The bow is up from the entrance on,
        // so that the first shot already leaves from it.
        var angle = Aim.CurrentEulerAngles.Z;
        if (Math.Abs(angle) > TurnLag)
            skeleton.FlipX = angle > 0;
        skeleton.Aim(BowArm, _arm);
        skeleton.Aim(Bow, 90 + (skeleton.FlipX ? -angle : angle) - _slant);

        // The figure stands aside so that the arrow's line passes through the template's place for arrows, as every line of
        // fire did when arrows began there. It does so in every frame, turning round too, or a shot would stray from that line.
        var head = skeleton.Place(Arrow, _head) / Sprite.ArtUnits;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        var off = _atRest.XY() - Node.LocalPosition.XY() - head;
        Node.LocalPosition += new Vector3((off.X * cos + off.Y * sin) / cos, 0, 0);
        _BulletBeginPos.LocalPosition = head.WithZ();
        Aim.GuideArrowTarget.Position = BulletBeginPos;
    }

    static Vector2 Joint(IReadOnlyList<Sprite> pieces, string name) => pieces.Single(piece => piece.Name == name).Joint;

    void Loop(string animation, bool cheers = false)
    {
        Animation.Skeleton.Play(animation, loop: true);
        _cheers = cheers;
    }
}
