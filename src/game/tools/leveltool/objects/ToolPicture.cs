using Datastructure;

/// <summary>A template of the field as a picture inside a window.</summary>
/// <remarks>
/// Its renderers name no sorting order, so the window draws them in its own turn and whatever covers it covers them.
/// </remarks>
/// <param name="scale">How many units of the window make one of the field.</param>
public sealed class ToolPicture(string path, float scale)
{
    const string Layer = "DevToolUI";

    public Sprite? Still => Sprite.Find(path);

    /// <summary>What it covers around its pivot, in units of the window.</summary>
    public Rect? Frame => Still?.Bounds.Transformed(Matrix3x2.CreateScale(scale / Sprite.ArtUnits));

    public static ToolPicture Of(FightMonsterBuilderConfig monster) => new(FieldPaths.Monster(monster.ViewResources), 120);

    public static ToolPicture Of(FightObstacleBuilderConfig obstacle) => new(FieldPaths.Obstacle(obstacle.ViewResources), 100);

    /// <summary>Null if there is no such template.</summary>
    /// <param name="holder">The picture stands in its middle. It shrinks if the picture is too large for it.</param>
    public Node? ShowIn(RectNode holder)
    {
        if (Template.Find(path)?.Build() is not { } picture)
            return null;

        foreach (var part in picture.Components.Where(part => part is Collider or FightMonsterCharObject))
            part.Enabled = false;

        var frame = Frame ?? holder.Bounds;
        var room = holder.Size / frame.Size;
        (picture.LocalScale, picture.LocalPosition) = (new(scale), -frame.Center.WithZ());
        OrnUtil.SetLayerRecursively(picture, Layer);
        picture.SetParent(holder.Scaled(Math.Min(Math.Min(room.X, room.Y), 1)));
        return picture;
    }
}
