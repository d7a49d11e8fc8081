using System.CommandLine;

namespace Wispshot.Workbench;

/// <summary>
/// The verb "icon": writes the picture that the game's window shows as its icon to a PNG file, for the desktop entry of a
/// published game, which cannot draw it.
/// </summary>
static class IconCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The PNG file to write." };
        var command = new Command("icon", "Writes the game's icon as a PNG file.") { file };
        command.SetAction(given =>
        {
            using var host = new HeadlessHost();
            using var icon = Texture.Of(Sprite.Require(WispshotGame.IconSprite));
            File.WriteAllBytes(given.GetRequiredValue(file).FullName, icon.EncodePng());
        });
        return command;
    }
}
