using Orn;
using Orn.UTIL;

// What floats over the field: the monsters' gauges, damage numbers and arrows won. All of it is pooled.
public sealed partial class FightUIViewLogic
{
    /// <summary>Copies made with the scene, so that the first hits need none.</summary>
    const int Spares = 6;

    const float RiseHeight = 100, RiseSeconds = 0.8f, CriticalSeconds = 1, DamagePop = 2.5f, ArrowsPop = 1.5f;

    /// <summary>The box of a critical mark's burst at its largest, behind the number that it marks.</summary>
    static readonly Vector2 MarkSize = new(224, 172);

    /// <summary>How far above the number's foot the mark stands, so that its burst starts at the foot.</summary>
    const float MarkLift = 12;

    readonly InHierarchyPrefabFactory<FightCharStatusUI> CharStatusUIs = new();
    readonly InHierarchyPrefabFactory<Label> CharDamageValueUIs = new();
    readonly InHierarchyPrefabFactory<CanvasGroup> CharCriticalUIs = new();
    readonly InHierarchyPrefabFactory<FightExtraAcquireBulletUI> AcquireBulletUIs = new();
    readonly List<Afloat> _afloat = new(24);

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

    /// <summary>Where every label that floats over the field goes, the coins of a kill too.</summary>
    public required LabelSpacing Spacing { get; init; }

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
        var size = new Vector2(number.PreferredSize(Axis.X), number.RectNode.Height);
        var wanted = place.Scattered(DamageEFRandomXMinMax, DamageEFRandomYMinMax).XY();
        var foot = number.Node.LocalPosition =
            Spacing.Place(number.Node, size, DamagePop, RiseHeight, wanted, critical ? MarkSize : default);
        var rise = PopAndRise(number.Node, DamagePop, seconds: 0.5f, pause: 0.2f, number.Node, number.TweenAlpha(0, RiseSeconds));
        Float(number.Node, rise, () => CharDamageValueUIs.OnFree(number));
        if (!critical)
            return;

        // The mark bursts behind its number, in the place that the two were given together.
        var mark = CharCriticalUIs.Pop();
        mark.Node.LocalPosition = foot + new Vector3(0, MarkLift, 0);
        Spacing.Hold(mark.Node, new(foot.X - MarkSize.X / 2, foot.Y, MarkSize.X, MarkSize.Y));
        AudioFx.Instance?.Play("fx/critical");
        Float(mark.Node, new Sequence().AppendPause(CriticalSeconds), () => CharCriticalUIs.OnFree(mark));
    }

    public void OnFireAcquireBullet(int count, Vector3 worldPos)
    {
        if (count <= 0 || AcquireBulletUIPrefab is null)
            return;
        var label = AcquireBulletUIs.Pop();
        (label.ValueText.Text, label.HeroBulletIcon.Sprite, label.MainCanvas.Alpha) = ($"+{count}", HeroBulletIcon.Sprite, 1);
        var size = new Vector2(label.HeroBulletIcon.RectNode.Width + label.ValueText.PreferredSize(Axis.X),
            label.HeroBulletIcon.RectNode.Height);
        (label.Node.LocalPosition, label.MainView.LocalPosition) = (Spacing.Place(label.Node, size, ArrowsPop, RiseHeight,
            AcquireBulletUIViewPort.PlaceOf(worldPos, ViewCamera).XY()), default);
        var rise = PopAndRise(
            label.Node, ArrowsPop, seconds: 0.3f, pause: 0.1f, label.Node, label.MainCanvas.TweenAlpha(0, RiseSeconds));
        Float(label.Node, rise, () => AcquireBulletUIs.OnFree(label));
    }

    /// <summary>
    /// Puts away within so many seconds every label still afloat, and lands the coins still on their way: the next wave
    /// comes on a clean field.
    /// </summary>
    public void OnClearFloating(float seconds)
    {
        foreach (var afloat in _afloat)
        {
            afloat.Motion.Kill();
            afloat.Node.TweenScale(0, seconds).Eased(Ease.InBack).OnComplete(() => PutAway(afloat.Node));
        }

        PossessionFluid.OnLandNow(seconds);
    }

    static Sequence PopAndRise(Node popping, float from, float seconds, float pause, Node rising, Tween fade)
    {
        popping.LocalScale = new(from);
        return new Sequence()
            .Append(popping.TweenScale(1, seconds).Eased(Ease.Linear))
            .AppendPause(pause)
            .Append(rising.TweenLocalPosition(Axis.Y, RiseHeight, RiseSeconds).Relative().Eased(Ease.OutCubic))
            .Join(fade);
    }

    void Float(Node label, Tween motion, Action free)
    {
        label.MoveToFront();
        _afloat.Add(new(label, motion, free));
        motion.OnComplete(() => PutAway(label));
    }

    /// <summary>Once, however it ends.</summary>
    void PutAway(Node label)
    {
        var index = _afloat.FindIndex(afloat => afloat.Node == label);
        if (index < 0)
            return;
        var afloat = _afloat[index];
        _afloat.RemoveAt(index);
        Spacing.Forget(label);
        label.LocalScale = Vector3.One;
        afloat.Free();
    }

    void FillPools()
    {
        CharStatusUIs.TryInit(CharStatusUIPrefab);
        CharDamageValueUIs.TryInit(DamageValueText).SetReserved(Spares);
        CharCriticalUIs.TryInit(CriticalImage).SetReserved(Spares / 2);
        if (AcquireBulletUIPrefab is not null)
            AcquireBulletUIs.TryInit(AcquireBulletUIPrefab).SetReserved(Spares / 2);
    }

    /// <summary>A label that floats, the motion that takes it away, and what puts it back in its pool.</summary>
    readonly record struct Afloat(Node Node, Tween Motion, Action Free);
}

/// <summary>The label that floats up when arrows are won.</summary>
public sealed class FightExtraAcquireBulletUI : Component
{
    public required RectNode MainView { get; init; }
    public required CanvasGroup MainCanvas { get; init; }
    public required Label ValueText { get; init; }
    public required Image HeroBulletIcon { get; init; }
}
