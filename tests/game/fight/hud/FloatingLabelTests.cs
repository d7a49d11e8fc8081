using Datastructure;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>Damage numbers, critical marks, arrows given back and coins, as they float over a real fight.</summary>
[Collection(Measuring.Name)]
public sealed class FloatingLabelTests : FightTest
{
    readonly Dictionary<Node, float> _coinsSeenAt = [];

    /// <summary>
    /// A ghost with gold in front of one that does not die, between neighbours whose clocks show, shot as fast as the aim
    /// lets the player: every label, whatever its kind, stays off the others, the bars and clocks, and the ghosts' bodies.
    /// </summary>
    [Fact]
    public void EveryLabelKeepsClearOfTheOthersTheBarsAndTheFaces()
    {
        Begin(SingleSurvival, Stage(Wave(
            At(0, -0.2f, Ghost(hp: 3, gold: 40)), At(0, 1.6f, Ghost(hp: 1_000_000)),
            At(-1.3f, 1.4f, Ghost(hp: 99, clock: 600)), At(1.3f, 1.4f, Ghost(hp: 99, clock: 600)),
            At(-1.5f, -0.2f, Ghost(hp: 99)), At(1.5f, -0.2f, Ghost(hp: 99)))));
        (Hero.DefaultStat.NormalDamage, Hero.DefaultStat.CriticalProbPer, Hero.DefaultStat.CriticalMultiplePer) = (1, 50, 100);
        Hero.OnSetForceBulletCount(100);
        var seen = new HashSet<string>();

        for (var frame = 0; frame < 180; frame++)
        {
            if (frame % 15 == 0 && frame < 90)
                Game.Tap(Screen.Size / 2);
            Game.Step();
            var labels = Labels().ToList();
            seen.UnionWith(labels.Select(label => label.Kind));
            foreach (var (index, (kind, box)) in labels.Index())
            {
                var others = labels[(index + 1)..].Where(other => !AreOne((kind, box), other)).Select(other => other.Box)
                    .Concat(Bars()).Concat(Faces());
                if (others.FirstOrDefault(other => Covers(box, other)) is { Width: > 0 } covered)
                    Assert.Fail($"Frame {frame}: a {kind} at {box.Min}-{box.Max} covers {covered.Min}-{covered.Max}.");
            }
        }

        Assert.Superset(seen, new HashSet<string> { "number", "mark", "arrows", "coin" });
    }

    /// <summary>The last ghost of a wave dies with a critical hit and gold; the next one stands where it stood.</summary>
    [Fact]
    public void TheNextWaveComesIntoSightOnlyOnceTheLastKillsNumberSmokeAndCoinsAreGone()
    {
        Begin(SingleNormal, Stage(Wave(Ghost(gold: 40)), Wave(Ghost(hp: 9))));
        (Hero.DefaultStat.CriticalProbPer, Hero.DefaultStat.CriticalMultiplePer) = (100, 100);
        Click();
        Game.WaitUntil(() => Fight.StageStatus.SubStageNumber == 2);
        var ghost = Scenes.FindAll<FightMonsterCharObject>().Single(monster => monster.IsActiveLogic).CharView!;

        Game.WaitUntil(() => ghost.Animation.Color.A > 0);
        Assert.Empty(Labels().Select(label => label.Kind));
        Assert.Equal(0, Showing("Coins"));
        Assert.DoesNotContain(Scenes.FindAll<FightFieldParticleObject>(), effect => effect.IsOnFire && !effect.IsRemoved);
    }

    static FightMonsterBuilderConfig At(float x, float y, FightMonsterBuilderConfig ghost)
    {
        ghost.Position = new(x, y, 0);
        return ghost;
    }

    static bool Covers(Rect box, Rect other) => box.Overlaps(other) && box != other;

    /// <summary>A critical mark bursts behind its own number, and a kill's coins spray together.</summary>
    static bool AreOne((string Kind, Rect Box) label, (string Kind, Rect Box) other) =>
        (label.Kind, other.Kind) is ("coin", "coin")
        || ((label.Kind, other.Kind) is ("mark", "number") or ("number", "mark")
            && MathF.Abs(label.Box.Center.X - other.Box.Center.X) < 1e-3f);

    int Showing(string layer) => Hud.Node.Require(layer).Children.Count(item => item.IsActive);

    IEnumerable<Node> Shown(string layer) => Hud.Node.Require(layer).Children.Where(item => item.IsActive);

    /// <summary>What is seen of each label now, in the world; a coin only while it waits where it was tossed.</summary>
    IEnumerable<(string Kind, Rect Box)> Labels()
    {
        foreach (var number in Shown("DamageValues").Select(item => item.Require<Label>()).Where(number => number.Alpha > 0))
            yield return ("number", number.RectNode.WorldBounds);
        foreach (var mark in Shown("Criticals").Select(item => item.Require<CanvasGroup>()).Where(mark => mark.Alpha > 0))
        {
            var burst = mark.Node.GetAll<Image>().Single(picture => picture.Sprite?.Name == "Critical");
            yield return ("mark", burst.RectNode.WorldBounds);
        }
        foreach (var label in Shown("AcquiredBullets").Select(item => item.Require<FightExtraAcquireBulletUI>()))
        {
            if (label.MainCanvas.Alpha > 0)
                yield return ("arrows", Union(label.HeroBulletIcon.RectNode.WorldBounds, label.ValueText.RectNode.WorldBounds));
        }

        _coinsSeenAt.Keys.Where(coin => !coin.IsActive).ToList().ForEach(coin => _coinsSeenAt.Remove(coin));
        foreach (var coin in Shown("Coins"))
        {
            if (_coinsSeenAt.TryAdd(coin, coin.Position.X) || _coinsSeenAt[coin] == coin.Position.X)
                yield return ("coin", ((RectNode)coin).WorldBounds);
        }
    }

    /// <summary>The health bars and clocks that show over the ghosts.</summary>
    IEnumerable<Rect> Bars() =>
        from status in Shown("CharStatuses")
        from bar in status.Children.OfType<RectNode>()
        where bar.IsActive && CanvasGroup.AlphaAt(bar) > 0
        select bar.WorldBounds;

    /// <summary>The bodies of the ghosts still in play, as the HUD shows them.</summary>
    IEnumerable<Rect> Faces()
    {
        var ghosts = Scenes.FindAll<FightMonsterCharObject>().Where(ghost => ghost is { IsActiveLogic: true, IsDead: false });
        foreach (var ghost in ghosts)
        {
            foreach (var body in ghost.Node.GetAll<Collider>())
            {
                yield return Rect.Between(OnHud(body.WorldBounds.Min), OnHud(body.WorldBounds.Max));
            }
        }
    }

    Vector2 OnHud(Vector2 field)
    {
        var view = Hud.DamageValueViewPort;
        return view.ToWorld(view.Bounds.Min + view.Size * Hud.ViewCamera.WorldToViewport(field));
    }

    static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
