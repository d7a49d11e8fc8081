/// <summary>An effect that takes itself off the field when its time is up.</summary>
public sealed class FightFieldParticleObject : FightFieldViewObject
{
    /// <summary>Seconds of unpaused play.</summary>
    public float LifeTime { get; init; }

    public ParticleRenderer? Main { get; init; }
    public float LeftTime { get; private set; }
    public bool IsOnFire { get; private set; }

    /// <summary>The scale that it had before it was hurried away.</summary>
    Vector3? _restScale;

    public override FightViewObjectType ObjectType => FightViewObjectType.FxParticle;

    /// <summary>Lets an effect off at a world position.</summary>
    public static FightFieldParticleObject? Show(IFightFieldViewLogic? field, string? path, Vector3 position, float rotation = 0)
    {
        if (field?.CreateGameObject<FightFieldParticleObject>(path) is not { } effect)
            return null;
        (effect.Node.Position, effect.Node.Rotation) = (position, rotation);
        effect.OnFire();
        return effect;
    }

    public void OnFire()
    {
        Node.SetActive(true);
        (IsOnFire, LeftTime) = (true, LifeTime);
    }

    /// <summary>Shrinks away within so many seconds, and answers them.</summary>
    public float Hurry(float seconds)
    {
        _restScale ??= Node.LocalScale;
        LeftTime = Math.Min(LeftTime, seconds);
        Node.TweenScale(0, LeftTime).Eased(Ease.InQuad);
        return seconds;
    }

    public override void OnUpdateFrame(float delta)
    {
        if (IsRemoved || !IsOnFire || (LeftTime -= delta) > 0)
            return;
        FieldViewLogic?.OnRemoveFieldObject(this);
        IsOnFire = false;
    }

    public override void Free()
    {
        base.Free();
        (IsOnFire, LeftTime) = (false, LifeTime);
        Tweens.Kill(Node);
        if (_restScale is { } scale)
            Node.LocalScale = scale;
        _restScale = null;
    }
}
