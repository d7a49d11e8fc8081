using Datastructure.TransformTween;

// What the object does with its animation when the step begins, after each loop, and when it ends.
public abstract partial class ToolStepPanel
{
    /// <summary>The empty name followed by the target's animations; nothing at all if it has none.</summary>
    List<string> AniamtionList = [];

    /// <summary>Showing the step takes the names of animations that the target lacks out of it, all of them if it has none.</summary>
    protected virtual bool DropsUnknownAnimations => false;

    ActionLine[] Lines => field ??=
    [
        new(ToggleStartAction, InputStartAnimaiton, InputStartAnimaitonScale, ToggleStartAnimFlipX,
            step => step.OnBeginAction, (step, action) => step.OnBeginAction = (TransformTweenOnBeginAction)action),
        new(ToggleStepAction, InputStepAnimaiton, InputStepAnimaitonScale, ToggleStepAnimFlipX,
            step => step.OnStepAction, (step, action) => step.OnStepAction = (TransformTweenOnStepAction)action),
        new(ToggleEndAction, InputEndAnimaiton, InputEndAnimaitonScale, ToggleEndAnimFlipX,
            step => step.OnEndAction, (step, action) => step.OnEndAction = (TransformTweenOnEndAction)action),
    ];

    void BindActions()
    {
        foreach (var line in Lines)
        {
            line.Use.ValueChanged += isOn => Edit(line, action => action.IsUsing = isOn);
            line.Flip.ValueChanged += isOn => Edit(line, action => action.IsFlipXToggle = isOn);
            line.Speed.OnDecimal(speed => Edit(line, action => action.AnimationTimeScale = speed));
            line.Animation.ValueChanged += index =>
                Edit(line, action => action.AnimationName = index > 0 ? AniamtionList[index] : null);
        }
    }

    void ShowActions(TransformTweenStep step)
    {
        AniamtionList = Target?.GetAnimationNamesWithClone() is { Count: > 0 } names ? ["", .. names] : [];
        foreach (var line in Lines)
        {
            var action = line.Read(step);
            var index = AniamtionList.IndexOf(action.AnimationName ?? "");
            if (index < 0 && !string.IsNullOrEmpty(action.AnimationName) && DropsUnknownAnimations)
                Edit(line, unknown => unknown.AnimationName = null);

            line.Animation.Options = AniamtionList;
            line.Animation.SetQuietly(index);
            line.Speed.Show(action.AnimationTimeScale);
            line.Flip.SetQuietly(action.IsFlipXToggle);
            line.Use.SetQuietly(action.IsUsing);
        }
    }

    // Actions are values, so a boxed copy is changed and then stored.
    void Edit(ActionLine line, Action<ITransformTweenAction> change)
    {
        if (CurrentTween is not { } step)
            return;

        var action = line.Read(step);
        change(action);
        line.Write(step, action);
    }

    /// <summary>The controls of one action, and the way to that action in a step.</summary>
    sealed record ActionLine(
        Toggle Use,
        Dropdown Animation,
        InputField Speed,
        Toggle Flip,
        Func<TransformTweenStep, ITransformTweenAction> Read,
        Action<TransformTweenStep, ITransformTweenAction> Write);
}
