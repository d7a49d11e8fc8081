/// <summary>A button whose picture depends on the platform.</summary>
public class PlatformButtonContorl : ButtonControl
{
    public Sprite? IosSprite;

    /// <summary>The one that the desktop shows.</summary>
    public Sprite? AndroidSprite;

    protected override void OnCreated()
    {
        base.OnCreated();
        (Button.TargetGraphic as Image)?.Sprite = AndroidSprite;
    }
}
