// What an arrow does at a wall, at an obstacle and at the end of the field.
public sealed partial class FightArrowAttackObject : IFightFieldViewObjectCollider, IFightFieldViewObjectTriggerCollider
{
    /// <summary>A contact that lasts is handled again after this many seconds.</summary>
    const float ContactPatience = 0.1f;

    /// <summary>
    /// Hash of the collider whose contact was handled last, so that OnCollisionExit2D can tell its
    /// end from that of another contact; 0 when none is held.
    /// </summary>
    int CollisionHash;
    float CollisionTime;

    /// <summary>A contact has been handled and has not ended yet.</summary>
    public bool IsCollision { get; private set; }

    public void OnCollisionEnter2D(Contact collision) => TryContact(collision);

    public void OnCollisionStay2D(Contact collision)
    {
        // The wait grows only while a handled contact lasts, and TryContact sets it back to 0 each
        // time it handles one.
        if (IsCollision)
            CollisionTime += Clock.PhysicsStep;
        TryContact(collision);
    }

    public void OnCollisionExit2D(Contact collision)
    {
        if (collision.Other.GetHashCode() == CollisionHash)
            ForgetContact();
    }

    public void OnTriggerEnter2D(Collider collision)
    {
        // A stuck arrow stays where it is, since IsAvailableDamage holds only in flight.
        if (IsAvailableDamage && IsOnFire && collision.Node.HasTag(InGameTagDef.RemoveArea))
            LogicFSM.State = State.Exploded;
    }

    void TryContact(Contact contact)
    {
        // In a corner, the second wall is ignored until the first contact ends or ContactPatience
        // has passed. HandleContact comes last because it acts on the arrow; when it answers
        // false, nothing is recorded and the next contact is free to count.
        if (IsAvailableDamage && (!IsCollision || CollisionTime > ContactPatience) && HandleContact(contact))
            (IsCollision, CollisionHash, CollisionTime) = (true, contact.Other.GetHashCode(), 0);
    }

    void ForgetContact() => (IsCollision, CollisionHash, CollisionTime) = (false, 0, 0);

    bool HandleContact(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.HasTag(InGameTagDef.Map))
            HitWall(other.Get<MapWallObject>(), contact);
        else if (other.HasTag(InGameTagDef.MapObstacle) && other.Get<MapObstacleSpriteObject>() is { } obstacle)
            HitObstacle(obstacle, contact);
        else
            return false;
        return true;
    }

    void HitWall(MapWallObject? wall, Contact contact)
    {
        // A wall node without a MapWallObject stops the arrow, while one that does not reflect
        // leaves its flight unchanged.
        if (wall is null)
            LogicFSM.State = State.Freeze;
        else if (wall.Reflects)
            Bounce(contact);
    }

    void HitObstacle(MapObstacleSpriteObject obstacle, Contact contact)
    {
        // Told before the state changes, so the obstacle still meets an arrow in flight.
        // COLLISION_REACTION wins over EXPLOSION if it has both.
        obstacle.OnFireCollisionFromChar(this);
        if (obstacle.HasAttribute(MAP_OBSTACLE_ATTR.COLLISION_REACTION))
            Bounce(contact);
        else if (obstacle.HasAttribute(MAP_OBSTACLE_ATTR.EXPLOSION))
            LogicFSM.State = State.Exploded;
        else
        {
            // The sweep has stopped it right at the surface.
            obstacle.Hold(this);
            AudioFx.Instance?.Play("fx/stick");
            LogicFSM.State = State.Freeze;
        }
    }

    void Bounce(Contact contact)
    {
        var normal = contact.Normal;
        ShowEffect(FieldPaths.Bounce, contact.Point.WithZ(), float.RadiansToDegrees(MathF.Atan2(-normal.X, normal.Y)));
        AudioFx.Instance?.Play("fx/bounce");
        // A direction of (0.6, 0.8) against a normal of (-1, 0) becomes (-0.6, 0.8), so Heading
        // goes from about -37 to 37 degrees.
        CurrentXYDirection = Vector3.Normalize(Reflect(CurrentXYDirection, normal.WithZ()));
        Trail.BeginAt(Node.Position);
        // Moves off along the new direction at once, without waiting for the next OnFixedUpdate.
        FlightStep();
    }
}
