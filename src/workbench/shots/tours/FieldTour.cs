/*
 * Stages a shooting range by hand and photographs what arrows do to monsters and obstacles, then a
 * boss among drops, then the bonus rewards. The whole walk shares one range, and a shot starts
 * from what the shots before it left standing, so their order and angles belong together. Shot
 * fires and hands over to Watch, which waits for a moment and takes two pictures ten steps apart.
 * OnCleanFieldView clears the field between the three scenes.
 */
using Datastructure;

namespace Wispshot.Workbench;

/// <summary>The field's objects and what arrows do to them, a few frames apart.</summary>
sealed class FieldTour : ITour
{
    public string Name => "field";

    public void Walk(Album album)
    {
        using var game = album.NewGame();
        var range = ShootingRange.Open(game);
        // Drawn in the pass behind the world, so the field's objects stay visible in front of it.
        game.Show(Kit.BareCanvas("Backdrop", pass: RenderPass.BehindWorld).Node).Holding(
            Kit.Box("Place").Stretch().With(new SkeletonGraphic(new Skeleton("Places/Normal/01/Fight")) { Covers = true }));
        range.Input.OnStartGame(weight: 0, degree: 45);

        range.AddMonster("Hexie", -2, 3.6f, hp: 50, record => record.LimiteTime = 12);
        range.AddMonster("Ember", 2.2f, 3.8f, hp: 50, record => record.CollisionObjects = [Part("Heart", new(0, -0.9f, 0))]);
        range.AddMonster("Wisp", 0, 2, hp: 30);
        range.AddObstacle("Crate", -2.4f, 0);
        range.AddObstacle("Barrel", 1.5f, 0.5f);
        range.AddObstacle("Ice", 2.4f, -1.6f);
        game.Wait(1.2f);

        Shot("launch", 0, () => true);
        // Follows the arrow of "launch" without shooting again. The test is for exactly one hit,
        // so it has to be watched before the next shot adds another.
        Watch("hit", () => range.Hits.Count == 1);
        Shot("kill", 0, () => range.Hits.Count == 2);
        Shot("stuck", 30, () => range.Hero.CurrentBulletObjectCount == 0);
        Shot("barrel", -18, () => range.Hero.CurrentBulletObjectCount == 0);
        Shot("ice", -44, () => range.Field.Field.Find(FieldPaths.Bounce) is not null);
        // Gives the first bounce time to go: were its node still on the field, the next condition
        // would hold at once and the pictures would show the old one.
        game.Wait(2);
        Shot("bounce", 55, () => range.Field.Field.Find(FieldPaths.Bounce) is not null);

        range.Field.OnCleanFieldView();
        range.AddMonster("Monarch", 0, 2.6f, hp: 900);
        // The grades come out as 0, 2, 4, 6, 8 and 10, and x runs from -2.5 to 2.5 in steps of 1,
        // which centres the six drops.
        for (var grade = 0; grade < 6; grade++)
            range.Field.CreateGhostRewardDropObject((GradePosition)(2 * grade), new(grade - 2.5f, -0.8f, 0));
        game.Wait(3);
        album.Take(game, "boss-and-drops");

        range.Field.OnCleanFieldView();
        var prizes = new Queue<InGameRewardInfo>(
        [
            new(InGameRewardType.Gold, 0, 250), new(InGameRewardType.Jewel, 0, 5), new(InGameRewardType.GhostSoul, 0, 30),
            new(InGameRewardType.Gold, 0, 12500), new(InGameRewardType.Gold, 0, 80),
        ]);
        // Attached before the bonus field is created, so that it hears of the objects added there.
        // Prizes go out in queue order, 250 gold first. An added object of another type uses up no
        // prize, because the argument of a null-conditional call is not evaluated on null; Dequeue
        // throws once the five are gone.
        range.Field.OnUpdateAddFieldObject += added => (added as FightRewardObject)?.TryInit(prizes.Dequeue());
        range.Field.OnCreateBonusRewardFieldView();
        game.Wait(0.6f);
        album.Take(game, "bonus");

        void Shot(string name, float degrees, Func<bool> moment)
        {
            range.Shoot(degrees);
            Watch(name, moment);
        }

        void Watch(string name, Func<bool> moment)
        {
            game.WaitUntil(moment);
            game.Step(3);
            album.Take(game, name + "-1");
            game.Step(10);
            album.Take(game, name + "-2");
        }
    }

    static FightMonsterCollisionObjectConfig Part(string name, Vector3 position)
    {
        var part = FightMonsterCollisionObjectConfig.CreateNewBuilder(name, target: "");
        part.Position = position;
        return part;
    }
}
