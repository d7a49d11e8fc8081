namespace Orn.UI;

/// <summary>Lets something that was dragged glide on and come to rest.</summary>
public sealed class ScrollInertia
{
    const float FollowRate = 20;

    public Vector2 delta, velocity;
    public bool moving, dragging;

    /// <summary>The share of the velocity that is left after a second.</summary>
    public float decelerating = 0.135f;

    public float velocityThreshold = 1;

    public void BeginDrag() => (moving, dragging, velocity) = (true, true, Vector2.Zero);

    public void Drag(Vector2 dragged) => delta = dragged;

    public void EndDrag() => dragging = false;

    /// <summary>Answers whether there is a way to move.</summary>
    public bool Update(float deltaTime)
    {
        if (!dragging)
        {
            velocity *= Maths.Clamp01(MathF.Pow(decelerating, deltaTime));
            if (velocity.Length() < velocityThreshold)
                (velocity, moving) = (Vector2.Zero, false);
            delta = velocity * deltaTime;
        }
        else if (deltaTime > 0)
            velocity = Vector2.Lerp(velocity, delta / deltaTime, Maths.Clamp01(deltaTime * FollowRate));

        return delta != Vector2.Zero;
    }

    /// <summary>Moves a position by the pending way, which is then used up.</summary>
    public Vector2 MoveVector(Vector2 position)
    {
        (position, delta) = (position + delta, Vector2.Zero);
        return position;
    }

    public void Cancel() => (delta, velocity, moving) = (Vector2.Zero, Vector2.Zero, false);
}
