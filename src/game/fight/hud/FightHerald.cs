using Datastructure;

/// <summary>Calls out each stage, wave and boss on a band between the hero and the ghosts, and cheers a victory.</summary>
public sealed class FightHerald : Component
{
    public const string SweepClip = "Sweep";

    (IFightStageConfig Stage, int Wave)? _latest;
    Call? _pending;

    public required Image Band { get; init; }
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
        var hasBoss = stage.FindSubStage(wave)?.Monsters?.Exists(monster => monster.Monster != MonsterType.Normal) == true;
        _pending = hasBoss ? new("fight/herald/boss".Translated(), Theme.Danger, "Boss", "fx/reveal")
            : wave > 1 ? new($"{"fight/herald/wave".Translated()} {wave}", Theme.Secondary, "Ghosts", "fx/swipe")
            : new($"{"common/fmt/stage".Translated()} {stage.StageNumber}", Theme.Quiet, "Fight", "fx/swipe");
    }

    public void Celebrate()
    {
        foreach (var cannon in Confetti)
            cannon.Particles.Play();
    }

    protected override void OnFrame()
    {
        if (_pending is not { } call || GameClock.TimeScale == 0)
            return;
        _pending = null;
        (Text.Text, Band.Sprite, Icon.Sprite) = (call.Text, call.Tone.Bar, Sprite.Require($"Ui/Icon/{call.Icon}"));
        AudioFx.Instance?.Play(call.Sound);
        Clips.Play(SweepClip);
    }

    sealed record Call(string Text, Tone Tone, string Icon, string Sound);
}
