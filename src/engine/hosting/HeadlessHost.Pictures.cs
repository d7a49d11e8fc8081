namespace Wispshot.Engine;

public partial class HeadlessHost
{
    /// <summary>The screen as it is now, drawn by the processor.</summary>
    public Texture TakePicture()
    {
        Run.MakeCurrent();
        return Texture.ReadScreen();
    }

    /// <summary>Writes the screen to a PNG file.</summary>
    public void SavePicture(string path)
    {
        using var picture = TakePicture();
        AtomicFile.Write(path, picture.EncodePng());
    }
}
