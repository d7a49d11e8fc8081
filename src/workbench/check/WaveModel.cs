using Datastructure;

namespace Wispshot.Workbench;

/// <summary>A wave reduced to its hitboxes and their motions, for asking where arrows could go.</summary>
/// <remarks>
/// Arrows take no time here, and pass through whatever an earlier arrow could have cleared away. An arrow is as wide as
/// its head, so that it meets a corner as a real one does: the openings found are those that arrows shot in the fight find.
/// </remarks>
sealed class WaveModel : IDisposable
{
    public const float Wall = 3.45f;

    const float AngleStep = 0.1f, FarAway = 20;

    static readonly Vector2 Bow = new(0, -4.1f);

    readonly Node _field = Node.Spawn(nameof(WaveModel));
    readonly Dictionary<IFieldObjectBuilder, Node> _nodes = [];
    readonly List<FightObstacleBuilderConfig> _lasting;

    public WaveModel(FightSubStageConfig wave)
    {
        foreach (var monster in wave.Monsters)
        {
            var body = Place(monster, _field, moves: !monster.IsSelfAnimation);
            monster.CollisionObjects?.ForEach(part => Place(part, body));
        }

        wave.Obstacles.ForEach(obstacle => Place(obstacle, _field));
        _lasting = wave.Obstacles.FindAll(obstacle => !obstacle.IsUsingExplosion);
    }

    public IReadOnlyDictionary<IFieldObjectBuilder, Node> Nodes => _nodes;

    /// <summary>Half the width of an arrow's head, which is all of an arrow that meets anything.</summary>
    static float ArrowRadius => Sprite.Find("Fight/Bullet/01")?.Hitboxes is [var head, ..]
        ? head.Size.X / 2 / Sprite.ArtUnits
        : throw new InvalidDataException("An arrow has no head.");

    /// <summary>
    /// The longest run of angles, in degrees, whose arrows hit the monster as things stand now, straight or off so many walls
    /// and crystals.
    /// </summary>
    public float WidestOpening(FightMonsterBuilderConfig monster, float swing, int banks)
    {
        IEnumerable<IFieldObjectBuilder> targets = monster.CollisionObjects is [_, ..] parts ? parts : [monster];
        Shape[] shapes = [.. targets.Concat(_lasting).SelectMany(ShapesOf)];
        var (widest, run, radius) = (0f, 0f, ArrowRadius);
        for (var step = 0; step <= 2 * swing / AngleStep; step++)
        {
            run = Hits(shapes, float.DegreesToRadians(step * AngleStep - swing), banks, radius) ? run + AngleStep : 0;
            widest = Math.Max(widest, run);
        }

        return widest;
    }

    public void Dispose() => _field.DestroyNow();

    static bool Hits(Shape[] shapes, float angle, int banks, float radius)
    {
        var (from, heading) = (Bow, new Vector2(MathF.Sin(angle), MathF.Cos(angle)));
        for (var bounces = 0; bounces <= banks; bounces++)
        {
            var toWall = heading.X == 0 ? FarAway : (float.CopySign(Wall, heading.X) - from.X) / heading.X;
            (float Distance, Vector2 Normal, IFieldObjectBuilder? Owner) first = (toWall, Vector2.UnitX, null);
            foreach (var shape in shapes)
            {
                if (shape.Cast(from, heading, radius) is var (distance, normal) && distance < first.Distance)
                    first = (distance, normal, shape.Owner);
            }

            if (first.Owner is not (null or FightObstacleBuilderConfig { IsUsingReflection: true }))
                return first.Owner is not FightObstacleBuilderConfig;
            (from, heading) = (from + heading * (first.Distance - 0.001f), Vector2.Reflect(heading, first.Normal));
        }

        return false;
    }

    Node Place(IFieldObjectBuilder placed, Node parent, bool moves = true)
    {
        var node = _nodes[placed] = Node.Spawn(placed.UniqueName, parent);
        (node.LocalPosition, node.LocalScale) = (placed.Position, placed.Scale);
        if (moves)
            placed.TransformTween?.Build(node);
        return node;
    }

    IEnumerable<Shape> ShapesOf(IFieldObjectBuilder placed)
    {
        foreach (var box in Sprite.Find(StageFile.ViewOf(placed))?.Hitboxes ?? [])
        {
            var toWorld = Matrix3x2.CreateScale(box.Size / 2 / Sprite.ArtUnits)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(box.Rotation))
                * Matrix3x2.CreateTranslation(box.Center / Sprite.ArtUnits)
                * _nodes[placed].LocalToWorld;
            if (Matrix3x2.Invert(toWorld, out var toBox))
                yield return new(placed, toWorld, toBox);
        }
    }

    /// <summary>A hitbox: the square from (-1, -1) to (1, 1), put into the world.</summary>
    readonly record struct Shape(IFieldObjectBuilder Owner, Matrix3x2 ToWorld, Matrix3x2 ToBox)
    {
        /// <summary>Where an arrow so wide first meets the box: the nearest of its middle and of lines along its sides.</summary>
        public (float Distance, Vector2 Normal)? Cast(Vector2 from, Vector2 heading, float radius)
        {
            var (side, first) = (new Vector2(-heading.Y, heading.X) * radius, Cast(from, heading));
            foreach (var across in (ReadOnlySpan<float>)[-1, -0.5f, 0.5f, 1])
            {
                if (Cast(from + side * across, heading) is var (distance, normal) && !(first?.Distance <= distance))
                    first = (distance, normal);
            }

            return first;
        }

        (float Distance, Vector2 Normal)? Cast(Vector2 from, Vector2 heading)
        {
            var (start, way) = (Vector2.Transform(from, ToBox), Vector2.TransformNormal(heading, ToBox));
            var (a, b) = ((-Vector2.One - start) / way, (Vector2.One - start) / way);
            var (enter, leave) = (Vector2.Min(a, b), Vector2.Max(a, b));
            var distance = Math.Max(enter.X, enter.Y);
            if (!(distance >= 0 && distance <= Math.Min(leave.X, leave.Y)))
                return null;
            Vector2 face = enter.X > enter.Y ? new(1, 0) : new(0, 1);
            return (distance, Vector2.Normalize(Vector2.TransformNormal(face, ToWorld)));
        }
    }
}
