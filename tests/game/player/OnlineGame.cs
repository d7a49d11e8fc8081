using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Wispshot.Game.Tests;

/// <summary>What the tests of the online services share.</summary>
static class OnlineGame
{
    /// <summary>A game that starts with these members in its settings file.</summary>
    public static TestGame WithSettings(object settings, Action<Run>? start = null)
    {
        var game = new TestGame(start);
        game.Restart(() => game.WriteSettings(settings));
        return game;
    }

    /// <summary>An address on loopback at which nothing listens, so that a connection to it is refused.</summary>
    public static string UnusedAddress()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return $"http://127.0.0.1:{port}";
    }

    /// <summary>What a well backend answers a player who has this cloud backup.</summary>
    public static (int Status, string Body) HoldingBackup(string path, string backup) => path == "/api/login"
        ? (200, """{"Token":"t","PlayerId":"P1"}""")
        : (200, JsonSerializer.Serialize(new { Data = new Dictionary<string, string> { ["dbset"] = backup } }));

    /// <summary>Starts an operation and plays on until it has called back, which it must do exactly once.</summary>
    public static T AnswerOf<T>(this TestGame game, Action<Action<T>> operation)
    {
        List<T> answers = [];
        game.Run.MakeCurrent();
        operation(answers.Add);
        game.WaitUntil(() => answers.Count > 0);
        game.Wait(1);
        return Assert.Single(answers);
    }
}
