/*
 * Photographs the advertisement banner during a fight, then the placard once for each entry in
 * GameTip.All. Each pass of the loop opens a placard, takes it and closes it, so the next one
 * opens on a clear screen.
 */
namespace Wispshot.Workbench;

/// <summary>The placard with each of its tips, and the banner in a fight.</summary>
sealed class AdsTour : ITour
{
    public string Name => "ads";

    public void Walk(Album album)
    {
        using var game = album.NewGame(TestGame.AsNewPlayer);
        game.WithProgress(chapter: 2, stage: 1);
        game.StartFight(FightPlayMode.SingleNormal, chapter: 2, stage: 1);
        game.WaitUntil(() => game.VisibleTexts.Contains("tip/heading".Translated()));
        game.Wait(3);
        album.Take(game, "banner");

        for (var tip = 1; tip <= GameTip.All.Count; tip++)
        {
            // With n tips, passes 1 to n-1 ask for the rewarded placement and pass n for the one
            // without a reward, so both kinds are covered.
            if (tip < GameTip.All.Count)
                game.Player.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, _ => { });
            else
                game.Player.OnExecuteNoneRewardAdvertisement(AdsPlacement.NoneReward, _ => { });
            game.Wait(1);
            album.Take(game, $"placard-{tip}");
            game.Tap("CloseButton").Wait(1);
        }
    }
}
