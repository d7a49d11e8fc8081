using Datastructure;

namespace Wispshot.Workbench;

/// <summary>
/// Plays every wave's motions: nothing leaves the field, and at some moment each monster offers a fair shot. In the first
/// chapter of the campaign, which teaches aiming, it does so straight or off a single wall or crystal.
/// </summary>
public sealed class ReachCheck : ICheck
{
    const float Seconds = 14, Interval = 0.1f;

    /// <summary>The narrowest opening, in degrees of the swing, that counts as a fair shot.</summary>
    const float FairOpening = 3.5f;

    /// <summary>The walls and crystals that a fair shot may bank off, in the first chapter and after it.</summary>
    const int FirstBanks = 1, Banks = 2;

    /// <summary>A monster keeps clear of the walls and the hero, and its head below the status display.</summary>
    const float Side = 3.01f, Floor = -1.5f, Ceiling = 5;

    public string Name => "reach";

    public IEnumerable<Problem> Inspect(Inspection content) =>
        from file in content.Stages
        from wave in file.Stage.SubStages
        from problem in Inspect(content.Host, file, wave)
        select problem;

    static List<Problem> Inspect(HeadlessHost host, StageFile file, FightSubStageConfig wave)
    {
        using var model = new WaveModel(wave);
        var banks = file is { Mode: FightPlayMode.SingleNormal, Chapter: 1 } ? FirstBanks : Banks;
        var unreached = wave.Monsters.ToList();
        Dictionary<IFieldObjectBuilder, Vector2> strays = [];
        for (var time = 0f; time < Seconds; time += Interval)
        {
            unreached.RemoveAll(monster => model.WidestOpening(monster, file.Stage.AnglesDegreeMinMax, banks) >= FairOpening);
            foreach (var (placed, node) in model.Nodes.Where(entry => !IsInField(entry.Key, entry.Value)))
                strays.TryAdd(placed, node.Position.XY());
            host.Step(frameTime: Interval);
        }

        return
        [
            .. strays.Select(stray => file.Fault(wave, stray.Key, $"leaves the field at {stray.Value:F2}")),
            .. unreached.Select(monster => file.Fault(wave, monster, "can never be hit fairly")),
        ];
    }

    static bool IsInField(IFieldObjectBuilder placed, Node node)
    {
        if (placed is not FightMonsterBuilderConfig)
            return MathF.Abs(node.Position.X) < WaveModel.Wall;
        var head = node.ToWorld((Sprite.Find(StageFile.ViewOf(placed))?.Point("head") ?? default) / Sprite.ArtUnits);
        return MathF.Abs(node.Position.X) <= Side && node.Position.Y >= Floor && head.Y <= Ceiling;
    }
}
