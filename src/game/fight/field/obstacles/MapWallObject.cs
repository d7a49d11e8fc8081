/// <summary>What an obstacle or a wall does to an arrow.</summary>
[Flags]
public enum MAP_OBSTACLE_ATTR
{
    NONE = 0,
    HAS_COLLISION = 1,

    /// <summary>It reflects the arrow.</summary>
    COLLISION_REACTION = 2,

    /// <summary>It explodes when hit.</summary>
    EXPLOSION = 4,
}

/// <summary>A side of the field. It reflects every arrow.</summary>
public sealed class MapWallObject : Component
{
    const MAP_OBSTACLE_ATTR Reflecting = MAP_OBSTACLE_ATTR.HAS_COLLISION | MAP_OBSTACLE_ATTR.COLLISION_REACTION;

    public Collider[] Colliders { get; init; } = [];
    public MAP_OBSTACLE_ATTR AttrBits { get; set; } = Reflecting;

    public bool Reflects => (AttrBits & Reflecting) == Reflecting;
}
