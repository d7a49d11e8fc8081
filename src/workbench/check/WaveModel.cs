using Datastructure;

namespace Wispshot.Workbench;

/// <summary>A wave reduced to its hitboxes and their motions, for asking where arrows could go.</summary>
/// <remarks>Arrows take no time here, and pass through whatever an earlier arrow could have cleared away.</remarks>
sealed class WaveModel : IDisposable
{
    public const float Wall = 3.45f;

    const float AngleStep = 0.5f, FarAway = 20;
    const int MostBounces = 2;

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

    /// <summary>The longest run of angles, in degrees, whose arrows hit the monster as things stand now.</summary>
    public float WidestOpening(FightMonsterBuilderConfig monster, float swing)
    {
        IEnumerable<IFieldObjectBuilder> targets = monster.CollisionObjects is [_, ..] parts ? parts : [monster];
        Shape[] shapes = [.. targets.Concat(_lasting).SelectMany(ShapesOf)];
        var (widest, run) = (0f, 0f);
        for (var angle = -swing; angle <= swing; angle += AngleStep)
        {
            run = Hits(shapes, float.DegreesToRadians(angle)) ? run + AngleStep : 0;
            widest = Math.Max(widest, run);
        }

        return widest;
    }

    public void Dispose() => _field.DestroyNow();

    static bool Hits(Shape[] shapes, float angle)
    {
        var (from, heading) = (Bow, new Vector2(MathF.Sin(angle), MathF.Cos(angle)));
        for (var bounces = 0; bounces <= MostBounces; bounces++)
        {
            var toWall = heading.X == 0 ? FarAway : (float.CopySign(Wall, heading.X) - from.X) / heading.X;
            (float Distance, Vector2 Normal, IFieldObjectBuilder? Owner) first = (toWall, Vector2.UnitX, null);
            foreach (var shape in shapes)
            {
                if (shape.Cast(from, heading) is var (distance, normal) && distance < first.Distance)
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
        public (float Distance, Vector2 Normal)? Cast(Vector2 from, Vector2 heading)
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
