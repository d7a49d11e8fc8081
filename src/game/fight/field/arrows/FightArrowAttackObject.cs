/// <summary>An arrow: it flies straight at a steady speed until it hits something, sticks or leaves the field.</summary>
public sealed partial class FightArrowAttackObject : FightAttackObject
{
    /// <summary>How deep the head of a stuck arrow is drawn.</summary>
    const float Bite = 0.16f;

    public required SkeletonRenderer Animation { get; init; }
    public required Body Rigidbody { get; init; }
    public required ArrowTrail Trail { get; init; }

    /// <summary>The angle that it was fired at.</summary>
    public Vector3 CurrentEulerAngles { get; private set; } = new(0, 1, 0);

    public Vector3 CurrentXYDirection { get; private set; } = new(0, 1, 0);
    /// <summary>
    /// Set by OnFire and cleared by the first hit or the end of flight.
    /// </summary>
    public bool IsOnFire { get; private set; }
    public float Speed { get; private set; } = 75;

    /// <summary>Seconds of flight; 0 or less for no limit.</summary>
    public float MaxLifeTime { get; init; } = 20;

    /// <summary>The way of the last step.</summary>
    public Vector3 CurrentVelocity { get; private set; }

    /// <summary>
    /// Where the last step began, or the firing position before the first step.
    /// </summary>
    public Vector3 PrePosition { get; private set; }
    public int HeroArrowLevel { get; private set; } = 1;

    /// <summary>
    /// A stuck arrow is still active but no longer in the Run state, so it does no damage.
    /// </summary>
    public override bool IsAvailableDamage => IsActiveLogic && CurrentState == State.Run;

    /// <summary>
    /// Degrees counter-clockwise from straight up: (0, 1) gives 0 and (1, 0) gives -90.
    /// </summary>
    float Heading => float.RadiansToDegrees(MathF.Atan2(-CurrentXYDirection.X, CurrentXYDirection.Y));

    public static Vector3 Reflect(Vector3 inDirection, Vector3 inNormal) => Vector3.Reflect(inDirection, inNormal);

    public FightArrowAttackObject OnFire(CreateHeroBulletSetting setting)
    {
        // Sets the shooter, the position and the active flag first, because BeginFlight starts the
        // trail at the node's position.
        OnFire(setting.From, PrePosition = setting.Position, setting.EulerAngles);
        // An arrow already on fire keeps its damage, speed and angles.
        if (IsOnFire)
            return this;
        (IsOnFire, Damage, Speed) = (true, setting.Damage, setting.Speed);
        (IsCritical, IsFatalCritical, IsMultipleBullet) = (setting.IsCritical, setting.IsFatalCritical, setting.IsMultipleBullet);
        SetAngles(setting.EulerAngles);
        LogicFSM.State = State.Run;
        return this;
    }

    public void SetArrowLevel(int level)
    {
        // Leaves a running animation alone when the skin would not change.
        if (level == HeroArrowLevel)
            return;
        HeroArrowLevel = level;
        Animation.Skeleton.ClearTracks();
        Animation.Skeleton.Skin = $"{level:D3}";
    }

    public void SetAngles(Vector3 eulerAngles)
    {
        // Only Z counts. An angle of 30 gives (-0.5, 0.87), up and to the left, from which Heading
        // gets 30 again.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(-eulerAngles.Z));
        (CurrentEulerAngles, CurrentXYDirection) = (eulerAngles, new Vector3(sin, cos, 0));
        Node.Rotation = Heading;
    }

    public override void OnCharAttackBy(IFightCharacterLogic other)
    {
        if (!IsActiveLogic)
            return;
        IsOnFire = false;
        ShowEffect(FieldPaths.Impact, Node.Position, Heading);
        // Target and shooter are told before the state changes, because Explode clears FromChar
        // and the field.
        other.OnCharAttackFrom(this, FromChar);
        FromChar?.OnCharAttackBy(this, other);
        LogicFSM.State = State.Exploded;
    }

