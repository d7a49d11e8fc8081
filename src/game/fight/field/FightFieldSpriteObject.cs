/// <summary>What collision parts and obstacles share: sprites that are animated by named clips.</summary>
public abstract class FightFieldSpriteObject : FightFieldMotionObject
{
    /// <summary>Back to front.</summary>
    public SpriteRenderer[] Renderer { get; init; } = [];

    public ClipPlayer? AnimationControl { get; init; }
    public int OrderInLayer { get; set; }

    public override void SetAniamtion(string name, bool loop, float scale) => PlayClip(name);

    public override List<string>? GetAnimationNamesWithClone() => AnimationControl?.ClipNames.ToList();

    public override bool IsHasAnmation(string name) => AnimationControl?.Has(name) == true;

    /// <param name="next">The clip that follows it.</param>
    protected void PlayClip(string? name, string? next = null)
    {
        if (name is not null && AnimationControl?.Play(name) == true && next is not null)
            AnimationControl.Queue(next);
    }
}
