using Datastructure;
using Orn;
using Orn.UTIL;

namespace NetDatastructure;

/// <summary>Holds a save document and can give its text.</summary>
public interface IUserDBSerializable
{
    PlayerGameDbSet? Dbset { get; }

    string? ConvertUserDataToJsonOrNull();
}

/// <summary>The only code that changes the live save document. It marks changes, but never saves or announces them.</summary>
public sealed partial class UserGameDbAccessor : IUserDBSerializable
{
    readonly ListIndexer<UserHeroCharInfo> IdHeros = new();
    readonly ListIndexer<UserGhostCharInfo> IdGhost = new();
    readonly ListIndexer<UserGhostCollectionInfo> IdGhostCollection = new();
    readonly ListIndexer<BuyShopProductInfo> IdUserBuyShopProduct = new();
    readonly ListIndexer<UserActiveItemInfo> IdActiveItems = new();
    readonly ListIndexer<BuyTimeLimitProduct> IdBuyTimeLimitProduct = new();
    readonly ListIndexer<UserFightSurvivalGameInfo> IdFightSurvial = new();
    readonly ListIndexer<UserFightSurvivalGameInfo> IdFightSurvialBoss = new();
    readonly ListIndexer<UserAgainFightGameInfo> IdAgainFight = new();

    // Until a document is attached, reads are answered from a blank one.
    PlayerGameDbSet _document = new();

    public bool IsValid { get; private set; }
    public PlayerGameDbSet? Db => IsValid ? _document : null;
    public PlayerGameDbSet? Dbset => Db;

    /// <summary>There are unsaved changes.</summary>
    public bool IsDirty { get; set; }

    /// <summary>There are changes that should also reach the cloud backup. The mark is kept in the document.</summary>
    public bool IsRequireBackup
    {
        get => _document.MetaData.IsBackupDue;
        set => _document.MetaData.IsBackupDue = value;
    }

    public PlayerGameInfo UserGameInfo => _document.UserGameInfo;

    static FightChapterConfigDirector? Chapters => AppContext.GameData?.FightChapterConfigsDirector;

    public UserGameDbAccessor TryInit() => this;

    /// <summary>Attaches a document, and completes and repairs it. Null if the document is missing or invalid.</summary>
    public UserGameDbAccessor? UpdateUserData(PlayerGameDbSet? db)
    {
        if (db is not { IsValid: true })
            return null;

        (_document, IsValid, IsDirty) = (db.OnAfterDeserialize(), true, false);
        try
        {
            IdHeros.Create(db.Heros);
            IdGhost.Create(db.Ghosts);
            IdGhostCollection.Create(db.GhostCollection);
            IdUserBuyShopProduct.Create(db.BuyShopProducts);
            IdActiveItems.Create(db.ActiveItems);
            IdBuyTimeLimitProduct.Create(db.BuyTimeLimitProducts);
            IdFightSurvial.Create(db.FightSurvial);
            IdFightSurvialBoss.Create(db.FightSurvialBoss);
            IdAgainFight.Create(db.AgainFightNormal);
        }
        catch (ArgumentException repeated)
        {
            throw new FormatException($"A list of the save gives one entry twice: {repeated.ParamName}", repeated);
        }

        Complete();
        return this;
    }

    public void SetDirty() => IsDirty = true;

    public void Clear() => IsDirty = false;

    public void OnSaveData() => IsDirty = false;

    public void OnBackupData() => IsRequireBackup = false;

    public void PrepareDataBackup() => _document.OnProcBeforeUpload();

    public string? ConvertUserDataToJsonOrNull() => Db?.ConvertUserDataToJsonOrNull();

    public bool IsSimpleBooleanTrue(SimpleBooleanFlags flag) => UserGameInfo.IsSimpleBooleanTrue(flag);

    public void OnUpdateSimpleBoolean(SimpleBooleanFlags flag, bool value)
    {
        UserGameInfo.OnUpdateSimpleBoolean(flag, value);
        SetDirty();
    }

    /// <summary>
    /// Notes the login, and runs the daily reset if it is the day's first. Answers whether it was. It comes when a document is
    /// attached and when the date changes, as it does when a clock is put right: so it puts right the stamps of a clock ahead.
    /// </summary>
    public bool OnConfirmLastLoginDateTime()
    {
        IsDirty |= _document.BelieveStamps(TimeManager.Now, TimeManager.Latest);
        var last = UserInfo.LastLoginDate;
        UserInfo.LastLoginDate = TimeManager.Now;
        if (!TimeManager.IsOneDayPasses(last))
            return false;

        for (var chapter = 1; chapter <= Const_Values.MAX_CHAPTER_SURVIVAL; chapter++)
        {
            if (InternalFindSurvivalFight(chapter) is { } record)
                record.StageNumber = record.SubStageNumber = record.RewardStageNumber = 0;
        }

        TopUpTickets();
        SetDirty();
        return true;
    }

    void Complete()
    {
        for (var chapter = 1; chapter <= Const_Values.MAX_CHAPTER_SURVIVAL; chapter++)
            ChapterRecord(IdFightSurvial, chapter);
        for (var chapter = 1; chapter <= Const_Values.MAX_CHAPTER_SURVIVAL_BOSS; chapter++)
            ChapterRecord(IdFightSurvialBoss, chapter);

        _document.UserInfo.Platform = UserLoginPlatform.AOSGameService;
        _document.MetaData.Environment = Application.CurrentEnvironment;
        if (IdHeros.Count == 0)
            OnUpdateHeroChar((int)HeroIds.Torvin, level: 0);
        if (!IsSimpleBooleanTrue(SimpleBooleanFlags.TicketReset))
        {
            TopUpTickets();
            OnUpdateSimpleBoolean(SimpleBooleanFlags.TicketReset, true);
        }

        RepairNormalProgress();
        RepairCollections();
    }

    void TopUpTickets()
    {
        var daily = AppContext.GameData?.AppConfig?.FightSurvivalBossTiekctResetCount ?? 0;
        var missing = daily - GetUserPossessionOf(PossessionType.Ticket);
        if (missing > 0)
            AddUserPossessionOf(PossessionType.Ticket, missing);
    }

    void SetDirtyForBackup() => IsDirty = IsRequireBackup = true;
}
