/*
 * Feeds presses, keys and pointer moves into the run's input queue, steps frames, and checks both
 * what polling reports and which handlers were called. A relay on a shown node writes the name of
 * every pointer action it hears into a shared list, so a test can compare whole sequences. Queued
 * input takes effect when a frame is stepped, not when it is queued.
 */
using static Wispshot.Engine.Tests.CanvasHost;

namespace Wispshot.Engine.Tests;

/// <summary>Presses and keys from the queue to polling and to the handlers under the pointer.</summary>
public sealed class InputTests : IDisposable
{
    readonly CanvasHost _host = new();
    readonly List<string> _heard = [];

    InputQueue Queue => _host.Run.InputQueue;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryInstantPressIsSeenByPollingAndByHandlers()
    {
        var clicks = 0;
        _host.Show(Box("Target").With(new Graphic()).Add<Button>()).Clicked += () => clicks++;
        Queue.MovePointer(Middle);
        // Three presses and releases are queued before any frame runs.
        for (var press = 0; press < 3; press++)
        {
            Queue.Press(PointerButton.Left);
            Queue.Release(PointerButton.Left);
        }

        for (var frame = 1; frame <= 3; frame++)
        {
            _host.Step();
            // One press is let through per frame, and it reads as held in that frame although its
            // release is already queued.
            Assert.Equal((frame, true, true), (clicks, Input.WentDown(PointerButton.Left), Input.IsHeld(PointerButton.Left)));
        }

        _host.Step();
        Assert.Equal((3, false, false), (clicks, Input.WentDown(PointerButton.Left), Input.IsHeld(PointerButton.Left)));
    }

    [Fact]
    public void ARepeatingKeyGoesDownOnce()
    {
        // The key is never released, so the second and third presses are repeats.
        bool[] wentDown = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            Queue.Press(Key.Escape);
            _host.Step();
            return Input.WentDown(Key.Escape);
        })];

        Assert.Equal([true, false, false], wentDown);
    }

    [Theory]
    [InlineData(19, "Enter Down Up Click")]
    [InlineData(20, "Enter Down BeginDrag Drag Up Click EndDrag")]
    [InlineData(200, "Enter Down Exit BeginDrag Drag Up EndDrag")]
    public void EventsBubbleToTheHandlerAndDragsBeginAtTheThreshold(float distance, string expected)
    {
        // The relay sits on the parent while the graphic that the pointer hits is on the child, so
        // whatever is heard has bubbled up.
        Listen(_host.Show(Box("Parent").Holding(Box("Child").With(new Graphic()))));
        Input.DragThreshold = 20;

        _host.Drag(Middle, Middle + new Vector2(distance, 0), frames: 1);

        // At 19 the move stays a click. At 20 it is a drag too, but ends over the box and still
        // clicks; at 200 it has left the box, so there is no click.
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void LosingFocusLetsGoWithoutAClick()
    {
        Listen(_host.Show(Box("Target").With(new Graphic())));
        Queue.MovePointer(Middle);
        Queue.Press(PointerButton.Left);
        _host.Step();

        _host.Run.SetFocus(false);
        _host.Run.SetFocus(true);
        _host.Step();

        // The press ends with an Up but no Click, and regaining focus does not bring it back.
        Assert.Equal(["Enter", "Down", "Up"], _heard);
        Assert.False(Input.IsHeld(PointerButton.Left));
    }

    [Fact]
    public void AHandlerThatThrowsOrDestroysItselfDoesNotStopInput()
    {
        var relay = Listen(_host.Show(Box("Target").With(new Graphic())));
        relay.Listen(PointerAction.Down, _ =>
        {
            // The nodes under the pointer vanish in the middle of an event, and the rest of the
            // drag must cope with that.
            _host.Root.DestroyNow();
            throw new InvalidOperationException("broken");
        });

        _host.Drag(Middle, Vector2.Zero).Press(Key.Enter);

        Assert.True(Input.WentDown(Key.Enter));
        Assert.Contains("broken", Assert.Single(_host.Errors));
    }

    /// <summary>
    /// Returns the relay so that a test can add a handler of its own beside the noting ones.
    /// </summary>
    PointerRelay Listen(Node node)
    {
        var relay = node.Add<PointerRelay>();
        foreach (var action in Enum.GetValues<PointerAction>())
            relay.Listen(action, _ => _heard.Add($"{action}"));
        return relay;
    }
}
