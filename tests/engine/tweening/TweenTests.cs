/*
 * Runs tweens on a headless host and checks where they leave the node and in which order they
 * report. Each test builds a tween or sequence on _node, advances the host by a known time, and
 * compares the node's pose with values worked out by hand. The class shares its collection with
 * the other measuring tests, which keeps xUnit from running them in parallel while allocations are
 * counted.
 */
namespace Wispshot.Engine.Tests;

/// <summary>Eases, loops, sequences and the death of a tween's target.</summary>
[Collection(Measuring.Name)]
public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before this node is spawned.
    /// </summary>
    readonly Node _node = Node.Spawn("Mover");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutALeap()
    {
        Assert.Equal(36, Enum.GetValues<Ease>().Length);
        // A change of 0.04 in a 2000th of the time still leaves room for steep eases but not for a
        // jump.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 2000; step++)
                Assert.True(MathF.Abs(ease.At((step + 1) / 2000f) - ease.At(step / 2000f)) < 0.04f, $"{ease} leaps at {step}");
        // The cubic values are 0.5³ and 1 − 0.5³; Unset gives 1 − 0.5², as a quadratic ease-out
        // does.
        Assert.Equal([0.125f, 0.875f, 0.75f], [Ease.InCubic.At(0.5f), Ease.OutCubic.At(0.5f), Ease.Unset.At(0.5f)]);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 0.01f, 2.5f)]
    [InlineData(LoopStyle.Restart, 0.1f, 2.5f)]
    [InlineData(LoopStyle.Yoyo, 0.01f, 2)]
    [InlineData(LoopStyle.Yoyo, 0.1f, 2)]
    public void LoopsEndInTheSamePlaceAtAnyFrameRate(LoopStyle style, float frameTime, float x)
    {
        // One pass takes 0.09 s, so 0.5 s is five passes and 0.05 s of the sixth.
        var ends = 0;
        // The sixth pass has run 0.05 s. Restarting, the first tween stands at 3 × 0.05 / 0.06 =
        // 2.5. With Yoyo it runs backwards: 0.03 s undo the second tween and 0.02 s a third of the
        // first, which leaves 2.
        new Sequence()
            .Append(_node.TweenLocalPosition(new Vector3(3, 0, 0), 0.06f).Eased(Ease.Linear).OnLoopEnd(() => ends++))
            .Append(_node.TweenLocalPosition(new Vector3(0, 3, 0), 0.03f).Eased(Ease.Linear))
            .Relative().Delayed(0.1f).Looped(-1, style);

        // A frame of 0.1 s is longer than a whole pass, so one step has to carry its remainder
        // over the end of a loop.
        _host.Step((int)MathF.Round(0.6f / frameTime), frameTime);

        Assert.True(Vector2.Distance(new(x, 0), _node.LocalPosition.XY()) < 1e-3f, $"at {_node.LocalPosition}");
        Assert.Equal(5, ends);
    }

    [Fact]
    public void ASequenceReportsInOrderAndCanBePlayedAgain()
    {
        List<string> calls = [];
        var sequence = new Sequence()
            .OnStart(() => calls.Add("start"))
            .Append(_node.TweenScale(2.5f, 0.2f).From())
            .AppendPause(0.1f)
            .Append(new Sequence().OnComplete(() => calls.Add($"scale {_node.LocalScale.X}")))
            .Join(_node.TweenRotation(90, 0.2f))
            .OnComplete(() => calls.Add($"turned {_node.LocalRotation}"));

        _host.Wait(0.5f);
        sequence.Restart();
        // Restart must put the starting pose back at once, before any frame runs.
        Assert.Equal((2.5f, 0), (_node.LocalScale.X, _node.LocalRotation));
        _host.Wait(1);

        Assert.Equal(["start", "scale 1", "turned 90", "start", "scale 1", "turned 90"], calls);
    }

    [Fact]
    public void AKeptSequencePlaysAgainFromItsStartAfterItEndsOrIsCutShortAndMakesNothingNew()
    {
        var pulse = new Sequence()
            .Append(_node.TweenScale(2, 0.25f).Eased(Ease.Linear))
            .Append(_node.TweenScale(1, 0.25f).Eased(Ease.Linear))
            .Held();
        _node.LocalScale = new Vector3(0.5f);
        // A full first play makes whatever is created only once, so that the plays below can be
        // held to zero bytes.
        Play(frames: 60);

        // Cut short, played out, killed, and cut short after more than one tween.
        (int Frames, float Scale)[] plays = [(15, 0), (60, 0), (15, 0), (21, 0)];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var index = 0; index < plays.Length; index++)
        {
            if (index == 2)
                pulse.Kill();
            plays[index].Scale = Play(plays[index].Frames);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // At 60 frames a second, 15 frames end the first tween at 2, and 60 outlast the whole.
        // After 21 frames the second tween has run 0.1 of its 0.25 s, so the scale is 2 − 0.4 =
        // 1.6.
        Assert.Equal([2, 1, 2, 1.6f], plays.Select(play => MathF.Round(play.Scale, 3)));
        Assert.True(Tweens.IsPlaying(_node));

        float Play(int frames)
        {
            pulse.Restart();
            for (var frame = 0; frame < frames; frame++)
                _host.Run.Step(HeadlessHost.FrameTime);
            return _node.LocalScale.X;
        }
    }

    [Fact]
    public void KillingByTargetSparesTheRestOfASequence()
    {
        var other = Node.Spawn("Other");
        new Sequence().Append(_node.TweenRotation(90, 1)).Join(other.TweenRotation(90, 1)).WithId("Both");

        // No frame has run yet, so the killed half leaves its node at 0 while the other half still
        // reaches 90.
        Tweens.Kill(_node);
        Assert.True(Tweens.IsPlaying("Both") && !Tweens.IsPlaying(_node));
        _host.Wait(1);

        Assert.Equal((0, 90), (_node.LocalRotation, other.LocalRotation));
        Assert.False(Tweens.IsPlaying("Both"));
    }

    [Fact]
    public void ATweenDiesQuietlyWithItsTarget()
    {
        // Completion writes an error, so the empty error list at the end rules out both a false
        // completion and a fault from the missing target.
        var sequence = new Sequence().Append(_node.TweenScale(2, 0.2f)).OnComplete(() => Log.Error("completed"));

        _node.Destroy();
        _host.Wait(1);

        Assert.False(sequence.IsPlaying);
        Assert.Empty(_host.Errors);
    }
}
