/// <summary>A field object that hears of solid contacts, its own or those that a forwarder passes on.</summary>
public interface IFightFieldViewObjectCollider : IContactListener
{
    void OnCollisionEnter2D(Contact collision);

    void OnCollisionExit2D(Contact collision) { }

    void OnCollisionStay2D(Contact collision) { }

    void IContactListener.OnContact(TouchPhase phase, Contact contact)
    {
        if (phase == TouchPhase.Enter)
            OnCollisionEnter2D(contact);
        else if (phase == TouchPhase.Stay)
            OnCollisionStay2D(contact);
        else
            OnCollisionExit2D(contact);
    }
}

/// <summary>A field object that hears of overlaps, its own or those that a forwarder passes on.</summary>
public interface IFightFieldViewObjectTriggerCollider : ITriggerListener
{
    void OnTriggerEnter2D(Collider collision);

    void OnTriggerExit2D(Collider collision) { }

    void OnTriggerStay2D(Collider collision) { }

    void ITriggerListener.OnTrigger(TouchPhase phase, Collider other)
    {
        if (phase == TouchPhase.Enter)
            OnTriggerEnter2D(other);
        else if (phase == TouchPhase.Stay)
            OnTriggerStay2D(other);
        else
            OnTriggerExit2D(other);
    }
}

/// <summary>Lets the colliders of a child node report to the field object that they belong to.</summary>
public sealed class FightFieldViewObjectCollider : Component, IContactListener, ITriggerListener
{
    public Node? Target { get; init; }
    public Collider[] Colliders { get; init; } = [];

    public Node? AttachTarget => Target;

    public void OnContact(TouchPhase phase, Contact contact) =>
        Target?.Get<IFightFieldViewObjectCollider>()?.OnContact(phase, contact);

    public void OnTrigger(TouchPhase phase, Collider other) =>
        Target?.Get<IFightFieldViewObjectTriggerCollider>()?.OnTrigger(phase, other);
}
