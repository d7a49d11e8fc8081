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
