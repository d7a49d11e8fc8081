namespace Wispshot.Engine;

/// <summary>A cut-out figure in motion. A <see cref="SkeletonRenderer"/> shows it in the field, a graphic on a canvas.</summary>
/// <remarks>Track 0 holds its last pose when it ends. Higher tracks play over it, and let go when they end.</remarks>
public sealed partial class Skeleton
{
    /// <summary>Seconds over which a change of animation, or a bone's taking hold or letting go, fades by default.</summary>
    public const float CrossFade = 0.1f;

    readonly Rig _rig;
    readonly List<Track> _tracks = [];
    float _fadeLength, _fadeLeft;

    /// <summary>Starts anywhere, so that a crowd does not blink as one.</summary>
    double _ambientTime = Rng.Cosmetic.Between(0, 60);

    /// <param name="sprite">One without pieces is shown whole.</param>
    public Skeleton(Sprite sprite)
    {
        (Sprite, _rig) = (sprite, Rig.Of(sprite));
        (_poses, _fadingPoses, _toRig) = (new BonePose[BoneCount], new BonePose[BoneCount], new Matrix3x2[BoneCount]);
        _aims = new float[BoneCount];
        Array.Fill(_aims, float.NaN);
        Skin = _rig.Slots.Select(slot => slot.Skin).FirstOrDefault(skin => skin is not null);
    }

    public Skeleton(string path) : this(Sprite.Require(path)) { }

    public Sprite Sprite { get; }

    /// <summary>Pieces that belong to other skins are not drawn.</summary>
    public string? Skin { get; set; }

    public float TimeScale { get; set; } = 1;
    public bool FlipX { get; set; }

    public IEnumerable<string> AnimationNames => _rig.Animations.Keys;

    int BoneCount => _rig.Bones.Length;

    public bool Has(string animation) => _rig.Animations.ContainsKey(animation);

    /// <summary>Replaces what a track plays and has queued. An unknown name changes nothing.</summary>
    /// <param name="fade">Seconds to get there from the present pose.</param>
    /// <param name="phase">Where to begin, as a fraction of the animation.</param>
    public Skeleton Play(string animation, bool loop = false, int track = 0, float fade = CrossFade, float phase = 0)
    {
        if (Find(animation) is not { } found)
            return this;
        var playing = TrackAt(track);
        FadeFromHere(playing.Animation is null && track == 0 ? 0 : fade);
        playing.Queue.Clear();
        playing.Begin(found, loop, phase * found.Length);
        return this;
    }

    /// <summary>Plays an animation on track 0 when those before it have ended; a loop gives way at the end of its round.</summary>
    public Skeleton Queue(string animation, bool loop = false)
    {
        if (TrackAt(0) is not { IsUnderWay: true } playing)
            return Play(animation, loop);
        if (Find(animation) is { } found)
            playing.Queue.Enqueue((found, loop));
        return this;
    }

    /// <summary>
    /// Holds a bone at an angle to the figure, in degrees counter-clockwise from its rest, whatever its parents do; its own
    /// animations still turn it about that angle. NaN lets it go back to them. Taking hold and letting go fade like a change of
    /// animation, over <paramref name="fade"/> seconds. An unknown name changes nothing.
    /// </summary>
    public void Aim(string bone, float degrees, float fade = CrossFade)
    {
        var index = IndexOf(bone);
        if (index < 0 || _aims[index].Equals(degrees))
            return;
        if (float.IsNaN(_aims[index]) != float.IsNaN(degrees))
            FadeFromHere(fade);
        _aims[index] = degrees;
    }

    /// <summary>Which way a bone's level points as it is posed now, in degrees counter-clockwise, its mirroring included.</summary>
    public float AngleOf(string bone)
    {
        var index = IndexOf(bone);
        if (index < 0)
            throw new ArgumentException($"'{Sprite}' has no bone '{bone}'.", nameof(bone));
        Pose();
        var turn = _toRig[index];
        return float.RadiansToDegrees(MathF.Atan2(turn.M12, turn.M11));
    }

    /// <summary>
    /// Where a point of a bone's piece, in art units from the piece's pivot, lies as the figure is posed now: in art units from
    /// the rig's pivot with y up, its mirroring included.
    /// </summary>
    public Vector2 Place(string bone, Vector2 point)
    {
        var index = IndexOf(bone);
        if (index < 0)
            throw new ArgumentException($"'{Sprite}' has no bone '{bone}'.", nameof(bone));
        Pose();
        return Vector2.Transform(point, _toRig[index]);
    }

    /// <summary>Returns to the rest pose at once.</summary>
    public void ClearTracks()
    {
        _fadeLeft = 0;
        foreach (var track in _tracks)
        {
            track.Queue.Clear();
            track.Begin(null, false, 0);
        }
    }

    internal void Advance(float seconds)
    {
        seconds *= Math.Max(TimeScale, 0);
        _ambientTime += seconds;
        _fadeLeft = Math.Max(_fadeLeft - seconds, 0);
        for (var index = 0; index < _tracks.Count; index++)
        {
            var track = _tracks[index];
            if (track is not { IsUnderWay: true, Animation: { } animation } || (track.Time += seconds) < animation.Length)
                continue;

            var over = track.Time - animation.Length;
            if (track.Queue.Count > 0 || (!track.Loops && index > 0))
            {
                FadeFromHere(CrossFade);
                track.Queue.TryDequeue(out var next);
                track.Begin(next.Animation, next.Loops, over);
            }
            else if (track.Loops)
                track.Time = animation.Length > 0 ? over % animation.Length : 0;
            else
                track.IsUnderWay = false;
        }
    }

    /// <summary>−1 for a name that no bone has.</summary>
    int IndexOf(string bone)
    {
        var index = BoneCount - 1;
        while (index >= 0 && _rig.Bones[index].Name != bone)
            index--;
        return index;
    }

    RigAnimation? Find(string name)
    {
        var animation = _rig.Animations.GetValueOrDefault(name);
        Run.Current.Report(new(ResourceKind.Animation, name, animation is not null, Sprite.Path));
        return animation;
    }

    Track TrackAt(int index)
    {
        while (_tracks.Count <= index)
            _tracks.Add(new Track());
        return _tracks[index];
    }

    /// <summary>One layer of animation: what plays now and what is queued after it.</summary>
    sealed class Track
    {
        public Queue<(RigAnimation? Animation, bool Loops)> Queue { get; } = new();
        public RigAnimation? Animation { get; private set; }
        public bool Loops { get; private set; }
        public bool IsUnderWay { get; set; }
        public float Time { get; set; }

        public void Begin(RigAnimation? animation, bool loops, float time) =>
            (Animation, Loops, Time, IsUnderWay) = (animation, loops, time, animation is not null);
    }
}
