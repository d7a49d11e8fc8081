using Orn.UI;
using static FieldKit;

/// <summary>The parts of the field that a fight scene wires to its logic, and the top nodes that it must hold.</summary>
public sealed record FightField(FightFieldViewLogic View, FightInputLogic Input, IReadOnlyList<Node> Roots)
{
    public Camera Camera => View.MainCamera;
}

/// <summary>The field that the three fight scenes share: camera, walls, containers, the aim's guide and the touch area.</summary>
public static class FightFieldLayout
{
    public const float WallX = 3.45f;

    /// <summary>Arrows end beyond these heights. The lower lies below where the hero walks in from.</summary>
    const float Top = 9.2f, Bottom = -13;

    const float Thickness = 2;
    const int Chevrons = 6;

    public static readonly Vector2 HeroFeet = new(0, -5.4f);

    /// <summary>Where the guide waits for the hero's bow, which then carries it.</summary>
    public static readonly Vector2 AimOrigin = new(0, -4.1f);

    public static FightField Build()
    {
        var view = new FightFieldViewLogic { MainCamera = Kit.MainCamera() };
        var (guide, area) = (Guide(), new InvisibleUIGraphic());
        var input = Kit.Box("InputArea").Stretch().With(area)
            .Add(new FightInputLogic { TargetInputArea = area, GuideArrowTarget = guide });
        var field = new Node("FightField").With(new FightFieldView(), view).Holding(
            Wall("LeftWall", -1), Wall("RightWall", 1),
            RemoveArea("TopRemoveArea", Top + Thickness / 2), RemoveArea("BottomRemoveArea", Bottom - Thickness / 2),
            view.BonusStageField, view.ObstacleField, view.MonsterField, view.RewardDropField, guide,
            view.HeroCharField.Standing(HeroFeet), view.HeroBulletField, view.Field, view.FactoryParent);

        // Just under the HUD, whose buttons come first.
        var canvas = Kit.BareCanvas("InputCanvas", order: -1).Holding(input);
        return new FightField(view, input, [view.MainCamera.Node, field, canvas.Node]);
    }

    static Node Wall(string name, int side)
    {
        var collider = new Collider { Size = new(Thickness, Top - Bottom + 2 * Thickness) };
        return Tagged(name, InGameTagDef.Map).Standing(new(side * (WallX + Thickness / 2), (Top + Bottom) / 2))
            .With(collider, new MapWallObject { Colliders = [collider] });
    }

    static Node RemoveArea(string name, float y) => Tagged(name, InGameTagDef.RemoveArea).Standing(new(0, y))
        .With(new Collider { Size = new(2 * (WallX + Thickness), Thickness), IsTrigger = true });

    /// <summary>
    /// A row of chevrons on a dark lane from the arrow's head, with a pulse running outwards. It ends short of most targets.
    /// </summary>
    static Node Guide()
    {
        const float Beat = 0.9f;
        var (guide, pulse) = (new Node("GuideArrow"), new Clip("pulse", Beat, loops: true));
        guide.Holding(Drawing("Lane", "Fight/Guide/Lane", order: GuideOrder - 1).Standing(new(0, 2.1f)));
        for (var index = 0; index < Chevrons; index++)
        {
            var far = index / (Chevrons - 1f);
            var (size, peak) = (float.Lerp(1.3f, 0.85f, far), Beat * float.Lerp(0.15f, 0.7f, far));
            var chevron = Drawing("Chevron", "Fight/Guide/Chevron", order: GuideOrder);
            guide.Holding(chevron.Standing(new(0, float.Lerp(0.7f, 3.4f, far * (1.2f - 0.2f * far)))));
            pulse.Scale(chevron.Node, (peak - 0.12f, size), (peak, size * 1.18f), (peak + 0.22f, size));
        }

        return guide.Standing(AimOrigin).Playing(pulse).Hidden();
    }
}
