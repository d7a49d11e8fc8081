/*
 * Plays short clips on a node in a headless host and reads the node's scale, rotation and activity
 * after exact waits. The clips' own events either note their order or start another clip. The host
 * is created before the node, which is spawned into its run.
 */
namespace Wispshot.Engine.Tests;

/// <summary>Clips that follow each other, and the events in them.</summary>
public sealed class ClipTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Node _node = Node.Spawn("Animated");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AQueuedClipFollowsAndSwitchingOnStartsTheDefault()
    {
        List<string> events = [];
        var player = _node.Add(new ClipPlayer(
            new Clip("idle", 1, loops: true).Rotate(_node, (0, 0), (1, 100, Ease.Linear)),
            new Clip("hit", 0.2f).Scale(_node, (0, 2), (0.2f, 1))
                .AtEnd(() => events.Add("end")).At(0.1f, () => events.Add("mid")))
        { PlayOnEnable = "idle" });

        Assert.False(player.Play("unknown"));
        player.Play("hit");
        player.Queue("idle");
        // Play has already set the clip's first pose, before any frame, and queueing leaves it in
        // place.
        Assert.Equal(2, _node.LocalScale.X);
        _host.Wait(1.45f);

        Assert.Equal(["mid", "end"], events);
        Assert.Equal(1, _node.LocalScale.X);
        // Of the 1.45 s, "hit" takes 0.2 and "idle" 1.25, which is a quarter into its second loop:
        // 25 of 100 degrees.
        Assert.Equal(25, _node.LocalRotation, 0.1f);

        player.Play("hit");
        _node.SetActive(false);
        _node.SetActive(true);
        Assert.Equal("idle", player.Current);
    }

    [Fact]
    public void AnEventAtTheEndMayStartTheNextClip()
    {
        var child = Node.Spawn("Child", _node);
        // The event's lambda reads this variable when the clip ends, by which time it is assigned.
        ClipPlayer player = null!;
        player = _node.Add(new ClipPlayer(
            new Clip("open", 0.1f).Show(child, from: 0.05f).AtEnd(() => player.Play("close")),
            new Clip("close", 0.1f).Show(child, until: 0.1f)));

        player.Play("open");
        Assert.False(child.IsActive);
        _host.Wait(0.1f);
        Assert.Equal(("close", true), (player.Current, child.IsActive));
        _host.Wait(0.1f);
        Assert.Equal((false, false), (player.IsPlaying, child.IsActive));
    }
}
