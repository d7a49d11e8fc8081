/*
 * Anchors a new coloured image from corner to corner of its parent, so its size follows the
 * parent's.
 */
namespace Orn.UI;

public static partial class UIUtil
{
    /// <summary>Covers the parent with a plain colour.</summary>
    public static Image AddFullScreenImage(RectNode parent, string name, Color color)
    {
        var image = new RectNode(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }.Add(new Image { Color = color });
        image.Node.SetParent(parent);
        return image;
    }
}
