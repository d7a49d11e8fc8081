/// <summary>Shows a template of the field inside a window.</summary>
/// <remarks>
/// Its renderers name no sorting order, so the window draws them in its own turn and whatever covers it covers them.
/// </remarks>
static class ToolPicture
{
    const string Layer = "DevToolUI";

    /// <param name="holder">The picture stands in its middle. It shrinks if the picture is too large for it.</param>
    /// <param name="scale">How many units of the window make one of the field.</param>
    public static Node? Show(string path, RectNode holder, float scale)
    {
        if (Template.Find(path)?.Build() is not { } picture)
            return null;

        foreach (var part in picture.Components.Where(part => part is Collider or FightMonsterCharObject))
            part.Enabled = false;

        var frame = Sprite.Find(path)?.Bounds.Transformed(Matrix3x2.CreateScale(scale / Sprite.ArtUnits)) ?? holder.Bounds;
        var room = holder.Size / frame.Size;
        (picture.LocalScale, picture.LocalPosition) = (new(scale), new(0, -frame.Center.Y, 0));
        OrnUtil.SetLayerRecursively(picture, Layer);
        picture.SetParent(holder.Scaled(Math.Min(Math.Min(room.X, room.Y), 1)));
        return picture;
    }
}
