using Datastructure;
using NetDatastructure;
using Orn;
using Orn.UI;
using static MainSceneLogic;

namespace Wispshot.Workbench;

/// <summary>
/// A new player who plays the campaign to its end through the real pages, with the steady archer, and keeps a ledger.
/// It watches no advertisement and takes no product that stands for money. Between fights it spends what it has won, as a
/// sensible player would: gold on hero levels and ghosts on collections; it takes the shop's free offers, keeps jewels for
/// boss tickets and trades the rest for gold; and after a defeat that bought nothing it replays a stage of the chapter
/// before, for gold.
/// </summary>
sealed partial class Campaign : IDisposable
{
    /// <summary>
    /// The careless archer tries every stage, and its wins are bounded from this chapter on, where the stages are fitted. The
    /// first chapter has a bound of its own.
    /// </summary>
    public const int CarelessFrom = 6;

    /// <summary>A stage that holds the archer for so many fights is given up on, and the campaign with it.</summary>
    const int HopelessFights = 40;

    /// <summary>Days that the player comes back on for tickets, once the campaign is won and bosses are left.</summary>
    const int DaysForBosses = 10;

    readonly TestGame _game;
    readonly Rehearsal _rehearsal;
    readonly Archer _archer = Archer.Steady;

    public Campaign(int seed)
    {
        _game = TestGame.NewPlayer(seed);
        _rehearsal = new(seed);
        Ledger = new(seed);
        CountPossessions();
    }

    public Ledger Ledger { get; }

    /// <summary>Shown the save before the first try of each campaign stage, spending done.</summary>
    public Action<int, int, SavedGame>? BeforeFirstTry { get; init; }

    public IEnumerable<string> Errors => _game.Errors.Concat(_rehearsal.Errors);

    /// <summary>What the campaign is playing now, in words; safe to read on another thread.</summary>
    public string Place { get; private set; } = "the first survival run";

    NetClientLogic Player => _game.Player;

    DateTimeOffset Now => _game.WallClock.GetUtcNow();

    IUserFightSurvivalGameInfo BossRecord =>
        Player.GetUserSurvivalBossFight(1) ?? throw new InvalidOperationException("The save has no boss chapter.");

    int BossCount => AppContext.GameData!.FightChapterConfigsDirector.FindSurvivalBossChapter(1)!.MaxStageCount;

    bool AreBossesBeaten => BossRecord.BestStageNumber >= BossCount;

    int NextBoss => Math.Min(BossRecord.StageNumber + 1, BossCount);

    int HeroLevel => Player.ActiveHeroInfo!.Level;

    public Ledger Play()
    {
        Ledger.NewHeroSurvivalEnd = _rehearsal.Survival(_game, Const_Values.FIRST_SURVIVAL_CHAPTER).EndStage;
        while (Progress() is var (chapter, stage) && chapter <= Const_Values.MAX_CHAPTER_NORMAL)
        {
            if (Ledger.Normal.Count(fight => (fight.Chapter, fight.Stage) == (chapter, stage)) >= HopelessFights)
                break;
            Place = $"chapter {chapter}, stage {stage}";
            PlayStage(chapter, stage);
            if (!AreBossesBeaten && HeroLevel >= Stages.Balance.BossLevel(NextBoss) && HasTicket())
                PlayBoss();
        }

        for (var day = 0; day < DaysForBosses && !AreBossesBeaten && IsCampaignWon;)
        {
            Place = $"the bosses, day {day + 1}";
            if (HasTicket())
                PlayBoss();
            else
            {
                _game.ComeBackTomorrow().DismissPopups();
                day++;
            }
        }

        Spend();
        Place = "the last survival run";
        Ledger.LateHeroLevel = HeroLevel;
        Ledger.LateHeroSurvivalCleared = _rehearsal.Survival(_game, Const_Values.MAX_CHAPTER_SURVIVAL).Cleared;
        return Ledger;
    }

    public void Dispose()
    {
        _game.Dispose();
        _rehearsal.Dispose();
    }

    bool IsCampaignWon => Progress().Chapter > Const_Values.MAX_CHAPTER_NORMAL
        || Player.IsClearChapterNormalFight(Const_Values.MAX_CHAPTER_NORMAL);

    /// <summary>The stage that the campaign plays next; a chapter beyond the last once all are won.</summary>
    (int Chapter, int Stage) Progress()
    {
        var progress = _game.Progress;
        var chapter = AppContext.GameData!.FightChapterConfigsDirector.FindNormalChapter(progress.ChapterNumber);
        return progress.StageNumber > chapter?.MaxStageCount
            ? (progress.ChapterNumber + 1, 1)
            : (progress.ChapterNumber, progress.StageNumber);
    }

    /// <summary>Plays the stage, or after a defeat that bought nothing a stage of the chapter before, for gold.</summary>
    void PlayStage(int chapter, int stage)
    {
        var start = Now;
        Spend();
        var gains = Gains();
        var tries = Ledger.Normal.Where(fight => (fight.Chapter, fight.Stage) == (chapter, stage)).ToList();
        var isFirstTry = tries is [];
        var isReplay = chapter > 1 && tries is [.., { IsReplay: false, IsWon: false, HasGained: false }];
        if (isFirstTry)
            BeforeFirstTry?.Invoke(chapter, stage, SavedGame.Of(_game));
        if (isFirstTry)
            Ledger.CarelessFights.Add((chapter, stage, _rehearsal.Careless(_game, chapter, stage)));

        var played = isReplay ? chapter - 1 : chapter;
        GoTo(PageView.FightNormalView);
        var page = Scenes.FindAll<MainPageFightViewNormal>().Single();
        while (page.ChapterNum != played)
            _game.Tap(page.ChapterNum > played ? "Btn_Prev" : "Btn_Next").Wait(0.6f);
        _game.Tap("BtnPlay");
        _game.WaitForNextFight();
        var status = _game.Fight.StageStatus;
        if (status.ChapterNumber != played || (!isReplay && status.StageNumber != stage))
            throw new InvalidOperationException($"The campaign's page started {status.ChapterNumber}-{status.StageNumber}.");
        Fight(gains, new(FightPlayMode.SingleNormal, chapter, stage, IsWon: false, isFirstTry, Seconds: 0, HeroLevel)
        {
            IsReplay = isReplay,
        }, start);
    }

