/*
 * Moves made with pointer and keyboard, sent through the game's own input. Most begin at
 * ChooseTarget, which looks at the nodes that now listen for presses, groups them by kind and
 * favours the kinds with low counts in _presses; the others aim at random points or press random
 * keys. A move notes what it will do and then taps, drags or queues input. All of them draw from
 * one random source, so adding, dropping or reordering a draw changes how every seed plays on.
 */
namespace Wispshot.Workbench;

// The mouse and the keyboard.
sealed partial class Monkey
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    static readonly string[] OddTexts =
    [
        "", "0", "-1", "0.001", "-0.5", "40", "999", "100000", "2147483647", "-2147483648", "99999999999999999999", "1e38", "NaN",
        ".", "-", "1,5", " ", "idle", "../x", "\"\\", "{0}", "<size=900>", "유령 幽靈", "🎃", new('W', 300),
    ];

    /// <summary>
    /// Keyed by KindOf, so rows that differ only in their digits share one count. The number is a
    /// weight rather than a pure tally, as PressControl adds a penalty to it.
    /// </summary>
    readonly Dictionary<string, int> _presses = [];

    /// <summary>The nodes that would act on a press, if it reached them.</summary>
    public static IEnumerable<Node> Targets => Scenes.FindAll<IPointerDownHandler>().OfType<Component>()
        .Where(handler => handler is { IsRunning: true } and not Control { TakesInput: false })
        .Select(handler => handler.Node);

    /// <summary>
    /// Reaches 10 units beyond the window's near edges and 9 past its size, so some points fall
    /// outside.
    /// </summary>
    Vector2 AnyPoint => new(chance.Next(-10, Screen.Width + 10), chance.Next(-10, Screen.Height + 10));

    static string NameOf(Node node) =>
        node.Get<Button>() is not null && node.GetInChildren<Label>() is { } label ? $"{node.Path} '{label.Text}'" : node.Path;

    /// <summary>The rows of a list are one kind, or a long list would get all the attention.</summary>
    static string KindOf(Node node) => string.Concat(NameOf(node).Where(letter => !char.IsAsciiDigit(letter)));

    /// <summary>Prefers what it has pressed least, and so works its way into every corner.</summary>
    Node? ChooseTarget()
    {
        // A kind's sort key is a random number below 1 times one more than its count. An unpressed
        // kind draws below 1, one with a count of 9 anywhere below 10, so the unpressed one
        // usually comes first, yet the other keeps a chance.
        var kinds = Targets.GroupBy(KindOf).OrderBy(kind => chance.NextDouble() * (1 + _presses.GetValueOrDefault(kind.Key)));
        // Nodes of a kind are tried in random order until one can be tapped; if none can, the next
        // kind gets its turn.
        foreach (var kind in kinds)
            if (kind.OrderBy(_ => chance.Next()).FirstOrDefault(game.CanTap) is { } target)
            {
                // Counted on being chosen, before the caller presses anything.
                _presses[kind.Key] = _presses.GetValueOrDefault(kind.Key) + 1;
                return target;
            }

        return null;
    }

    void PressControl()
    {
        if (ChooseTarget() is not { } target)
            return;
        Note($"press {NameOf(target)}");
        // Both are taken before the tap, which may change the label that the kind is made from, or
        // remove the node.
        var (kind, before) = (KindOf(target), Targets.Count());
        game.Tap(target);
        if (target.Get<InputField>() is { IsEditing: true })
            TypeBlindly();

        // What closes things is pressed more rarely, or the monkey would never get further than the second window.
        if (Targets.Count() < before && target.GetInParents<ScrollView>() is null)
            _presses[kind] += 10;
    }

    void PressTwice()
    {
        if (ChooseTarget() is not { } target)
            return;
        // The point is fixed here, so the second press lands in the same place even if the first
        // has moved or covered the target.
        var (point, gap) = (game.PointOf(target), chance.Next(12));
        Note($"press {NameOf(target)} twice, {gap} frames apart");
        QueueClick(point);
        game.Step(gap);
        game.Tap(point);
    }

    /// <summary>What a slow frame makes of two quick moves.</summary>
    void PressTwoAtOnce()
    {
        if (ChooseTarget() is not { } first)
            return;
        // Chosen before the first press takes effect, so it comes from the same screen, and may be
        // the same node again.
        var second = OneIn(3) ? null : ChooseTarget();
        Note($"press {NameOf(first)} and {(second is null ? "Escape" : NameOf(second))} in one frame");
        // Only queued, with no step in between, so that the next input joins it in the same frame.
        QueueClick(game.PointOf(first));
        if (second is null)
            game.Press(Key.Escape);
        else
            game.Tap(game.PointOf(second));
    }

    void HoldControl()
    {
        if (ChooseTarget() is not { } target)
            return;
        Note($"hold {NameOf(target)}");
        // Press and release are queued separately because a tap would let go at once; here the
        // button stays down for 1 to 89 frames and through one more move.
        game.Run.InputQueue.MovePointer(game.PointOf(target));
        game.Run.InputQueue.Press(PointerButton.Left);
        game.Step(chance.Next(1, 90));
        OneOf<Action>([Idle, PressEscape, LookAway, Resize])();
        game.Run.InputQueue.Release(PointerButton.Left);
    }

    void ClickBlindly()
    {
        var (point, button) = (AnyPoint, AnyButton());
        Note($"click {button} at {point}");
        game.Tap(point, button);
    }

    void Drag()
    {
        // Without a target that can be tapped, the drag starts at a random point instead.
        var from = OneIn(2) && ChooseTarget() is { } target ? game.PointOf(target) : AnyPoint;
        var (to, button) = (AnyPoint, AnyButton());
        Note($"drag {button} from {from} to {to}");
        game.Drag(from, to, chance.Next(1, 20), button);
    }

    void TurnWheel()
    {
        var lists = Scenes.FindAll<ScrollView>().ToList();
        var (point, notches) = (lists is [] ? AnyPoint : game.PointOf(OneOf(lists).Viewport), chance.Next(-20, 15));
        Note($"turn the wheel by {notches} at {point}");
        game.TurnWheel(point, notches);
    }

    void PressEscape()
    {
        Note($"press Escape");
        game.Press(Key.Escape);
    }

    void PressKeys()
    {
        // Half the time a single key, otherwise Control or Shift with a second key, which may be
        // that same modifier.
        Key[] keys = OneIn(2) ? [OneOf(Keys)] : [OneIn(2) ? Key.Control : Key.Shift, OneOf(Keys)];
        Note($"press {string.Join('+', keys)}");
        game.Press(keys);
    }

    void TypeBlindly()
    {
        // Unless an odd text is drawn, a whole number from 1 to 3 or from 1 to 10, with even odds.
        var text = OneIn(3) ? OneOf(OddTexts) : $"{chance.Next(1, OneIn(2) ? 4 : 11)}";
        Note($"type \"{text}\"");
        game.Type(text);
        // Repeats with a chance of one in six each time, so usually no key is pressed and long
        // series are rare.
        while (OneIn(6))
            PressKeys();
        if (OneIn(2))
            game.Press(Key.Enter);
    }

    void HandleFieldObject()
    {
        // Does nothing unless a field view exists and its field holds at least one collider.
        if (Scenes.FindAll<ToolFightFieldViewLogic>().FirstOrDefault() is not { } view
            || view.Field.GetAll<Collider>().ToList() is not [_, ..] objects)
            return;
        var chosen = OneOf(objects);
        var point = view.FightCamera.WorldToScreen(chosen.WorldBounds.Center);
        // Two times in three there is no shift, which turns the move into a plain click on the
        // object.
        var shift = OneIn(3) ? new Vector2(chance.Next(-200, 200), chance.Next(-200, 200)) : Vector2.Zero;
        Note($"take {chosen.Node.Path} and move it by {shift}");
        if (shift == Vector2.Zero)
            game.Tap(point);
        else
            game.Drag(point, point + shift, frames: 4, PointerButton.Right);
    }

    /// <summary>Without some skill, nothing that follows a victory would be seen.</summary>
    void Shoot()
    {
        // Sets an end 60 to 899 frames ahead. The fight is also left as soon as it is gone or
        // paused, since the archer leaves popups to its caller.
        var (isSteady, until) = (!OneIn(3), Frames + chance.Next(60, 900));
        Note($"shoot {(isSteady ? "steadily" : "carelessly")}");
        (isSteady ? Archer.Steady : Archer.Careless)
            .FightUntil(game, () => Frames >= until || game.FightOrNone is not { IsGamePaused: false });
    }

    PointerButton AnyButton() => OneIn(5) ? PointerButton.Right : PointerButton.Left;

    /// <summary>
    /// Runs no frame itself: the click waits in the queue until the caller steps the game or sends
    /// more input.
    /// </summary>
    void QueueClick(Vector2 point)
    {
        game.Run.InputQueue.MovePointer(point);
        game.Run.InputQueue.Press(PointerButton.Left);
        game.Run.InputQueue.Release(PointerButton.Left);
    }
}
