namespace Wispshot.Engine;

/// <summary>Plays one <see cref="Clip"/> at a time on the scaled clock. Switching it off stops it.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    /// <summary>Forgives the rounding of summed frame times.</summary>
    const float Tolerance = 1e-4f;

    readonly Dictionary<string, Clip> _clips = clips.ToDictionary(clip => clip.Name);
    readonly Queue<Clip> _queue = new();
    Clip? _current;
    float _time;
    int _nextEvent;

    /// <summary>The clip that starts whenever the player is switched on with nothing else to play.</summary>
    public string? PlayOnEnable { get; set; }

    public IEnumerable<string> ClipNames => _clips.Keys;

    /// <summary>The name of the clip that is playing, if any.</summary>
    public string? Current => _current?.Name;

    public bool IsPlaying => _current is not null;

    public bool Has(string name) => _clips.ContainsKey(name);

    /// <summary>Drops the queue and shows the clip's first frame at once. False, and no change, for an unknown name.</summary>
    public bool Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            return false;
        _queue.Clear();
        Begin(clip);
        return true;
    }

    /// <summary>Plays a clip when those before it have ended; a looping clip gives way at the end of its loop.</summary>
    public void Queue(string name)
    {
        if (!IsPlaying)
            Play(name);
        else if (_clips.TryGetValue(name, out var clip))
            _queue.Enqueue(clip);
    }

    /// <summary>Leaves everything as it is now.</summary>
    public void Stop()
    {
        _queue.Clear();
        _current = null;
    }

    protected override void OnEnabled()
    {
        if (!IsPlaying && PlayOnEnable is not null)
            Play(PlayOnEnable);
    }

    protected override void OnDisabled() => Stop();

    protected internal override void OnFrame()
    {
        if (_current is not { } clip || Clock.DeltaTime <= 0)
            return;
        _time += Clock.DeltaTime;
        var (time, ended) = (_time, _time >= clip.Length - Tolerance);
        clip.Sample(ended ? clip.Length : time);

        // An event may stop the clip or start another, and then has the last word.
        bool Undisturbed() => _current == clip && _time == time;
        while (Undisturbed() && _nextEvent < clip.Events.Count && (ended || clip.Events[_nextEvent].Time <= time))
            Log.Guard(clip.Events[_nextEvent++].Action);
        if (ended && Undisturbed())
            Begin(_queue.TryDequeue(out var next) ? next : clip.Loops ? clip : null, Math.Max(time - clip.Length, 0));
    }

    void Begin(Clip? clip, float time = 0)
    {
        (_current, _time, _nextEvent) = (clip, clip?.Length > 0 ? time % clip.Length : 0, 0);
        clip?.Sample(_time);
    }
}