    void PlayBoss()
    {
        var (start, stage) = (Now, NextBoss);
        var gains = Gains();
        var isFirstTry = !Ledger.HasTried(FightPlayMode.SingleSurvivalBoss, 1, stage);
        GoTo(PageView.FightSurvivalView).Tap("BossButton");
        _game.WaitForPopup<FightSurvivalBossMainPopupDialog>();
        var row = ((FightSurvivalBossMainPopupDialog)_game.TopDialog!).Node.GetAll<BossStageRow>()
            .Single(each => each.InBase.IsInteractable);
        CountPossessions();
        _game.Tap(row.InBase);
        _game.WaitForNextFight();
        Fight(gains, new(FightPlayMode.SingleSurvivalBoss, 1, stage, IsWon: false, isFirstTry, Seconds: 0, HeroLevel), start);
    }

    /// <summary>Fights the fight that has started, leaves its result for the main scene, and books it.</summary>
    void Fight(Holdings before, FightRecord fight, DateTimeOffset start)
    {
        var began = Now;
        _game.FightToTheEnd(_archer);
        var (isWon, lasted) = (_game.Fight.StageStatus.IsClearStage, (Now - began).TotalSeconds);
        var isBonus = _game.Fight is FightSingleNormalLogic { IsBonusStage: true };
        LeaveTheResult();
        CountPossessions();
        var record = fight with { IsWon = isWon, Seconds = (Now - start).TotalSeconds, FightSeconds = lasted, IsBonus = isBonus };
        Ledger.Fights.Add(record);

        // What the fight gave is spent before the next one, and counts for it.
        var won = Gains();
        Spend();
        var spent = Gains();
        record.HasGained = won.Ghosts > before.Ghosts || spent.Levels > won.Levels || spent.Collections > won.Collections;
    }

    void LeaveTheResult()
    {
        for (var steps = 0; !IsInMainScene; steps++)
        {
            if (steps == 20)
                throw new InvalidOperationException($"The fight does not end: {_game.TopDialog?.GetType().Name ?? "no popup"}.");
            switch (_game.TopDialog)
            {
                case FightStageFailPopupDialog fail:
                    TapWhenReady(fail.ExitStageButton);
                    break;
                case GhostPickupBonusWithAdsPopupDialog pickup:
                    TapWhenReady(pickup.PickupButton).Wait(1);
                    TapWhenReady(pickup.ConfirmButton).Wait(0.5f);
                    break;
                case FightResultPopupDialog result:
                    _game.WaitUntil(() => result.ConfirmButton.IsInteractable || _game.TopDialog != result);
                    if (_game.TopDialog == result)
                        TapWhenReady(result.ConfirmButton);
                    break;
                case null:
                    _game.Wait(0.5f);
                    break;
                default:
                    _game.DismissPopups();
                    break;
            }
            if (!IsInMainScene && _game.TopDialog is null)
                _game.Wait(0.5f);
        }

        _game.Wait(0.6f);
        _game.WaitUntil(() => AppContext.Advertisement is not { IsShowing: true });
        _game.DismissPopups();
        ReadMessages();
    }

    /// <summary>Presses the first button of every message, or waits for one without buttons to go.</summary>
    void ReadMessages()
    {
        for (var messages = 0; Scenes.FindAll<MessageBox>().LastOrDefault() is { } box; messages++)
        {
            if (messages == 10)
                throw new InvalidOperationException($"The message \"{box.MessageText.Text}\" does not go.");
            if (box.buttons is [var button, ..])
                _game.Tap(button);
            _game.Wait(box.buttons is [] ? 3 : 0.5f);
        }
    }

    TestGame GoTo(PageView page)
    {
        ReadMessages();
        return _game.GoToPage(page);
    }

    bool IsInMainScene
    {
        get
        {
            _game.Run.MakeCurrent();
            return SceneLogic.Current is MainSceneLogic;
        }
    }

    TestGame TapWhenReady(ButtonControl button)
    {
        _game.WaitUntil(() => button.IsInteractable && button.Node.IsActive && _game.CanTap(button.Node));
        _game.Tap(button);
        return _game;
    }

    /// <summary>What the player has grown: hero levels, ghosts, and collection levels.</summary>
    readonly record struct Holdings(int Levels, int Ghosts, int Collections);

    Holdings Gains() => new(
        HeroLevel,
        Player.Ghosts.Sum(ghost => ghost.Count),
        Player.GetGhostCollection()?.Sum(collection => collection.Level) ?? 0);

    void CountPossessions()
    {
        foreach (var currency in (ReadOnlySpan<PossessionType>)[PossessionType.Gold, PossessionType.Jewel, PossessionType.Ticket])
            Ledger.Count($"{currency}", Player.GetUserPossessionOf(currency));
        Ledger.Count("Ghost", Player.Ghosts.Sum(ghost => ghost.Count));
    }
}
