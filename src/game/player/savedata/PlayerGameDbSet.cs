using Datastructure;
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace NetDatastructure;

/// <summary>All that the game keeps about one player. The local save and the cloud backup are its JSON.</summary>
[DataSerializable]
public sealed class PlayerGameDbSet
{
    const int PurchaseLogLength = 40;

    [DataName("meta")] public PlayerDBSetMetaData MetaData { get; set; } = new();
    [DataName("user")] public PlayerInfo UserInfo { get; set; } = new();
    [DataName("userGame")] public PlayerGameInfo UserGameInfo { get; set; } = new();
    [DataName("activehero")] public HeroIds CurrentHero { get; set; } = HeroIds.Torvin;
    [DataName("soul")] public float GhostSoulPer { get; set; }
    [DataName("ghost")] public List<UserGhostCharInfo> Ghosts { get; set; } = [];
    [DataName("hero")] public List<UserHeroCharInfo> Heros { get; set; } = [];
    [DataName("collection")] public List<UserGhostCollectionInfo> GhostCollection { get; set; } = [];
    [DataName("fight")] public UserFightGameInfo FightNormal { get; set; } = new();
    [DataName("againfight")] public List<UserAgainFightGameInfo> AgainFightNormal { get; set; } = [];

    /// <summary>The one survival record of format 1. It is migrated when read, and written back as it was.</summary>
    [DataName("survial")] public UserFightSurvivalGameInfo _FightSurvial { get; set; } = new();

    [DataName("survialgroup")] public List<UserFightSurvivalGameInfo> FightSurvial { get; set; } = [];
    [DataName("logbuyshop")] public List<LogBuyShopProduct> LogBuyShopProducts { get; set; } = [];
    [DataName("buyshopproduct")] public List<BuyShopProductInfo> BuyShopProducts { get; set; } = [];
    [DataName("activeitem")] public List<UserActiveItemInfo> ActiveItems { get; set; } = [];
    [DataName("noads")] public bool IsPurchaseNoAds { get; set; }
    [DataName("buytimelimitproduct")] public List<BuyTimeLimitProduct> BuyTimeLimitProducts { get; set; } = [];
    [DataName("s.leaderboard")] public UserFightSurvivalLeaderBoardInfo SurvivalLeaderBoard { get; set; } = new();
    [DataName("attendancheroreward")] public UserAttendanceHeroRewardInfo AttendanceHeroRewardInfo { get; set; } = new();
    [DataName("survialbossgroup")] public List<UserFightSurvivalGameInfo> FightSurvialBoss { get; set; } = [];

    public bool IsValid => MetaData.IsValid;

    /// <summary>The place for a new player's gifts. There are none beyond what every attach completes.</summary>
    public PlayerGameDbSet OnProcNewbieUser() => this;

    public PlayerGameDbSet OnBeforeSerialize()
    {
        MetaData.SaveDate = TimeManager.Now;
        MetaData.StampVersions();
        TrimPurchaseLog();
        return this;
    }

    public PlayerGameDbSet OnProcBeforeUpload()
    {
        MetaData.UploadDate = TimeManager.Now;
        MetaData.StampVersions();
        return this;
    }

    /// <summary>Brings an older format up to date. Running it again changes nothing.</summary>
    public PlayerGameDbSet OnAfterDeserialize()
    {
        RepairDamage();
        if (FightSurvial.Count == 0 && _FightSurvial.StageNumber > 0)
            FightSurvial.Add(_FightSurvial with { ChapterNumber = 1, BestStageNumber = 0 });
        if (MetaData.Version == 1)
        {
            foreach (var chapter in FightSurvial.Where(chapter => chapter.BestStageNumber <= 0 && chapter.StageNumber > 0))
                chapter.BestStageNumber = chapter.StageNumber;
        }

        TrimPurchaseLog();
        return this;
    }

    // A damaged text can repeat a key, or hold null in place of a record. No index could be laid over such a list.
    static void KeepFirstOfEachKey<T>(List<T> records) where T : class, IKeyHint
    {
        var seen = new HashSet<int>();
        var dropped = records.RemoveAll(record => record is null || !seen.Add(record._key));
        if (dropped > 0)
            Debug.LogWarning($"The save holds {dropped} repeated or empty {typeof(T).Name}; the first of each key is kept.");
    }

    void RepairDamage()
    {
        KeepFirstOfEachKey(Ghosts);
        KeepFirstOfEachKey(Heros);
        KeepFirstOfEachKey(GhostCollection);
        KeepFirstOfEachKey(AgainFightNormal);
        KeepFirstOfEachKey(FightSurvial);
        KeepFirstOfEachKey(FightSurvialBoss);
        KeepFirstOfEachKey(BuyShopProducts);
        KeepFirstOfEachKey(BuyTimeLimitProducts);
        KeepFirstOfEachKey(ActiveItems);
        if (float.IsNaN(GhostSoulPer))
            GhostSoulPer = 0;
        if (CurrentHero is HeroIds.None or HeroIds.NumValues)
            CurrentHero = HeroIds.Torvin;

        // Before the first stage, no chapter would be open and no victory would count.
        FightNormal.ChapterNumber = Math.Max(FightNormal.ChapterNumber, 1);
        FightNormal.StageNumber = Math.Max(FightNormal.StageNumber, 1);
        UserGameInfo.Possessions.ForgiveDebts();
    }

    /// <summary>
    /// Puts right the stamps that a clock set ahead has written. One more than a day past now counts as made now, so that a
    /// clock put right costs at most a day of the daily gift, an offer or the daily reset. One later than any time that the game
    /// believes was written by a clock wrong by years, and is forgotten: it reads as never. Answers whether any was changed.
    /// </summary>
    public bool BelieveStamps(DateTime now, DateTime latest)
    {
        var (madeNow, forgotten) = (0, 0);
        UserInfo.LastLoginDate = Sound(UserInfo.LastLoginDate);
        AttendanceHeroRewardInfo.RewardTime = Sound(AttendanceHeroRewardInfo.RewardTime);
        SurvivalLeaderBoard.LastUpdateTime = Sound(SurvivalLeaderBoard.LastUpdateTime);
        foreach (var offer in BuyTimeLimitProducts)
            offer.AcquireTime = Sound(offer.AcquireTime);
        if (forgotten > 0)
            Debug.LogWarning($"The save holds {forgotten} time stamps later than {latest:yyyy-MM-dd}; they are forgotten.");
        if (madeNow > 0)
            Debug.LogWarning($"The save holds {madeNow} time stamps later than tomorrow; they count as made now.");
        return madeNow + forgotten > 0;

        DateTime Sound(DateTime stamp)
        {
            if (stamp > latest)
            {
                forgotten++;
                return DateTime.MinValue;
            }

            var believed = TimeManager.Believed(stamp, now);
            madeNow += believed == stamp ? 0 : 1;
            return believed;
        }
    }

    void TrimPurchaseLog() => LogBuyShopProducts.RemoveRange(0, Math.Max(0, LogBuyShopProducts.Count - PurchaseLogLength));
}
