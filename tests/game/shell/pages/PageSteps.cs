using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>What the tests of the hero and collection pages have in common.</summary>
static class PageSteps
{
    /// <summary>Starts the next stage from the fight page, and answers the damage of its first ordinary arrow.</summary>
    public static int DamageInTheNextFight(this TestGame game)
    {
        game.GoToPage(PageView.FightNormalView).Tap("BtnPlay");
        game.WaitForNextFight().FightUntil(Archer.Steady, () => Arrow() is not null);
        return Arrow()!.Damage;

        static FightAttackObject? Arrow() =>
            Scenes.FindAll<FightAttackObject>().FirstOrDefault(arrow => arrow is { IsActiveLogic: true, IsCritical: false });
    }

    /// <summary>The texts that show on a node and below it.</summary>
    public static IEnumerable<string> TextsIn(this TestGame game, string name) =>
        game.Find(name).GetAll<Label>().Select(label => label.Text);
}
