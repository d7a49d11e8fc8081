namespace Wispshot.Workbench;

/// <summary>What an imagined arrow would be good for: its worth from 0 to 1, and its time of flight.</summary>
readonly record struct Shot(Target? Target, float Worth, int Frames);

/// <summary>Flies an arrow in an archer's mind, off walls and crystals, among things where they will be by then.</summary>
static class ArrowFlight
{
    /// <summary>Frames to a leg of the flight, within which things are taken to stand still.</summary>
    const int Leg = 3;

    const int MostLegs = 60;
    const float Radius = 0.06f, FieldTop = 6, FieldBottom = -5;

    /// <summary>
    /// What is left of a shot's worth for each bounce, for a target that may turn, and for only clearing the way.
    /// </summary>
    const float BankWorth = 0.92f, GuessWorth = 0.7f, ClearingWorth = 0.75f;

    /// <summary>The shot of a click that is so many frames away.</summary>
    public static Shot Imagine(FightSingleLogic fight, FieldWatch field, int delay)
    {
        if (fight.HeroCharLogic is not { CharFightInfo: { } info } hero)
            return default;
        var aim = AimIn(fight.InputLogic, delay);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(aim));
        var stride = new Vector2(-sin, cos) * (info.BulletSpeed * HeadlessHost.FrameTime * Leg);
        var start = Start(hero.CharView, aim - fight.InputLogic.CurrentEulerAngles.Z);
        return Fly(field, start, stride, delay, leg: 0, isCleared: false);
    }

    /// <summary>
    /// Where an arrow will leave the bow once the aim has turned so far. The hero holds every line of fire through the place
    /// that its picture marks for arrows, and the arrow's head keeps its distance from there.
    /// </summary>
    static Vector2 Start(FightHeroCharView hero, float turn)
    {
        var pivot = hero.Node.Parent!.Position.XY() + FieldKit.PointOf(hero.Animation.Skeleton.Sprite, "bow");
        var turning = Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        return pivot + Vector2.Transform(hero.BulletBeginPos.XY() - pivot, turning);
    }

    static float AimIn(FightInputLogic aim, int frames)
    {
        var (angle, limit) =
            (aim.CurrentEulerAngles.Z + aim.AnglesMovingWeight * frames * HeadlessHost.FrameTime, aim.AngleDegreeMinMax);
        return Math.Abs(angle) > limit ? Math.Clamp(float.CopySign(2 * limit, angle) - angle, -limit, limit) : angle;
    }

    /// <param name="isCleared">Imagine that all that can burst has done so.</param>
    static Shot Fly(FieldWatch field, Vector2 at, Vector2 stride, int delay, float leg, bool isCleared)
    {
        Target? passed = null;
        for (var worth = 1f; leg < MostLegs && at.Y is < FieldTop and > FieldBottom;)
        {
            var (thing, time, normal) = FirstInTheWay(field, at, stride, delay + (int)((leg + 0.5f) * Leg), passed, isCleared);
            (at, leg) = (at + stride * time, leg + Math.Max(time, 0.1f));
            if (normal == default)
                continue;
            worth *= thing?.IsPredictable == false ? GuessWorth : 1;
            var obstacle = thing?.Target.Owner as MapObstacleSpriteObject;
            if (thing is not null && obstacle is null)
                return new(thing.Target, worth, (int)(leg * Leg));
            if (thing is { Target.Bursts: true } && Fly(field, at, stride, delay, leg, isCleared: true).Worth > 0)
                return new(thing.Target, worth * ClearingWorth, (int)(leg * Leg));
            if (obstacle?.HasAttribute(MAP_OBSTACLE_ATTR.COLLISION_REACTION) == false)
                break;
            (stride, worth, passed) = (Vector2.Reflect(stride, normal), worth * BankWorth, thing?.Target);
        }
        return default;
    }

    /// <summary>A wall is answered as a normal without a thing; a free way as neither.</summary>
    static (Sighting? Thing, float Time, Vector2 Normal) FirstInTheWay(
        FieldWatch field, Vector2 at, Vector2 stride, int when, Target? passed, bool isCleared)
    {
        var toWall = (float.CopySign(FightFieldLayout.WallX - Radius, stride.X) - at.X) / stride.X;
        (Sighting? Thing, float Time, Vector2 Normal) first = toWall < 1 ? (null, toWall, Vector2.UnitX) : (null, 1, default);
        var reach = Vector2.Abs(stride) + new Vector2(Radius);
        foreach (var thing in field.Things)
        {
            if (thing.Target == passed || !thing.IsThere || (isCleared && thing.Target.Bursts))
                continue;
            var pose = thing.Foresee(when);
            if (Vector2.LessThanAll(Vector2.Abs(pose.Center - at), Vector2.Abs(pose.Right) + Vector2.Abs(pose.Up) + reach)
                && pose.Entry(at, stride, Radius) is var (time, normal) && time < first.Time)
                first = (thing, time, normal);
        }
        return first;
    }
}
