/*
 * Moves a body through one physics step as a chain of straight legs. In each leg Look finds the
 * first solid and Travel moves up to it, entering triggers on the way; then the solid either
 * pushes the body or makes a contact, whose listeners may set a new course with MoveTo.
 * SettleOverlaps closes the step. Look fills the world's Crossings for the Travel that follows, so
 * the two belong together. The contact and the overlaps outlast the step and decide between enter,
 * stay and exit.
 */
namespace Wispshot.Engine;

public sealed partial class Body
{
    /// <summary>A body that is still bouncing after this many turns in one step is wedged, and waits for the next.</summary>
    const int MostLegs = 16;

    /// <summary>
    /// IsNew marks a trigger entered in the step under way; SettleOverlaps clears it.
    /// </summary>
    readonly List<(Collider Trigger, bool IsNew)> _overlaps = [];
    /// <summary>
    /// Kept between steps, so pushing on against one wall gives an enter and then a stay in each
    /// step.
    /// </summary>
    Contact? _contact;

    internal void Step(PhysicsWorld world)
    {
        (_heading, _request) = (_request ?? default, null);
        world.Pushers.Clear();
        var (velocity, left) = (_heading, 1f);
        for (var leg = 0; leg < MostLegs && IsSolid; leg++)
        {
            var (solid, normal, time) = Look(world, velocity, left);
            // With nothing ahead the solid is null, which ends a held contact as well.
            if (_contact is { } held && held.Other != solid)
                Touch(null);
            Travel(world, velocity * left, time);
            if (solid is null || !IsSolid)
                break;

            // The time is a share of this leg, not of the step: a hit at 0.25 leaves 0.75, and one
            // halfway through that leaves 0.375.
            left *= 1 - time;
            // A heading of (1, 0) does not go against a floor with normal (0, 1). If that floor
            // rises by (0, 2) a step, the velocity becomes (1, 2) while the heading stays as it
            // was.
            if (Vector2.Dot(_heading, normal) >= 0)
            {
                // It was the solid that ran into the body, which keeps its course and is only carried along.
                velocity += normal * Vector2.Dot(solid.Stride - velocity, normal);
                // Look passes over it from here on, or it would stop the next leg at once.
                world.Pushers.Add(solid);
                continue;
            }

            var shape = Collider.Shape;
            Touch(new Contact(solid, shape.Center - normal * shape.Reach(normal), normal));
            (_heading, _request) = (_request ?? default, null);
            // Without a new MoveTo the heading is zero, and the body rests here with its contact
            // open for the next step to continue or end. A course into or along the solid is
            // dropped too.
            if (Vector2.Dot(_heading, normal) <= 0)
            {
                Stop();
                break;
            }

            Touch(null);
            velocity = _heading;
            // The new course may run into a solid that pushed the body on the old one.
            world.Pushers.Clear();
        }

        SettleOverlaps();
    }

    /// <summary>Finds the first solid in what is left of the step, and lists the triggers on the way, nearest first.</summary>
    (Collider? Solid, Vector2 Normal, float Time) Look(PhysicsWorld world, Vector2 velocity, float left)
    {
        (Collider? Solid, Vector2 Normal, float Time) first = (null, default, 1);
        var shape = Collider.Shape;
        world.Crossings.Clear();
        foreach (var other in world.Grid.Near(shape.BoundsAlong(velocity * left)))
        {
            // Poses count as those at the end of the step, so the other is set back by its
            // remaining stride and the move made relative to it. With half the step left and a
            // stride of (4, 0), it goes back by 2 and the move loses 2.
            var (pose, move) = (other.Pose.Moved(-other.Stride * left), (velocity - other.Stride) * left);
            if (shape.Sweep(move, pose) is not { } time || time > first.Time)
                continue;
            if (other.IsTrigger)
            {
                // It may lie beyond a nearer solid found later; Travel stops before such a
                // trigger.
                world.Crossings.Add((time, other));
                continue;
            }

            var normal = pose.FaceTowards(shape.Moved(move * time));
            // Only a move into the face counts, so a body that touches a wall can slide along it
            // or leave.
            if (Vector2.Dot(move, normal) < 0 && !world.Pushers.Contains(other))
                first = (other, normal, time);
        }

        world.Crossings.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return first;
    }

    /// <summary>Makes a fraction of a move, entering the triggers on that stretch one by one.</summary>
    void Travel(PhysicsWorld world, Vector2 move, float fraction)
    {
        // Each place is reckoned from the start of the leg, because the node moves at every
        // trigger.
        var start = Node.Position;
        foreach (var (time, trigger) in world.Crossings)
        {
            if (time > fraction || !IsSolid)
                break;
            if (!trigger.IsRunning || _overlaps.Contains((trigger, false)) || _overlaps.Contains((trigger, true)))
                continue;
            Node.Position = start + (move * time).WithZ();
            _overlaps.Add((trigger, true));
            Report(TouchPhase.Enter, trigger);
        }

        // A body switched off by a listener stays at the trigger where that happened.
        if (IsSolid)
            Node.Position = start + (move * fraction).WithZ();
    }

    void SettleOverlaps()
    {
        // A listener that switches the body off empties the list.
        for (var index = 0; index < _overlaps.Count; index++)
        {
            var (trigger, isNew) = _overlaps[index];
            // A sweep without a move tests for overlap at the place where the body now stands.
            var stays = IsSolid && trigger.IsRunning && Collider.Shape.Sweep(default, trigger.Pose) is not null;
            if (stays)
                _overlaps[index] = (trigger, false);
            else
                _overlaps.RemoveAt(index--);
            // Travel has reported the enter, so a trigger entered in this step gets no stay yet,
            // but one that was passed right through gets its exit here.
            if (!stays || !isNew)
                Report(stays ? TouchPhase.Stay : TouchPhase.Exit, trigger);
        }
    }

    /// <summary>Makes this the body's one contact, or with null ends the one that it has.</summary>
    void Touch(Contact? contact)
    {
        var before = _contact;
        _contact = contact;
        // The end of a contact is reported with the old contact's data; if there was none, there
        // is nothing to tell.
        if ((contact ?? before) is not { } news)
            return;
        var phase = contact is null ? TouchPhase.Exit : before is null ? TouchPhase.Enter : TouchPhase.Stay;
        // Each side gets the other's collider and the normal that points towards itself.
        Tell<IContactListener, Contact>(news.Other.Node, phase, new(Collider, news.Point, -news.Normal), OnContact);
        Tell<IContactListener, Contact>(Node, phase, news, OnContact);

        static void OnContact((IContactListener Listener, TouchPhase Phase, Contact Contact) call) =>
            call.Listener.OnContact(call.Phase, call.Contact);
    }

    void Report(TouchPhase phase, Collider trigger)
    {
        Tell<ITriggerListener, Collider>(trigger.Node, phase, Collider, OnTrigger);
        Tell<ITriggerListener, Collider>(Node, phase, trigger, OnTrigger);

        static void OnTrigger((ITriggerListener Listener, TouchPhase Phase, Collider Other) call) =>
            call.Listener.OnTrigger(call.Phase, call.Other);
    }

    static void Tell<TListener, TNews>(Node node, TouchPhase phase, TNews news, Action<(TListener, TouchPhase, TNews)> call)
    {
        // The count is read again on each pass, since a listener may change the node's components.
        for (var index = 0; index < node.Components.Count; index++)
            if (node.Components[index] is { IsRunning: true } and TListener listener)
                Log.Guard((listener, phase, news), call);
    }
}
