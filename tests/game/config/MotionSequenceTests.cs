/*
 * Plays motions on a node in frames of a chosen length and compares its pose and actions with an
 * expected timeline. Motion fills in the steps and inserts them, the test may then change delay,
 * loops or pauses, and Play builds the result on a node and records the names of its actions in
 * _actions. Such changes come before Play, whose Build sets the motion going.
 */
using Datastructure.TransformTween;
using static Datastructure.TransformTween.TransformTweenLoopType;

namespace Wispshot.Game.Tests;

/// <summary>The motions of field objects, and editing their order.</summary>
public sealed class MotionSequenceTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly List<string?> _actions = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 12)]
    public void LoopsAJumpAndPausesPutTheObjectInItsPlaceAtEveryMoment(float frameTime)
    {
        var motion = Motion(
            new TransformTweenMovePos { Name = "walk", Position = new(2, 0, 0), LoopType = Yoyo, LoopCount = 3 },
            new TransformTweenJump { Name = "hop", Position = new(-2, 1, 0), JumpPower = 2, NumJumps = 2, Duration = 2 },
            new TransformTweenScale { Name = "grow", Scale = new(1, 1, 0), LoopType = None });
        (motion.Delay, motion.LoopCount, motion.TweenSequence[1].Interval) = (0.5f, 2, 1);
        // No Scale step is named walk, only a move, so this entry must be passed over and its
        // pause of 5 s must not count.
        motion.TweenSequence.Add(new() { Tween = TransformTweenType.Scale, Name = "walk", Interval = 5 });
        // The first pass has its delay to 0.5 s, walk to 3.5, pause to 4.5, hop to 6.5 and grow to
        // 7.5. The second starts there from the first place, without the delay, and ends at 14.5.
        // At 4.75 the hop is an eighth through: x is 3 - 0.25, and y is 1 + 0.234 of an eased rise
        // + 1.5 of the arc.
        var node = Play(motion);

        (float Time, float X, float Y, float Scale)[] expected =
        [
            (0.25f, 1, 1, 1), (1, 2, 1, 1), (1.75f, 2.5f, 1, 1), (3, 2, 1, 1), (4, 3, 1, 1),
            (4.75f, 2.75f, 2.734f, 1), (5, 2.5f, 3.438f, 1), (5.5f, 2, 1.75f, 1), (6, 1.5f, 3.938f, 1), (7, 1, 2, 1.5f),
            (8, 2, 1, 1), (11, 3, 1, 1), (12, 2.5f, 3.438f, 1), (16, 1, 2, 2),
        ];
        var frames = 0;
        foreach (var (time, x, y, scale) in expected)
        {
            // The times are multiples of a quarter second, which is 15 or 3 whole frames, so
            // rounding only removes float error.
            var due = (int)MathF.Round(time / frameTime);
            _host.Step(due - frames, frameTime);
            frames = due;
            var pose = node.LocalPosition with { Z = node.LocalScale.X };
            Assert.True(Vector3.Distance(pose, new(x, y, scale)) < 0.01f, $"At {time} s the pose is {pose}.");
        }

        // Three loops of the walk give two step actions, as the last loop gives the end instead;
        // steps played once give none.
        string[] pass = ["begin walk", "step walk", "step walk", "end walk", "begin hop", "end hop", "begin grow", "end grow"];
        Assert.Equal([.. pass, .. pass], _actions);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void AJumpThatOvershootsAndComesBackDoesNotDrift()
    {
        var motion = Motion(
            new TransformTweenJump { Name = "hop", Position = new(1, 2, 0), JumpPower = 1, NumJumps = 3, Duration = 0.7f });
        motion.Jump![0].Ease = TransformTweenCurveEase.OutBack;
        (motion.LoopType, motion.LoopCount) = (Yoyo, 5);
        var node = Play(motion);

        _host.Wait(4);

        // Five loops of 0.7 s are over after 3.5 s, and an odd count of Yoyo loops ends at the far
        // side: (1, 1) + (1, 2).
        Assert.True(Vector3.Distance(new(2, 3, 0), node.LocalPosition) < 0.001f, $"It ends at {node.LocalPosition}.");
    }

    [Fact]
    public void ThePlayOrderIsEditedByKindAndName()
    {
        var motion = Motion(new TransformTweenMovePos { Name = "a" }, new TransformTweenJump { Name = "a" });
        motion.TweenSequence[0].SequenceNumber = 5;

        motion.Insert(new TransformTweenScale { Name = "b" });
        motion.CalcSequence();
        // The jump keeps 2 and comes first, the move was put at 5, and the new scale follows the
        // highest with 6.
        Assert.Equal([2, 5, 6], motion.TweenSequence.Select(entry => entry.SequenceNumber));

        Assert.Equal((true, false), (motion.Remove(TransformTweenType.Jump, "a"), motion.Remove(TransformTweenType.Jump, "b")));
        Assert.Equal([TransformTweenType.MovePos, TransformTweenType.Scale], motion.TweenSequence.Select(entry => entry.Tween));
        Assert.Equal((0, 1, true), (motion.Jump!.Count, motion.MovePos!.Count, motion.HasScaleTween()));
    }

    /// <summary>Each step is linear, lasts a second unless it says otherwise, and names itself in its actions.</summary>
    static TransformTweenSequenceConfig Motion(params TransformTweenStep[] steps)
    {
        var motion = new TransformTweenSequenceConfig();
        foreach (var step in steps)
        {
            (step.Ease, step.Duration) = (TransformTweenCurveEase.Linear, step.Duration > 0 ? step.Duration : 1);
            step.OnBeginAction = new() { AnimationName = $"begin {step.Name}" };
            step.OnStepAction = new() { AnimationName = $"step {step.Name}" };
            step.OnEndAction = new() { AnimationName = $"end {step.Name}" };
            motion.Insert(step);
        }

        return motion;
    }

    Node Play(TransformTweenSequenceConfig motion)
    {
        var node = Node.Spawn("Ghost");
        node.LocalPosition = new(1, 1, 0);
        motion.Build(node, action => Note(action), action => Note(action), action => Note(action));
        return node;

        void Note(ITransformTweenAction action) => _actions.Add(action.AnimationName);
    }
}
