/*
 * Shows a picture, a text and an on-off node in a running game, then changes the language and
 * checks that the three have followed. The pictures come from a scratch content folder that is
 * filled before the game starts on it.
 */
using Orn;
using Orn.Localized;
using static InGameLanguage;

namespace Wispshot.Game.Tests;

/// <summary>Texts and pictures that follow the language.</summary>
public sealed class LocalizedComponentTests
{
    /// <summary>
    /// Korean has a picture of its own. Traditional Chinese has none, so the picture falls back to
    /// English or, with None, is switched off. The on-off node knows no fallback and hides in both
    /// Chinese cases.
    /// </summary>
    [Theory]
    [InlineData(Korean, English, "kr", "골드", true)]
    [InlineData(ChineseTraditional, English, "en", "金幣", false)]
    [InlineData(ChineseTraditional, None, null, "金幣", false)]
    public void TheyFollowAChangeOfLanguage(
        InGameLanguage language, InGameLanguage fallback, string? ending, string text, bool shown)
    {
        // Declared before the game, so it is disposed after it and the folder outlives its user.
        using var content = new ScratchContent();
        content.Borrow("font");
        // Both signs hold the same drawing, so the test tells them apart by asset and not by look.
        File.Copy(content.PathOf("art/Fight/Monster/Wisp.svg"), content.PathOf("art/Sign_en.svg"));
        File.Copy(content.PathOf("art/Fight/Monster/Wisp.svg"), content.PathOf("art/Sign_kr.svg"));
        using var game = new TestGame(content: content.Folder);
        var (image, label) = (new Image(), new Label());
        var sprite =
            new LocalizedSprite { AssetFilePath = "Sign", UsingLanguage = [English, Korean], DefaultLanguage = fallback };
        game.Show(new RectNode().With(image, sprite));
        game.Show(new RectNode().With(label, new LocalizedText { localizedKey = "Possession/Gold" }));
        var note = game.Show(new Node().With(new LocalizedOnOffObejct { UsingLanguage = [English, Korean] }));

        // The components are already on screen here, so they must react to the change and not just
        // read the language once.
        Translations.Instance.LoadData(Application.Language = language, fromInternet: false);

        Assert.Same(Sprite.Find($"Sign_{ending}"), image.Sprite);
        Assert.Equal((ending is not null, text, shown), (image.Enabled, label.Text, note.IsActive));
    }
}
