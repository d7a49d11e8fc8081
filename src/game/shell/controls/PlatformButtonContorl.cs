/// <summary>A button whose picture depends on the platform.</summary>
public class PlatformButtonContorl : ButtonControl
{
    public Sprite? IosSprite { get; set; }

    /// <summary>The one that the desktop shows.</summary>
    public Sprite? AndroidSprite { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        (Button.TargetGraphic as Image)?.Sprite = AndroidSprite;
    }
}
