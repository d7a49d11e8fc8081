using Datastructure;
using Orn;
using Orn.UTIL;

/// <summary>Sends a killed monster's gold to the counter as a spray of coins. The counter learns of it as they land.</summary>
public sealed class FightPossessionFluidAnimationLogic : Component
{
    const int GoldPerCoin = 4, MostCoins = 15, GoldPerSound = 5, MostSounds = 3;

    readonly InHierarchyPrefabFactory<Image> PossessionIcons = new();
    Sequence? PossessionAnimSequence;

    public required Camera ViewCamera { get; init; }
    public required RectNode ViewPort { get; init; }
    public required FightPossessionBoxUI TargetBoxUI { get; init; }
    public required Image PossessionPrefab { get; init; }

    public void OnUpdatePossion(PossessionType possession, int value, Vector3 worldPos)
    {
        if (possession != TargetBoxUI.Possession)
            return;
        StartRoutine(Jingle(Math.Clamp(value / GoldPerSound, 1, MostSounds)));
        for (var coins = Math.Clamp(value / GoldPerCoin, 1, MostCoins); coins > 0; coins--)
            Toss(PossessionIcons.Pop(), ViewPort.PlaceOf(worldPos, ViewCamera));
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
        node.LocalPosition = place.Scattered(100, 50);
        new Sequence()
            .Append(node.TweenJump(node.Position, random.Between(-1.4f, -1.2f), random.Between(0.3f, 0.6f)).Eased(Ease.InOutSine))
            .Append(node.TweenJump(TargetBoxUI.IconRect.Position, -1.5f, 0.7f).Eased(Ease.InOutSine))
            .OnComplete(() =>
            {
                PossessionAnimSequence?.Restart();
                PossessionIcons.OnFree(coin);
                TargetBoxUI.UpdateStat();
            });
    }
}
