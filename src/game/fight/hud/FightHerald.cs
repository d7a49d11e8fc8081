using Datastructure;

/// <summary>
/// Calls out each stage, wave and boss, and cheers a victory. It sweeps over the field and the aim's guide, so that what it
/// calls is read whole, and is gone again in moments.
/// </summary>
public sealed class FightHerald : Component, IPreloadable
{
    public const string SweepClip = "Sweep";

    static readonly Look ForStage = new("Ui/RibbonGold", "Ui/Icon/Fight", "fx/swipe");
    static readonly Look ForWave = new("Ui/RibbonBlue", "Ui/Icon/Ghosts", "fx/swipe");
    static readonly Look ForBoss = new("Ui/Ribbon", "Ui/Icon/Boss", "fx/reveal");

    (IFightStageConfig Stage, int Wave)? _latest;
    (string Text, Look Look)? _pending;

    public required Image Ribbon { get; init; }
    public required Image Icon { get; init; }
    public required Label Text { get; init; }
    public required ClipPlayer Clips { get; init; }
    public required ParticleGraphic[] Confetti { get; init; }

    /// <summary>Each wave is called once, and not before the fight runs, when no popup covers it.</summary>
    public void Announce(IFightStageConfig stage, int wave)
    {
        if (_latest == (stage, wave) || stage.Type == FightStageType.Bonus)
            return;
        _latest = (stage, wave);
        var hasBoss = stage.FindSubStage(wave)?.Monsters.Exists(monster => monster.Monster != MonsterType.Normal) == true;
        _pending = hasBoss ? ("fight/herald/boss".Translated(), ForBoss)
            : wave > 1 ? ($"{"fight/herald/wave".Translated()} {wave}", ForWave)
            : ($"{"common/fmt/stage".Translated()} {stage.StageNumber}", ForStage);
    }

    public void Celebrate()
    {
        foreach (var cannon in Confetti)
            cannon.Particles.Play();
    }

    public Task Preload() => Task.WhenAll(new[] { ForStage, ForWave, ForBoss }
        .SelectMany(look => new[] { Sprite.Require(look.Ribbon).Preload(), Sprite.Require(look.Icon).Preload(1.5f) }));

    protected override void OnFrame()
    {
        if (_pending is not var (text, look) || GameClock.TimeScale == 0)
            return;
        _pending = null;
        (Text.Text, Ribbon.Sprite, Icon.Sprite) = (text, Sprite.Require(look.Ribbon), Sprite.Require(look.Icon));
        AudioFx.Instance?.Play(look.Sound);
        Clips.Play(SweepClip);
    }

    /// <summary>The ribbon, icon and sound of one kind of announcement.</summary>
    sealed record Look(string Ribbon, string Icon, string Sound);
}
