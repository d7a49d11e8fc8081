using Datastructure;
using Orn.JsonIO;

namespace Wispshot.Workbench;

/// <summary>A player's save and the time on its clock, to rehearse fights with.</summary>
sealed record SavedGame(byte[] Save, DateTimeOffset Time)
{
    public static SavedGame Of(TestGame game)
    {
        game.Player.SaveUserIngameData(force: true);
        return new(File.ReadAllBytes(Rehearsal.SavePath(game)), game.WallClock.GetUtcNow());
    }
}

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
        Become(SavedGame.Of(campaign));
        _game.StartFight(FightPlayMode.SingleNormal, chapter, stage).FightToTheEnd(Archer.Careless);
        return _game.Fight.StageStatus.IsClearStage;
    }

    /// <summary>Lets the steady archer, with the campaign's hero, run a survival chapter until its first game over.</summary>
    public (int EndStage, int Cleared) Survival(TestGame campaign, int chapter)
    {
        Become(SavedGame.Of(campaign));
        var status = _game.StartFight(FightPlayMode.SingleSurvival, chapter, stage: 1)
            .FightToTheEnd(Archer.Steady).Fight.StageStatus;
        return (status.StageNumber, status.IsClearStage ? status.StageNumber : status.StageNumber - 1);
    }

    /// <summary>
    /// Answers whether the steady archer wins the campaign stage of that text. The hero stays as it is from one try to the
    /// next, since only spending would raise it.
    /// </summary>
    public bool Steady(string stage)
    {
        _game.StartFight(FightPlayMode.SingleNormal, stage).FightToTheEnd(Archer.Steady);
        return _game.Fight.StageStatus.IsClearStage;
    }

    /// <summary>Takes up a saved game, with its clock, in place of the one that this game has.</summary>
    public void Become(SavedGame saved)
    {
        var (to, behind) = (SavePath(_game), saved.Time - _game.WallClock.GetUtcNow());
        _game.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(to, saved.Save);
            if (behind > TimeSpan.Zero)
                _game.WallClock.Advance(behind);
        });
    }

    public void Dispose() => _game.Dispose();

    public static string SavePath(TestGame game)
    {
        game.Run.MakeCurrent();
        return Util.AppDataFilePath(NetClientLogic.UserDbSetFn);
    }
}
