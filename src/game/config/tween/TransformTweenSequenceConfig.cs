using Orn.JsonIO;

namespace Datastructure.TransformTween;

/// <summary>The scripted motion of a field object: named steps, and the order in which they play.</summary>
[DataSerializable]
public sealed class TransformTweenSequenceConfig : ITweenMotion
{
    [DataName("MovePos")] public List<TransformTweenMovePos>? MovePos;
    [DataName("Scale")] public List<TransformTweenScale>? Scale;
    [DataName("Jump")] public List<TransformTweenJump>? Jump;

    /// <summary>Plays in list order, whatever the entries' numbers; <see cref="CalcSequence"/> makes the two agree.</summary>
    [DataName("Sequence")] public List<TransformTweenSequence> TweenSequence = [];
    [DataName("LoopType")] public TransformTweenLoopType LoopType;

    /// <summary>Negative for no end.</summary>
    [DataName("LoopCount")] public int LoopCount;
    [DataName("Delay")] public float Delay;
    [DataName("Ver")] public int Version = LevelRecords.Version;

    public Tween Build(
        Node node,
        Action<TransformTweenOnBeginAction>? onBegin = null,
        Action<TransformTweenOnStepAction>? onStep = null,
        Action<TransformTweenOnEndAction>? onEnd = null)
    {
        var sequence = new Sequence();
        foreach (var entry in TweenSequence)
        {
            if (Find(entry.Tween, entry.Name) is { } step)
                entry.AppendSequence(sequence, step.Build(node, onBegin, onStep, onEnd));
        }

        return sequence.Delayed(Delay).Looped(LoopCount, LoopType);
    }

    /// <summary>Stores the step and plays it last. Null, with nothing changed, for a step of an unknown kind.</summary>
    public TransformTweenStep? Insert(ITransformTween step)
    {
        switch (step)
        {
            case TransformTweenMovePos move:
                (MovePos ??= []).Add(move);
                break;
            case TransformTweenScale scale:
                (Scale ??= []).Add(scale);
                break;
            case TransformTweenJump jump:
                (Jump ??= []).Add(jump);
                break;
            default:
                return null;
        }

        var last = TweenSequence.Max(entry => (int?)entry.SequenceNumber) ?? 0;
        TweenSequence.Add(new() { Tween = step.Tween, Name = step.Name, SequenceNumber = last + 1 });
        return Find(step.Tween, step.Name);
    }

    /// <summary>Drops the step and its entries, and answers whether the play order had any.</summary>
    public bool Remove(TransformTweenType kind, string? name)
    {
        MovePos?.RemoveAll(Matches);
        Scale?.RemoveAll(Matches);
        Jump?.RemoveAll(Matches);
        return TweenSequence.RemoveAll(entry => entry.Tween == kind && entry.Name == name) > 0;

        bool Matches(TransformTweenStep step) => step.Tween == kind && step.Name == name;
    }

    /// <summary>Should a file hold two steps of one kind and name, the first is the one that counts.</summary>
    public TransformTweenStep? Find(TransformTweenType kind, string? name) =>
        StepsOf(kind)?.FirstOrDefault(step => step.Name == name);

    public void CalcSequence() => TweenSequence = [.. TweenSequence.OrderBy(entry => entry.SequenceNumber)];

    public bool HasScaleTween() => Scale is { Count: > 0 };

    public TransformTweenSequenceConfig OnBeforeSerialize() => this;

    public TransformTweenSequenceConfig OnAfterDeserialize()
    {
        CalcSequence();
        return this;
    }

    IEnumerable<TransformTweenStep>? StepsOf(TransformTweenType kind) => kind switch
    {
        TransformTweenType.MovePos => MovePos,
        TransformTweenType.Scale => Scale,
        TransformTweenType.Jump => Jump,
        _ => null,
    };
}
