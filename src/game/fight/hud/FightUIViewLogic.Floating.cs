using Orn;
using Orn.UTIL;

// What floats over the field: the monsters' gauges, damage numbers and arrows won. All of it is pooled.
public sealed partial class FightUIViewLogic
{
    /// <summary>Copies made with the scene, so that the first hits need none.</summary>
    const int Spares = 6;

    const float RiseHeight = 100, RiseSeconds = 0.8f, CriticalSeconds = 1, DamagePop = 2.5f;

    readonly InHierarchyPrefabFactory<FightCharStatusUI> CharStatusUIs = new();
    readonly InHierarchyPrefabFactory<Label> CharDamageValueUIs = new();
    readonly InHierarchyPrefabFactory<CanvasGroup> CharCriticalUIs = new();
    readonly InHierarchyPrefabFactory<FightExtraAcquireBulletUI> AcquireBulletUIs = new();

    public required FightCharStatusUI CharStatusUIPrefab { get; init; }
    public required Label DamageValueText { get; init; }
    public required CanvasGroup CriticalImage { get; init; }
    public required RectNode DamageValueViewPort { get; init; }
    public required RectNode AcquireBulletUIViewPort { get; init; }

    /// <summary>Without it, arrows won are not shown.</summary>
    public FightExtraAcquireBulletUI? AcquireBulletUIPrefab { get; init; }

    /// <summary>How far a damage number may stray, so that those of a volley do not cover each other.</summary>
    public float DamageEFRandomXMinMax { get; init; }

    public float DamageEFRandomYMinMax { get; init; }

    /// <summary>How far down from the top the HUD's texts and bars reach, which no damage number may cover.</summary>
    public float DamageValueCeiling { get; init; }

    DamageNumberSpacing DamageSpacing =>
        field ??= new(DamageValueViewPort, DamageValueCeiling, DamagePop, RiseHeight);

    public FightCharStatusUI OnCreateCharStatueUI() => CharStatusUIs.Pop();

    public void OnFreeCharStatusUI(FightCharStatusUI? ui)
    {
        if (ui is not null)
            CharStatusUIs.OnFree(ui.OnCleanup());
    }

    public void OnFireDamageValue(int damage, Vector3 worldPos, bool critical)
    {
        if (damage <= 0)
            return;
        var (number, place) = (CharDamageValueUIs.Pop(), DamageValueViewPort.PlaceOf(worldPos, ViewCamera));
        (number.Text, number.Color) = ($"{damage}", Color.White);
        number.Node.LocalPosition = DamageSpacing.Place(number, place.Scattered(DamageEFRandomXMinMax, DamageEFRandomYMinMax));
        PopAndRise(number.Node, DamagePop, seconds: 0.5f, pause: 0.2f, number.Node, number.TweenAlpha(0, RiseSeconds))
            .OnComplete(() =>
            {
                DamageSpacing.Forget(number);
                CharDamageValueUIs.OnFree(number);
            });
        if (!critical)
            return;

        var mark = CharCriticalUIs.Pop();
        mark.Node.LocalPosition = place;
        AudioFx.Instance?.Play("fx/critical");
        CallAfter(CriticalSeconds, () => CharCriticalUIs.OnFree(mark));
    }

    public void OnFireAcquireBullet(int count, Vector3 worldPos)
    {
        if (count <= 0 || AcquireBulletUIPrefab is null)
            return;
        var label = AcquireBulletUIs.Pop();
        (label.ValueText.Text, label.HeroBulletIcon.Sprite, label.MainCanvas.Alpha) = ($"+{count}", HeroBulletIcon.Sprite, 1);
        (label.Node.LocalPosition, label.MainView.LocalPosition) =
            (AcquireBulletUIViewPort.PlaceOf(worldPos, ViewCamera), default);
        PopAndRise(
            label.Node, from: 1.5f, seconds: 0.3f, pause: 0.1f, label.MainView, label.MainCanvas.TweenAlpha(0, RiseSeconds))
            .OnComplete(() => AcquireBulletUIs.OnFree(label));
    }

    static Sequence PopAndRise(Node popping, float from, float seconds, float pause, Node rising, Tween fade)
    {
        popping.LocalScale = new(from);
        popping.MoveToFront();
        return new Sequence()
            .Append(popping.TweenScale(1, seconds).Eased(Ease.Linear))
            .AppendPause(pause)
            .Append(rising.TweenLocalPosition(Axis.Y, RiseHeight, RiseSeconds).Relative().Eased(Ease.OutCubic))
            .Join(fade);
    }

    void FillPools()
    {
        CharStatusUIs.TryInit(CharStatusUIPrefab);
        CharDamageValueUIs.TryInit(DamageValueText).SetReserved(Spares);
        CharCriticalUIs.TryInit(CriticalImage).SetReserved(Spares / 2);
        if (AcquireBulletUIPrefab is not null)
            AcquireBulletUIs.TryInit(AcquireBulletUIPrefab).SetReserved(Spares / 2);
    }
}

/// <summary>The label that floats up when arrows are won.</summary>
public sealed class FightExtraAcquireBulletUI : Component
{
    public required RectNode MainView { get; init; }
    public required CanvasGroup MainCanvas { get; init; }
    public required Label ValueText { get; init; }
    public required Image HeroBulletIcon { get; init; }
}
