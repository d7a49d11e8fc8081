using Datastructure;
using Orn.JsonIO;

namespace Wispshot.Workbench;

/// <summary>
/// A second game, beside a campaign, that tries fights with a copy of the campaign's save and keeps none of their results.
/// </summary>
sealed class Rehearsal(int seed) : IDisposable
{
    readonly TestGame _game = new(TestGame.AsNewPlayer, seed);

    public IEnumerable<string> Errors => _game.Errors;

    /// <summary>Answers whether the careless archer, with the campaign's hero, wins that stage.</summary>
    public bool Careless(TestGame campaign, int chapter, int stage)
    {
        CopySave(campaign);
        _game.StartFight(FightPlayMode.SingleNormal, chapter, stage).FightToTheEnd(Archer.Careless);
        return _game.Fight.StageStatus.IsClearStage;
    }

    /// <summary>Lets the steady archer, with the campaign's hero, run a survival chapter until its first game over.</summary>
    public (int EndStage, int Cleared) Survival(TestGame campaign, int chapter)
    {
        CopySave(campaign);
        var status = _game.StartFight(FightPlayMode.SingleSurvival, chapter, stage: 1)
            .FightToTheEnd(Archer.Steady).Fight.StageStatus;
        return (status.StageNumber, status.IsClearStage ? status.StageNumber : status.StageNumber - 1);
    }

    public void Dispose() => _game.Dispose();

    void CopySave(TestGame campaign)
    {
        campaign.Player.SaveUserIngameData(force: true);
        var (from, to) = (SavePath(campaign), SavePath(_game));
        var behind = campaign.WallClock.GetUtcNow() - _game.WallClock.GetUtcNow();
        _game.Restart(whileClosed: () =>
        {
            File.Copy(from, to, overwrite: true);
            if (behind > TimeSpan.Zero)
                _game.WallClock.Advance(behind);
        });
    }

    static string SavePath(TestGame game)
    {
        game.Run.MakeCurrent();
        return Util.AppDataFilePath(NetClientLogic.UserDbSetFn);
    }
}
