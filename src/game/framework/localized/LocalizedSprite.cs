namespace Orn.Localized;

/// <summary>Shows the current language's version of a picture in the image beside it.</summary>
public sealed class LocalizedSprite : LocalizedResource
{
    /// <summary>The sprite's path without its language ending.</summary>
    public string AssetFilePath { get; init; } = "";

    public string FilePath => AssetFilePath;
    public InGameLanguage Default => DefaultLanguage;

    public override void OnChangeLanguage()
    {
        if (!IsNodeActive || AssetFilePath == "" || Node.Get<Image>() is not { } image)
            return;
        image.Sprite = Language == InGameLanguage.None ? null : GameResources.Instance?.GetSprite(WithEnding(AssetFilePath));
        image.Enabled = image.Sprite is not null;
    }
}