    public override void OnCollisionFieldObject(FightFieldViewObject other)
    {
        // Stricter than for characters: only an arrow in flight can take a reward.
        if (!IsAvailableDamage)
            return;
        IsOnFire = false;
        ShowEffect(FieldPaths.Impact, Node.Position, Heading);
        FromChar?.OnCollisionFieldObject(other);
        LogicFSM.State = State.Exploded;
    }

    public override void OnFixedUpdate(float delta)
    {
        if (!IsActiveLogic)
            return;
        // The machine gets the delta before the command, because FlightStep reads StateTime and
        // CurrentDeltaTime from it.
        LogicFSM.OnUpdateFrame(delta);
        // Only the Run state has a handler for this command, so a stuck arrow does not move.
        LogicFSM.Fire(StateCommand.Run);
    }

    public override void SetGamePaused(bool paused)
    {
        if (!IsActiveLogic)
            return;
        base.SetGamePaused(paused);
        if (!paused)
            return;
        // Nothing needs restoring on resume, since the next FlightStep works the velocity out
        // again from direction and speed.
        CurrentVelocity = default;
        Rigidbody.Stop();
    }

    public override void Free()
    {
        base.Free();

        // One that was stuck in an obstacle comes back as that has left it.
        (_IsActiveLogic, FromChar, Node.LocalScale) = (false, null, Vector3.One);
    }

    protected override void OnCreated() => LogicFSM
        .OnEnter(State.Run, BeginFlight)
        .On(State.Run, StateCommand.Run, FlightStep)
        .OnEnter(State.Freeze, Freeze)
        .OnEnter(State.Exploded, Explode);

    /// <summary>
    /// Undoes what the end of an earlier flight left behind: the remembered contact, the disabled
    /// body and collider, and the "damage" animation.
    /// </summary>
    void BeginFlight()
    {
        ForgetContact();
        Rigidbody.Enabled = Rigidbody.Collider.Enabled = true;
        Animation.Skeleton.ClearTracks();
        Animation.Skeleton.Play("idle", loop: true);
        Trail.BeginAt(Node.Position);
    }

    void FlightStep()
    {
        if (MaxLifeTime > 0 && LogicFSM.StateTime >= MaxLifeTime)
        {
            // Explode takes the arrow off the field and switches its node off, so the step must
            // end here without a move.
            LogicFSM.State = State.Exploded;
            return;
        }

        (PrePosition, CurrentVelocity) = (Node.Position, CurrentXYDirection * Speed * LogicFSM.CurrentDeltaTime);
        // The velocity is a distance for this step, not for a second: speed 75 and a delta of 0.02
        // give 1.5 units.
        Rigidbody.MoveTo((PrePosition + CurrentVelocity).XY(), Heading);
    }

    /// <summary>
    /// The arrow ends its flight but is not removed: it stays active and visible until the field or
    /// its obstacle lets it go.
    /// </summary>
    void Freeze()
    {
        EndFlight();
        SetAngles(CurrentEulerAngles);
        Animation.Skeleton.Play("damage", fade: 0);
        // Moves only the picture forward along the shaft, so the head looks sunk in while the node
        // stays at the surface.
        Trail.Node.LocalPosition = new Vector3(0, Bite, 0);
    }

    void Explode()
    {
        // Must come before the references are cleared: it reports to FromChar, and the removal
        // below needs FieldViewLogic.
        EndFlight();
        FieldViewLogic?.OnRemoveFieldObject(this);
        SetRemoved();
        (_IsActiveLogic, FieldViewLogic, FromChar) = (false, null, null);
        Node.SetActive(false);
    }

    void EndFlight()
    {
        (IsOnFire, CurrentVelocity) = (false, default);
        // With both off, a stuck or spent arrow causes no more contacts.
        Rigidbody.Enabled = Rigidbody.Collider.Enabled = false;
        FromChar?.OnDestroyedBullet(this);
    }

    void ShowEffect(string path, Vector3 position, float rotation) =>
        FightFieldParticleObject.Show(FieldViewLogic, path, position, rotation);
}
