using Datastructure;
using Orn.UI;

namespace Wispshot.Game.Tests;

/// <summary>
/// A new player in the real fight scenes, on stages of the test's own whose aim points straight up. No error may be logged.
/// </summary>
/// <param name="start">In place of a fresh save and no scene.</param>
public abstract class FightTest(Action<Run>? start = null) : IDisposable
{
    protected TestGame Game { get; } = new(start ?? TestGame.AsNewPlayer);
    protected FightSingleLogic Fight => Game.Fight;
    protected FightHeroCharInfo Hero => Fight.HeroCharLogic!.CharFightInfo!;
    protected FightUIViewLogic Hud => Fight.UIViewLogic;

    public void Dispose()
    {
        Assert.Empty(Game.Errors);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>In the line of fire, unless it is given an x.</summary>
    protected static FightMonsterBuilderConfig Ghost(
        float x = 0, int hp = 1, int gold = 0, MonsterType type = MonsterType.Normal, float clock = -1) => new()
        {
            ViewResources = "Wisp", Position = new(x, 2, 0), Scale = Vector3.One, MaxHp = hp, Gold = gold, Monster =
                type, LimiteTime = clock,
        };

    protected static FightSubStageConfig Wave(params FightMonsterBuilderConfig[] ghosts) => new() { Monsters = [.. ghosts] };

    protected static FightStageConfig Stage(params FightSubStageConfig[] waves) =>
        new() { AnglesMovingWeight = 0, SubStages = [.. waves] };

    protected static FightStageConfig Stage(float limit, params FightSubStageConfig[] waves)
    {
        var stage = Stage(waves);
        stage.FightLimiteTime = limit;
        return stage;
    }

    /// <summary>Starts on the first stage, and waits until the player may shoot.</summary>
    protected void Begin(FightPlayMode mode, params FightStageConfig[] stages)
    {
        foreach (var (index, stage) in stages.Index())
            stage.StageNumber = index + 1;
        Game.StartFight(mode, [.. stages.Select(stage => LevelRecords.ToJson(stage))]);
        WaitForTheFight();
    }

    protected void WaitForTheFight() => Game.WaitUntil(() => Fight is { IsActiveFight: true, IsGamePaused: false });

    protected void Click() => Game.Tap(Screen.Size / 2).Wait(0.1f);

    /// <summary>Clicks, and waits until the arrows have landed.</summary>
    protected void Shoot()
    {
        Click();
        Game.WaitUntil(() => Fight.HeroCharLogic!.CurrentBulletObjectCount == 0 || Fight.IsGamePaused);
        Game.Step(2);
    }

    /// <summary>Waits for a popup and for its opening to end.</summary>
    protected T Popup<T>(float seconds = 2.5f) where T : DialogUI => (T)Game.WaitForPopup<T>(seconds).TopDialog!;

    protected void WatchAdvertisement(NodeRef button)
    {
        Game.Tap(button).WaitUntil(() => AppContext.Advertisement!.IsShowing);
        Game.WaitUntil(() => !AppContext.Advertisement!.IsShowing);
        Game.Wait(0.6f);
    }
}
