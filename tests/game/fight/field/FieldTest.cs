/*
 * Gives the field tests a game with an open shooting range, and helpers to shoot, to grant
 * properties and to describe patrols and monster parts. Each test works on its own Game and Range,
 * and Dispose closes the game after checking its error log.
 */
using Datastructure;
using Datastructure.TransformTween;

namespace Wispshot.Game.Tests;

/// <summary>A new player's hero on the shooting range. No test may log an error.</summary>
public abstract class FieldTest : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor's body, so Game exists when the range is
    /// opened on it.
    /// </summary>
    protected FieldTest() => Range = ShootingRange.Open(Game);

    protected TestGame Game { get; } = new();
    protected ShootingRange Range { get; }
    protected FightHeroCharInfo Stats => Range.Hero.CharFightInfo!;

    protected IEnumerable<FightArrowAttackObject> Arrows => Range.Field.Node.GetAll<FightArrowAttackObject>();

    public void Dispose()
    {
        // Looks at the whole run, so a test whose own checks passed still fails if any frame
        // logged an error.
        Assert.Empty(Game.Errors);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>To and fro without end, turning round at each end.</summary>
    protected static TransformTweenSequenceConfig Patrol(float distance, float seconds)
    {
        // Describes one leg only. Yoyo plays it backwards too, so a full round takes twice the
        // given seconds.
        var motion = new TransformTweenSequenceConfig { LoopType = TransformTweenLoopType.Yoyo, LoopCount = -1 };
        motion.Insert(new TransformTweenMovePos
        {
            Name = "patrol",
            Position = new(distance, 0, 0),
            Duration = seconds,
            Ease = TransformTweenCurveEase.Linear,
            OnEndAction = new() { IsUsing = true, IsFlipXToggle = true, AnimationName = "move", AnimationTimeScale = 1 },
        });
        return motion;
    }

    protected static FightMonsterCollisionObjectConfig Part(string name, float x)
    {
        var part = FightMonsterCollisionObjectConfig.CreateNewBuilder(name, target: "");
        part.Position = new(x, 0, 0);
        return part;
    }

    protected void Grant(InstantHeroPropertyIDs property, float value) =>
        Stats.OnUpdateFightInstantProperty(new() { PropertyID = property, Value = value });

    protected void ShootAndWait(float degrees = 0)
    {
        Range.Shoot(degrees);
        // Waits for all arrows in flight, including those shot earlier. A stuck arrow no longer
        // counts, though it is still in the field.
        Game.WaitUntil(() => Range.Hero.CurrentBulletObjectCount == 0);
    }
}
