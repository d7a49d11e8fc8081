/*
 * Photographs the leaderboard over several seasons: empty, with a lone run, and among rivals.
 * NextSeason moves the game on by a week and brings it back to the main scene. Rewards and past
 * rankings come from runs posted before a season turned, so posts and turns have to keep their
 * order.
 */
using Wispshot.Backend;

namespace Wispshot.Workbench;

/// <summary>The leaderboard, its rewards and its hall of fame: empty, with the player alone, and crowded.</summary>
sealed class RankingTour : ITour
{
    public string Name => "ranking";

    public void Walk(Album album)
    {
        using var game = album.NewGame(TestGame.AtTitle).EnterMainScene().DismissPopups();
        album.Take(game.OpenLeaderBoard(), "empty");
        album.Take(game.Tap("ChangeViewButton").Wait(1), "unranked");
        album.Take(game.Tap("ok").Wait(1).Tap("GuideButton").Wait(1), "guide");
        album.Take(game.DismissPopups().PostRankedRun(stage: 7, kills: 12).OpenLeaderBoard(), "alone");

        NextSeason(game, rivals: 0);
        album.Take(game.OpenLeaderBoard().Tap("RewardButton").Wait(1.2f), "champion");
        album.Take(game.Tap("ConfirmButton").Wait(1).Tap("PreviousTopRankButton").Wait(1), "past-alone");

        // This run belongs to the season that the next line ends, so it earns the reward shown
        // below; the run at stage 13 places the player on the new board.
        NextSeason(game, rivals: 39).PostRankedRun(stage: 22, kills: 15);
        NextSeason(game, rivals: 39).PostRankedRun(stage: 13, kills: 15);
        album.Take(game.OpenLeaderBoard(), "top");
        album.Take(game.Tap("RewardButton").Wait(1.2f), "reward");
        album.Take(game.Tap("ConfirmButton").Wait(1).Tap("ChangeViewButton").Wait(1), "around");
        album.Take(game.Tap("PreviousTopRankButton").Wait(1).Tap("SeasonButton1").Wait(1), "past");
    }

    static TestGame NextSeason(TestGame game, int rivals)
    {
        game.Restart(whileClosed: () =>
        {
            // The clock moves before the import, so that the rivals land in the new season. The
            // backend is disposed of as the callback ends, before the game opens again on the same
            // folder.
            game.WallClock.Advance(TimeSpan.FromDays(7));
            using var backend = new GameBackend(game.DataFolder, game.WallClock);
            backend.Import(Rivals.Field(rivals));
        });
        return game.EnterMainScene().DismissPopups();
    }
}
