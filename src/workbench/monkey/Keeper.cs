using Orn;

namespace Wispshot.Workbench;

/// <summary>Looks the game over after each of the monkey's moves, and says what is wrong with it.</summary>
public sealed class Keeper(TestGame game)
{
    static readonly PossessionType[] Possessions = [PossessionType.Gold, PossessionType.Jewel, PossessionType.Ticket];

    readonly Dictionary<string, (object? State, double Time)> _since = [];

    /// <summary>The scene of the game or the console that is showing. The level tool is not there to be left.</summary>
    public Scene? SceneToLeave => Scenes.Loaded.FirstOrDefault(scene => !scene.IsResident && scene.Roots.Count > 0);

    /// <summary>Null if all is well.</summary>
    public string? Inspect(List<Component> places) => game.Errors.FirstOrDefault() ?? Loss() ?? DeadEnd(places);

    string? Loss()
    {
        if (!AppContext.IsFirstInitialize || AppContext.NetLogic is not { } player)
            return null;
        if (player.HasUnusableSave)
            return "The game cannot use the save that it wrote.";
        if (player.GhostSoulPercent < 0)
            return "The ghost souls are below zero.";
        return Possessions.Where(type => player.GetUserPossessionOf(type) < 0).Select(type => $"{type} is below zero.")
            .Concat(player.Ghosts.Where(ghost => ghost.Count < 0).Select(ghost => $"Ghost {ghost.UniqueNumber} is below zero."))
            .Concat((player.GetActiveItems() ?? []).Where(item => item.Count < 0)
                .Select(item => $"Item {item.ItemUniqNumber} is below zero."))
            .FirstOrDefault();
    }

    /// <summary>Each of these states has to end by itself, or by a press that the monkey makes many times a minute.</summary>
    string? DeadEnd(List<Component> places)
    {
        var cover = places.FindLast(place => place is MessageBox or AdPlacard or UpdateJobScreenUI) ?? (object?)game.TopDialog;
        var scene = cover is null ? SceneLogic.Current : null;
        var fight = scene?.Node.Get<FightSingleLogic>();
        return Lasts(places.Find(place => place is LoadingSceneLogic), 20, "the loading screen stays")
            ?? Lasts(places.Find(place => place is UpdateJobScreenUI), 60, "the busy overlay stays")
            ?? Lasts(cover is IngameShopPopupDialog ? null : cover, 150, "a popup does not close")
            ?? Lasts(Monkey.Targets.Any(game.CanTap) ? null : game.Run, 30, "there is nothing to press")
            ?? Lasts(GameClock.TimeScale == 0 ? scene : null, 20, "the game is paused behind nothing")
            ?? Lasts(fight is { IsActiveFight: false } ? (fight, fight.CurrentState) : null, 30, "the fight does not go on");
    }

    /// <summary>Counts on the scaled clock, which only the level tool's stop button stops, until it is pressed again.</summary>
    string? Lasts(object? state, int seconds, string what)
    {
        if (!_since.TryGetValue(what, out var since) || !Equals(since.State, state))
            _since[what] = since = (state, Clock.Time);
        return state is not null && Clock.Time - since.Time > seconds ? $"Dead end: {what}." : null;
    }
}
