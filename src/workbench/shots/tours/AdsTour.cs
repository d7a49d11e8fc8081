using static Kit;

namespace Wispshot.Workbench;

/// <summary>The placard with each of its tips, and the banner under a fight's background.</summary>
sealed class AdsTour : ITour
{
    public string Name => "ads";

    public void Walk(Album album)
    {
        using var game = album.NewGame(_ => AppContext.NetLogic!.OnExecuteNewbiStart(null));
        game.Show(MainCamera().Node);
        game.Show(MainCanvas(Picture("Places/Normal/01/Fight").Stretch()).Node);
        game.Step(3);

        AppContext.NetLogic!.OnExecuteIngameAdvertisementBanner(AdsPlacement.Banner, null);
        game.Step();
        album.Take(game, "banner");

        for (var tip = 1; tip <= GameTip.All.Count; tip++)
        {
            if (tip < GameTip.All.Count)
                AppContext.NetLogic.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, _ => { });
            else
                AppContext.NetLogic.OnExecuteNoneRewardAdvertisement(AdsPlacement.NoneReward, _ => { });
            game.Wait(1);
            album.Take(game, $"placard-{tip}");
            game.Tap("CloseButton").Wait(1);
        }
    }
}
