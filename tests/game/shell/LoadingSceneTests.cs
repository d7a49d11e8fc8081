/*
 * Starts scene changes in a running game and checks what the loading scene shows on the way: the
 * path of the backdrop's sprite and the labels under a node named Titles. Shown waits until the
 * loading scene is the active one and reads both, so each pair has to be asserted before the wait
 * that lets the next scene arrive. Dispose ends both tests by failing them if the game has
 * collected errors.
 */
using Orn;
using Wispshot.Workbench;
using PageView = MainSceneLogic.PageView;

namespace Wispshot.Game.Tests;

/// <summary>The loading screen between scenes, which shows where the change leads.</summary>
public sealed class LoadingSceneTests : IDisposable
{
    readonly TestGame _game = TestGame.NewPlayer();

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void EachWayLeadsThroughThePlaceThatItEndsIn()
    {
        _game.Tap("BtnPlay");
        Assert.Equal(("Places/Normal/01/Fight", "Chapter 1 | Whisper Woods | Stage 1"), Shown());
        _game.WaitForNextFight();

        FightSurvivalSceneLogic.LoadLevel(SceneLogic.Current, chapter: 2, stage: 3, localfile: false);
        Assert.Equal(("Places/Survival/02/Fight", "Firefly Meadow | Stage 3"), Shown());
        _game.WaitForNextFight();

        FightSurvivalBossSceneLogic.LoadLevel(SceneLogic.Current, chapter: 1, stage: 2, localfile: false);
        // Chapter 1, stage 2 gives the backdrop numbered 02, so for a boss fight the number in the
        // path is not the chapter's.
        Assert.Equal(("Places/Boss/02/Fight", "Boss Fights | Stage 2"), Shown());
        _game.WaitForNextFight();

        MainSceneLogic.LoadLevel(SceneLogic.Current, PageView.HeroView, chapter: -1);
        // No label sits under Titles on the way to a main page, and joining nothing gives the
        // empty string.
        Assert.Equal(("Places/Hero", ""), Shown());
        _game.WaitForMainScene();

        MainSceneLogic.LoadLevel(SceneLogic.Current, PageView.FightNormalView, chapter: -1);
        Assert.Equal(("Places/Normal/01/Home", ""), Shown());
    }

    [Fact]
    public void AWayWithoutAPlaceIsLoadedOnBlack()
    {
        SceneLogic.LoadLevel(SceneLogic.Current, DevConsoleSceneLogic.SceneUniqName);
        _game.WaitUntil(() => Scenes.Active.Name == LoadingSceneLogic.SceneName);

        // FirstOrDefault gives null when no figure in the whole scene has Covers set, which leaves
        // nothing to hide the black.
        Assert.Null(Scenes.Active.Roots.SelectMany(root => root.GetAll<SkeletonGraphic>())
            .FirstOrDefault(figure => figure.Covers));
    }

    /// <summary>The backdrop and the titles of the loading screen, from the top down, in the first frame that it shows.</summary>
    (string Place, string Titles) Shown()
    {
        _game.WaitUntil(() => Scenes.Active.Name == LoadingSceneLogic.SceneName);
        var backdrop = _game.Find("Destination/Scenery").Require<SkeletonGraphic>().Skeleton!.Sprite.Path;
        var titles = Scenes.Active.Roots.SelectMany(root => root.GetAll<Label>())
            .Where(label => label.Node.Parent?.Name == "Titles").Select(label => label.Text);
        return (backdrop, string.Join(" | ", titles));
    }
}
