namespace Wispshot.Engine;

/// <summary>A body against a solid collider, as one of the two sees it.</summary>
/// <param name="Normal">Of unit length, pointing from <paramref name="Other"/> to whoever is told.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal);

/// <summary>Whether two things have just met, still touch, or have just parted.</summary>
public enum TouchPhase { Enter, Stay, Exit }

/// <summary>A component that is told when a body and a solid collider meet, if either is on its node.</summary>
public interface IContactListener
{
    void OnContact(TouchPhase phase, Contact contact);
}

/// <summary>A component that is told when a body and a trigger overlap, if either is on its node.</summary>
public interface ITriggerListener
{
    void OnTrigger(TouchPhase phase, Collider other);
}
