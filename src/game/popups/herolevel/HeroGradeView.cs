using static System.FormattableString;

/// <summary>A hero's grade: the badge of its letter or, beyond the last letter, a crest with a number.</summary>
public sealed class HeroGradeView : Component
{
    public required Node Normal { get; init; }
    public required Image Icon { get; init; }
    public required ParticleGraphic Particle_Color { get; init; }
    public required Node Awaken { get; init; }
    public required Label Num { get; init; }

    public void Show(GradePosition grade)
    {
        var isAwakened = grade > GradePosition.SSS_PLUS;
        Normal.SetActive(!isAwakened);
        Awaken.SetActive(isAwakened);
        if (isAwakened)
            Num.Text = Invariant($"{grade.HeroReinforceGradeLevel()}");
        else
            (Icon.Sprite, Particle_Color.Color) = (GameResources.Instance?.GetGradePosition(grade), grade.HeroGradeFxColor());
    }
}
