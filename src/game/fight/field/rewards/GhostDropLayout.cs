/*
 * Builds the mark for a grade: a glow, a soul and a sparkle under one view, which two clips move.
 * The first springs it up once and then starts the second, which hovers without end.
 */
using static FieldKit;

/// <summary>The marks of dropped ghosts: a soul that springs up and hovers, in more sparkle the rarer it is.</summary>
static class GhostDropLayout
{
    const int Order = 1;

    /// <summary>One for each letter from C to SSS.</summary>
    static readonly uint[] Colors = [0xdff4ff, 0x7fd4ff, 0xc08cff, 0xffd25e, 0xff8a5c, 0xff6fae];

    public static IEnumerable<GradePosition> Grades =>
        Enum.GetValues<GradePosition>().Where(grade => grade <= GradePosition.SSS_PLUS);

    public static Node Build(GradePosition grade)
    {
        // Two neighbouring grades share a letter: values 2 and 3 both give 1, the second colour.
        // The sparkle's rate grows with it, from 2 at letter 0 to 9.5 at letter 5.
        var letter = (int)grade / 2;
        var color = Color.Hex(Colors[letter]);
        var sparkle = new ParticleStyle("Fx/Spark")
        {
            Rate = 2 + 1.5f * letter, Area = new(110), Direction = 0, Speed = 30, Scale = (0.2f, 0.4f), FadeIn = 0.4f,
            Colors = [color, Color.White],
        };
        var view = new Node("View").Holding(
            Drawing("Glow", "Fx/Glow", color.WithAlpha(0.45f), Order),
            Drawing("Soul", "Fight/Reward/Soul", color, Order).Resized(0.75f, 0.75f),
            Emitter(sparkle, Order));

        var (appear, hover) = (new Clip("appear", 0.5f), new Clip("hover", 1.6f, loops: true));
        var clips = new ClipPlayer(appear, hover) { PlayOnEnable = appear.Name };
        // The tracks are added only now because the end of this clip needs the player, which in
        // turn is made from both clips.
        appear.Scale(view, (0.15f, 0), (0.5f, 1, Ease.OutBack)).AtEnd(() => clips.Play(hover.Name));
        hover.Move(view, Axis.Y, (0, 0), (0.8f, 0.12f), (1.6f, 0));
        return new Node($"Ghost{grade}").Holding(view).With(clips, new FightGhostRewardDropObject());
    }
}
