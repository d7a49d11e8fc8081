/*
 * Builds the world part of the level tool: a camera, a listener and the field on which a wave is
 * laid out. Build makes the camera first, since both the field's logic and the scenery canvas
 * refer to it, then joins the parts under one root at Origin. HeroAndGuides adds a hero for scale
 * and the Guides renderer, which draws grid, walls and display band anew from constants.
 */
using static Kit;

/// <summary>The field on which the level tool shows a wave, with a camera like the fight's.</summary>
static class ToolFieldLayout
{
    /// <summary>Far from where fights take place: all scenes share one world of colliders.</summary>
    static readonly Vector2 Origin = new(-64, 0);

    public static (ToolFightFieldViewLogic Field, Node Root) Build(int cameraDepth)
    {
        // Fitted by the scene's own logic, so the picture keeps to the strip beside the desk.
        var camera = LevelToolSceneLogic.FitIntoStrip(new Node("ToolFieldCamera").Add(new Camera { Depth = cameraDepth }));
        var field = new Node("FieldView").Hidden().Add(new ToolFightFieldViewLogic
        {
            FightCamera = camera,
            TargetAudioListener = new Node("Listener").Add<AudioListener>(),
            Field = new Node("Field"),
            MonsterField = new Node("MonsterField"),
            ObstacleField = new Node("ObstacleField"),
            FightBGParent = Plate(Theme.Night).Named("FightBG").Sized(Theme.CanvasSize.X, Theme.CanvasSize.Y).Masked().RectNode,
            FightHeroStatusView = HeroAndGuides().Hidden(),
            LinkRenderer = new Node("Link").Add(
                new LineRenderer { Color = Theme.Gold, Width = 0.04f, SortingOrder = FieldKit.EffectOrder, Enabled = false }),
            CameraPosFixButton = ToolKit.Lamp("Reset zoom"),
            GameTimerStopButton = ToolKit.Lamp("Stop time"),
        });

        // The plate in the strip's colour comes first and fills what the fixed size of the fight's
        // background leaves uncovered.
        var scenery = BareCanvas("Scenery", pass: RenderPass.BehindWorld)
            .Holding(Plate(ToolTheme.Strip).Stretch(), field.FightBGParent);
        // Tied to the field's camera, so the scenery appears only in that camera's part of the
        // screen.
        scenery.Camera = camera;
        // These become children of the hidden FieldView, so showing or hiding that one node does
        // the same for them.
        field.Holding(
            scenery, field.Field.Holding(field.ObstacleField, field.MonsterField), field.FightHeroStatusView, field.LinkRenderer);
        // Camera and listener are siblings of FieldView, so hiding the field does not switch them
        // off. With all three under the root, Origin moves them together and the camera stays on
        // the field.
        return (field, new Node("ToolField").Standing(Origin).Holding(camera, field.TargetAudioListener, field));
    }

    /// <summary>
    /// The order of −1 puts the guides behind the hero, who stands at the same point as in a fight.
    /// </summary>
    static Node HeroAndGuides() => new Node("HeroStatus").With(new Guides { SortingOrder = -1 }).Holding(
        new Node("Hero").Standing(FightFieldLayout.HeroFeet)
            .With(new SkeletonRenderer(new Skeleton(FieldPaths.Hero(1)).Play("idle", loop: true))));

    /// <summary>A grid of field units between the walls, and the band that the fight's display covers.</summary>
    sealed class Guides : Renderer
    {
        const float Top = 6.4f, DisplayHeight = 1.3f, Wall = FightFieldLayout.WallX;

        protected override void Draw(Painter painter)
        {
            // The cast cuts toward zero, so the first line falls on or inside the left wall: a
            // wall at 3.6 would give lines from −3 to 3.
            for (var x = -(int)Wall; x <= Wall; x++)
                painter.DrawLine(new(x, -Top), new(x, Top), 0.02f, Ink(x));
            // With Top at 6.4 this gives 13 lines, from −6 to 6.
            for (var y = -(int)Top; y <= Top; y++)
                painter.DrawLine(new(-Wall, y), new(Wall, y), 0.02f, Ink(y));

            // The band hangs from the top edge down to 6.4 − 1.3 = 5.1, showing where the fight's
            // display would hide an object.
            painter.DrawRect(new(-Wall, Top - DisplayHeight, 2 * Wall, DisplayHeight), Theme.Shade.WithAlpha(0.55f));
            // The step of 2 takes side from −1 to 1, one wall each.
            for (var side = -1; side <= 1; side += 2)
                painter.DrawLine(new(side * Wall, -Top), new(side * Wall, Top), 0.04f, Theme.Cyan);

            // The two lines through 0 are stronger, which makes the field's centre easy to find.
            static Color Ink(int coordinate) => Color.White.WithAlpha(coordinate == 0 ? 0.45f : 0.16f);
        }
    }
}
