namespace Wispshot.Workbench;

/// <summary>Taps a control and times each step, by the thread's processor clock, until what it opens has stood a while.</summary>
static class Opening
{
    const int FramesAfterOpening = 60, MostFramesBeforeOpening = 600;

    /// <summary>The longest step, in milliseconds.</summary>
    public static double LongestStep(TestGame game, string control, Func<bool> isOpen, string failure)
    {
        var point = game.PointOf(game.Find(control));
        game.Run.InputQueue.MovePointer(point);
        game.Run.InputQueue.Press(PointerButton.Left);
        game.Run.InputQueue.Release(PointerButton.Left);
        var (longest, framesOpen) = (0.0, 0);
        for (var frame = 0; framesOpen < FramesAfterOpening; frame++)
        {
            if (frame == MostFramesBeforeOpening + FramesAfterOpening)
                throw new InvalidOperationException(string.Join('\n', game.Errors.Prepend(failure)));
            var began = ThreadClock.Now;
            game.Step();
            longest = Math.Max(longest, (ThreadClock.Now - began).TotalMilliseconds);
            framesOpen += isOpen() ? 1 : 0;
        }

        return longest;
    }
}
