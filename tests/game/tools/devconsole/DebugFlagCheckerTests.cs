/*
 * Restarts the game with a given marker file and a scripted time server, then counts on the
 * server's requests to tell whether it was asked. An empty file acts as no flag, while broken JSON
 * is logged as an error and the server is still asked.
 */
namespace Wispshot.Game.Tests;

/// <summary>The marker file that decides whether the game asks the time server.</summary>
public sealed class DebugFlagCheckerTests
{
    [Theory]
    [InlineData("""{"DebugFlag":"UncheckDateTime"}""", true, false)]
    [InlineData("", false, false)]
    [InlineData("""{"DebugFlag":""", false, true)]
    public void TheMarkerFileDecidesWhetherTheTimeServerIsAsked(string marker, bool isSet, bool isFaulty)
    {
        using var server = new ScriptedServer(_ => (200, """{"CurrentUTC":"2027-03-04 00:00"}"""));
        using var game = OnlineGame.WithSettings(new { timeHost = server.Address });
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, "DebugFlag.appdata"), marker));

        Assert.True(game.AnswerOf<bool>(TimeManager.Instance.OnExecuteTrySyncServerTime));

        Assert.Equal((isSet, isSet), (DebugFlagChecker.CheckFlag(1), server.Requests.IsEmpty));
        Assert.Equal(isFaulty, game.Errors.Any(line => line.Contains("DebugFlag File Exists, But Activate Failed")));
    }
}
