using Datastructure.TransformTween;

// What a motion or the level tool does to the figure. None of it needs a fight.
public sealed partial class FightMonsterCharObject
{
    /// <summary>A motion has turned the view round.</summary>
    bool _isMirrored;

    public override void SetAniamtion(string name, bool loop, float scale) => CharView?.SetAniamtion(name, loop, scale);

    public override List<string>? GetAnimationNamesWithClone() => CharView?.AnimationNames.ToList();

    public override bool IsHasAnmation(string name) => CharView?.Animation.Skeleton.Has(name) == true;

    public override void SetViewSortingLayer(int order) => CharView?.SetSortingOrder(order);

    public void SetViewSortingLayer(string layer, int order)
    {
        CharView?.Animation.SortingLayer = layer;
        SetViewSortingLayer(order);
    }

    public void SetViewEnableMask(bool enable) => CharView?.Animation.IsMasked = enable;

    public void OnFireDamageColorAnimation(int flashes) => CharView?.Flash(flashes);

    public override void OnFireCancelCurrentMotion()
    {
        if (_isMirrored)
            Mirror();
        SetAniamtion(FightMonsterCharView.ANI_IDLE, loop: true, scale: 1);
        base.OnFireCancelCurrentMotion();
        foreach (var part in CollisionObjects)
            part.OnFireCancelCurrentMotion();
    }

    protected override void OnMotionAction<TAction>(TAction action)
    {
        base.OnMotionAction(action);
        if (typeof(TAction) != typeof(TransformTweenOnEndAction) || !string.IsNullOrEmpty(action.AnimationName))
            CharView?.SetAnimaitonScale(action.AnimationTimeScale);
        if (action.IsFlipXToggle)
            Mirror();
    }

    /// <summary>The colliders turn with the picture, so that what is drawn and what can be hit agree.</summary>
    void Mirror()
    {
        _isMirrored = !_isMirrored;
        CharView?.Node.LocalScale *= new Vector3(-1, 1, 1);
        foreach (var collider in Colliders)
            collider.Mirror();
    }
}
