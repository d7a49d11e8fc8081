using Datastructure.TransformTween;

/// <summary>A monster, collision part or obstacle as the level tool drives it. None of this needs a fight.</summary>
public interface IFieldTweenMotionObject
{
    /// <summary>Replaces the running motion. Null without a motion, or while the object is switched off.</summary>
    Tween? ExecTweenMotion(ITweenMotion? tween);

    void SetAniamtion(string name, bool loop, float scale);

    List<string>? GetAnimationNamesWithClone();

    bool IsHasAnmation(string name);

    void OnFireCancelCurrentMotion();
}

/// <summary>A field object that follows a scripted motion whose steps switch its animations.</summary>
public abstract class FightFieldMotionObject : FightFieldViewObject, IFieldTweenMotionObject
{
    public Tween? CurrentMotionTween { get; private set; }

    /// <summary>The colliders on the object's own node.</summary>
    protected Collider[] Colliders { get; private set; } = [];

    public Tween? ExecTweenMotion(ITweenMotion? tween)
    {
        if (tween is null || !IsNodeActive)
            return null;
        OnFireCancelCurrentMotion();
        return CurrentMotionTween = tween.Build(Node, Act, Act, Act);
    }

    public abstract void SetAniamtion(string name, bool loop, float scale);

    public abstract List<string>? GetAnimationNamesWithClone();

    public abstract bool IsHasAnmation(string name);

    public abstract void SetViewSortingLayer(int order);

    public virtual void OnFireCancelCurrentMotion()
    {
        CurrentMotionTween?.Kill();
        CurrentMotionTween = null;
    }

    public override void Free()
    {
        OnFireCancelCurrentMotion();
        base.Free();
    }

    protected override void OnCreated() => Colliders = [.. Node.Components.OfType<Collider>()];

    protected virtual void OnMotionAction<TAction>(TAction action) where TAction : ITransformTweenAction
    {
        if (!string.IsNullOrEmpty(action.AnimationName))
            SetAniamtion(action.AnimationName, loop: true, scale: 1);
    }

    protected void EnableColliders(bool enable)
    {
        foreach (var collider in Colliders)
            collider.Enabled = enable;
    }

    // Generic, so that the records are not boxed at every turn of a patrol.
    void Act<TAction>(TAction action) where TAction : ITransformTweenAction
    {
        if (action.IsUsing && IsNodeActive)
            OnMotionAction(action);
    }
}
