using Orn;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The hero in the little fights of the guides and the tips holds the bow as in the fight.</summary>
public sealed class PictureAimTests : FightPopupTest
{
    /// <summary>Slack for the arm's breathing and its kick on a shot, in degrees.</summary>
    const float Slack = 10;

    /// <summary>Canvas units between the arrow's head and where the guide begins.</summary>
    const float Near = 3;

    /// <summary>The way the guide points, in its own frame.</summary>
    static readonly Vector2 Ahead = new(0, 1);

    [Theory]
    [InlineData(SingleNormal)]
    [InlineData(SingleSurvival)]
    [InlineData(SingleSurvivalBoss)]
    public void TheGuidesArrowOnTheStringLiesAlongItsGuideWhichStartsAtItsHead(FightPlayMode mode)
    {
        if (mode == SingleNormal)
            FightSceneLogic.LoadLevel(SceneLogic.Current);
        else if (mode == SingleSurvival)
            FightSurvivalSceneLogic.LoadLevel(SceneLogic.Current, 2, 1, localfile: false);
        else
            FightSurvivalBossSceneLogic.LoadLevel(SceneLogic.Current, 1, 1, localfile: false);
        Game.WaitForNextFight().WaitForPopup<FightSimpleGuidePopupDialog>();

        // One round of the little fight, in which the aim swings both ways and the hero shoots twice.
        var aims = Watch(frames: 360);
        Assert.True(aims.Min() < -20 && aims.Max() > 20, $"The aim swung only from {aims.Min():F0}° to {aims.Max():F0}°.");
    }

    [Fact]
    public void EveryTipsArrowOnTheStringLiesAlongItsGuideWhichStartsAtItsHead()
    {
        Begin(SingleNormal, Stage(Wave(Ghost())));
        HashSet<string> shown = [];
        // Each placard shows the next tip; the last one of a round, which pays nothing, comes with no reward.
        for (var tip = 1; tip <= GameTip.All.Count; tip++)
        {
            if (tip < GameTip.All.Count)
                Game.Player.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, _ => { });
            else
                Game.Player.OnExecuteNoneRewardAdvertisement(AdsPlacement.NoneReward, _ => { });
            Game.WaitUntil(() => Scenes.FindAll<AdPlacard>().Any());
            shown.Add(Scenes.FindAll<AdPlacard>().Single().Title.Text);
            Watch(frames: 60);
            Game.Tap("CloseButton").WaitUntil(() => !Scenes.FindAll<AdPlacard>().Any());
            Game.WaitUntil(() => !AppContext.Advertisement!.IsShowing);
        }

        Assert.Equal(GameTip.All.Count, shown.Count);
    }

    /// <summary>Steps through frames, and answers the aim in each.</summary>
    List<float> Watch(int frames)
    {
        List<float> aims = [];
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
            var hero = Assert.Single(Scenes.FindAll<SkeletonGraphic>(),
                graphic => graphic.IsNodeActive && graphic.Skeleton!.Sprite.Name.StartsWith("HeroChar", StringComparison.Ordinal));
            var guide = Assert.Single(hero.Node.Parent!.Children, node => node.Name == "Aim");
            var way = Vector2.Normalize(guide.ToWorld(Ahead) - guide.Position.XY());
            var (nock, tip) = Drawn(hero);
            var off = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(tip - nock), way), -1, 1)));
            var aim = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
            Assert.True(off < Slack, $"Frame {frame}: the drawn arrow is {off:F0}° off an aim of {aim:F0}°.");
            var gap = Vector2.Distance(guide.Position.XY(), tip);
            Assert.True(gap < Near, $"Frame {frame}: the guide starts {gap:F1} away from the arrow's head.");
            aims.Add(aim);
        }

        return aims;
    }

    /// <summary>
    /// The arrow's two ends as they are drawn on the canvas: the figure's art, mirrored when it is, fits the middle of its
    /// rectangle.
    /// </summary>
    static (Vector2 Nock, Vector2 Tip) Drawn(SkeletonGraphic hero)
    {
        var (skeleton, rect) = (hero.Skeleton!, hero.RectNode);
        var arrow = skeleton.Sprite.Pieces.Single(piece => piece.Name == "nocked");
        var magnification = rect.Size.X / skeleton.Sprite.Size.X;
        var middle = skeleton.Sprite.Bounds.Center * new Vector2(skeleton.FlipX ? -1 : 1, 1);
        Vector2 Place(string point) =>
            rect.ToWorld(rect.Bounds.Center + (skeleton.Place(arrow.Name, arrow.Point(point)!.Value) - middle) * magnification);
        return (Place("nock"), Place("tip"));
    }
}
