using Orn.UI;

/// <summary>From the field to the HUD.</summary>
static class HudPlaces
{
    /// <summary>Where a point of the field lies in a rectangle that covers the camera's view.</summary>
    public static Vector3 PlaceOf(this RectNode view, Vector3 worldPos, Camera camera) =>
        UIUtil.AlignToWorld(view.Size, view.Bounds.Min, camera.WorldToViewport(worldPos.XY()));

    /// <summary>A random place up to so far away.</summary>
    public static Vector3 Scattered(this Vector3 place, float x, float y) =>
        place + new Vector3(Rng.Cosmetic.Between(-x, x), Rng.Cosmetic.Between(-y, y), 0);
}
