using Datastructure;
using Orn;
using Orn.UTIL;

/// <summary>Sends a killed monster's gold to the counter as a spray of coins. The counter learns of it as they land.</summary>
public sealed class FightPossessionFluidAnimationLogic : Component
{
    const int GoldPerCoin = 4, MostCoins = 15, GoldPerSound = 5, MostSounds = 3;

    /// <summary>How far the coins of a kill spread from its place, how far they dip as they wait there, and how long.</summary>
    const float SprayX = 100, SprayY = 50, DeepestDip = 1.4f, LongestWait = 0.6f;

    readonly InHierarchyPrefabFactory<Image> PossessionIcons = new();
    readonly List<(Image Coin, Sequence Flight)> _flying = new(MostCoins * 2);
    Sequence? PossessionAnimSequence;

    public required Camera ViewCamera { get; init; }
    public required RectNode ViewPort { get; init; }
    public required FightPossessionBoxUI TargetBoxUI { get; init; }
    public required Image PossessionPrefab { get; init; }

    /// <summary>Keeps the place where a kill's coins wait clear of the labels that float there.</summary>
    public LabelSpacing? Spacing { get; init; }

    public void OnUpdatePossion(PossessionType possession, int value, Vector3 worldPos)
    {
        if (possession != TargetBoxUI.Possession)
            return;
        StartRoutine(Jingle(Math.Clamp(value / GoldPerSound, 1, MostSounds)));
        var (place, spray) = (ViewPort.PlaceOf(worldPos, ViewCamera), new object());
        if (Spacing is not null)
        {
            // A dip is as deep in the view as in the world that the coins jump in.
            var (coin, dip) = (PossessionPrefab.RectNode.Size, DeepestDip / ViewPort.LocalToWorld.M22);
            var size = new Vector2(2 * SprayX + coin.X, 2 * SprayY + coin.Y + dip);
            var box = Spacing.PlaceStill(spray, size, place.XY() - new Vector2(0, size.Y / 2));
            place = new(box.Center.X, box.Center.Y + dip / 2, 0);
            CallAfter(LongestWait, () => Spacing.Forget(spray));
        }

        for (var coins = Math.Clamp(value / GoldPerCoin, 1, MostCoins); coins > 0; coins--)
            Toss(PossessionIcons.Pop(), place);
    }

    /// <summary>Every coin still in the field flies into the counter within so many seconds.</summary>
    public void OnLandNow(float seconds)
    {
        foreach (var (coin, flight) in _flying.ToArray())
        {
            flight.Kill();
            _flying.RemoveAll(flying => flying.Coin == coin);
            var landing = coin.Node.TweenJump(TargetBoxUI.IconRect.Position, -1.5f, seconds).Eased(Ease.InSine);
            Fly(coin, new Sequence().Append(landing));
        }
    }

    protected override void OnCreated()
    {
        PossessionIcons.TryInit(PossessionPrefab).SetReserved(MostCoins);
        PossessionAnimSequence = new Sequence()
            .Append(TargetBoxUI.IconRect.TweenScale(1.5f, 0.2f).Eased(Ease.InOutBounce))
            .Append(TargetBoxUI.IconRect.TweenScale(1, 0.5f).Eased(Ease.OutBounce))
            .Held();
    }

    protected override void OnDestroyed() => PossessionAnimSequence?.Kill();

    static IEnumerable<Wait> Jingle(int times)
    {
        for (; times > 0; times--)
        {
            AudioFx.Instance?.Play("fx/coin");
            yield return Wait.Seconds(Rng.Cosmetic.Between(0, 0.3f));
        }
    }

    void Toss(Image coin, Vector3 place)
    {
        var (node, random) = (coin.Node, Rng.Cosmetic);
        node.LocalPosition = place.Scattered(SprayX, SprayY);
        Fly(coin, new Sequence()
            .Append(node.TweenJump(node.Position, random.Between(-DeepestDip, -1.2f), random.Between(0.3f, LongestWait))
                .Eased(Ease.InOutSine))
            .Append(node.TweenJump(TargetBoxUI.IconRect.Position, -1.5f, 0.7f).Eased(Ease.InOutSine)));
    }

    void Fly(Image coin, Sequence flight)
    {
        _flying.Add((coin, flight));
        flight.OnComplete(() =>
        {
            _flying.RemoveAll(flying => flying.Coin == coin);
            PossessionAnimSequence?.Restart();
            PossessionIcons.OnFree(coin);
            TargetBoxUI.UpdateStat();
        });
    }
}
