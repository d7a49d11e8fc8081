namespace Wispshot.Game.Tests;

/// <summary>The steps of a player who reads whatever the game has to say and carries on.</summary>
static class Playthrough
{
    /// <summary>Presses OK on every message, and answers their texts.</summary>
    public static List<string> ReadMessages(this TestGame game)
    {
        List<string> texts = [];
        game.Wait(0.5f);
        while (Scenes.FindAll<MessageBox>().LastOrDefault() is { } box)
        {
            Assert.True(texts.Count < 10, $"There is no end to the message \"{box.MessageText.Text}\".");
            texts.Add(box.MessageText.Text);
            if (box.buttons is [var button, ..])
                game.Tap(button);
            game.Wait(box.buttons is [] ? 3 : 0.5f);
        }

        return texts;
    }

    /// <summary>From the title over every page into the next stage of the campaign, and on to its end.</summary>
    public static void PlayFromTheTitle(this TestGame game)
    {
        game.EnterMainScene().ReadMessages();
        game.DismissPopups();
        foreach (var page in Enumerable.Range(0, game.Main.PageController.PageViewButton.Count))
            game.GoToPage((MainSceneLogic.PageView)page);
        game.GoToPage(MainSceneLogic.PageView.FightNormalView).Tap("BtnPlay");
        game.WaitForNextFight().FightToTheEnd(Archer.Careless).Wait(2);
    }

    /// <summary>Unlike <c>Assert.Empty</c>, shows the stack trace in full.</summary>
    public static void AssertNoError(this TestGame game) => Assert.True(!game.Errors.Any(), game.Errors.FirstOrDefault());

    /// <summary>Allows the error lines by which the game says what is wrong with its input, and forgets them.</summary>
    public static void AssertNoException(this TestGame game)
    {
        // The complaints of a parser and of a connection are logged with their trace; any other trace is a surprise.
        var thrown = game.Logged.Where(line => line.Trace is not null
            || (line.Message.Contains("trace=[") && !line.Message.Contains("Json") && !line.Message.Contains("Url="))).ToList();
        Assert.True(thrown is [], $"{thrown.FirstOrDefault()}");
        game.ClearLog();
    }
}
