// Small motions that run for as long as a part is shown.
public static partial class Kit
{
    extension<T>(T part) where T : IOnNode
    {
        /// <summary>Plays the clip each time that the part is shown.</summary>
        public T Playing(Clip clip) => part.With(new ClipPlayer(clip) { PlayOnEnable = clip.Name });

        /// <summary>Makes a placed part swell and shrink, to draw the eye.</summary>
        public T Breathing(float swell = 1.06f, float period = 1.4f) =>
            part.Playing(new Clip("Breathe", period, loops: true).Scale(part.Node, (0, 1), (period / 2, swell), (period, 1)));

        /// <summary>Makes a placed part drift to and fro, between two offsets from its place.</summary>
        public T Swaying(Axis axis, float from, float to, float period) => part.Playing(
            new Clip("Sway", period, loops: true).Move(part.Node, axis, (0, from), (period / 2, to), (period, from)));
    }

    /// <summary>Plays a sound effect at a moment of the clip.</summary>
    public static Clip Sound(this Clip clip, float time, string effect) => clip.At(time, () => AudioFx.Instance?.Play(effect));
}
