/*
 * Starts the outside services on a bare game and judges them by the messages they log. Each test
 * has its own TestGame, whose Logged list is compared whole, so an extra message fails as surely
 * as a missing one.
 */
using ExtraLibrary;
using Wispshot.Services;

namespace Wispshot.Game.Tests;

/// <summary>The social service, push and the crash log.</summary>
public sealed class OutsideServiceTests
{
    [Fact]
    public void TheSocialServiceStartsOnceAndHearsOfEveryActivation()
    {
        using var game = new TestGame();

        SocialService.InitStartup();
        game.Step();
        SocialService.InitStartup();

        Assert.Equal(
            ["SocialService.InitStartup", "SocialService.InitStartup.ActivateApp", "SocialService.InitStartup.ActivateApp"],
            game.Logged.Select(entry => entry.Message));
    }

    [Theory]
    [InlineData(false, "Received OnTokenReceived", "OnMessageReceived")]
    [InlineData(true, "Could not resolve all push service dependencies: InboxUnreadable")]
    public void PushIsListenedToOnlyAfterAGoodCheck(bool isBlocked, params string[] expected)
    {
        using var game = new TestGame();
        var inbox = Directory.CreateDirectory(Path.Combine(game.DataFolder, "inbox"));
        File.WriteAllText(Path.Combine(inbox.FullName, "news.txt"), "A new season has begun!");
        // A folder named news.delivered makes the check fail, and news.txt must then bring no
        // message.
        if (isBlocked)
            inbox.CreateSubdirectory("news.delivered");

        PushNotification.InitStartup();
        game.Step();

        Assert.Equal(expected, game.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void CrashMetadataNamesThePlayerWithoutGivingThemAway()
    {
        using var game = new TestGame();

        CrashReporter.Current.SetUserMetadata("ugid", "kmsecret");

        // Eight lowercase hex digits must follow the equals sign up to the end. The raw value is
        // eight characters long too, but its k is no hex digit.
        Assert.Matches("ugid=[0-9a-f]{8}$", Assert.Single(game.Logged).Message);
    }
}
