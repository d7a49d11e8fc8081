/// <summary>Conversions for a camera that draws on only a part of the screen.</summary>
public static class CameraExt
{
    /// <summary>Where a world point lies on the whole screen, as a fraction of it.</summary>
    public static Vector3 WorldToFullViewport(this Camera camera, Vector3 worldPos) =>
        (camera.Viewport.Min + camera.WorldToViewport(worldPos.XY()) * camera.Viewport.Size).WithZ(worldPos.Z);
}
