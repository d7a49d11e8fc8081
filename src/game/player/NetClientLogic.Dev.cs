using NetDatastructure;
using Orn.IO;

// What the level tool and the developer console do to the player's data.
public sealed partial class NetClientLogic
{
    UserGameDbAccessor? _beforePlayTest;

    /// <summary>The game runs on a copy of the player's data, which is never saved, uploaded or ranked.</summary>
    public bool IsPlayTest => _beforePlayTest is not null;

    /// <summary>Puts the player's data out of harm's way. With no save yet, the copy is that of a new player.</summary>
    public void BeginPlayTest()
    {
        if (!IsActiveLogic || IsPlayTest)
            return;

        SaveUserIngameData(force: false);
        var copy = UserGameDbAccessExtensions.ConvertUserDataFromJson(dbAccessor.ConvertUserDataToJsonOrNull());
        (_beforePlayTest, dbAccessor, IsNewbiUser) = (dbAccessor, new(), false);
        dbAccessor.UpdateUserData(copy ?? new());
    }

    /// <summary>Throws the copy away and goes back to the player's own data, if there is any.</summary>
    public void EndPlayTest()
    {
        if (_beforePlayTest is not { } own)
            return;

        (_beforePlayTest, dbAccessor, IsNewbiUser) = (null, own, !own.IsValid);
        LastNormalFightChapter = FightNormalInfo.ChapterNumber;
        ClearIngameRewardGhostRandomList();
        ConfirmLoginDay();
    }

    /// <summary>Deletes the save and forgets the data, so that no later save brings it back. The cloud backup stays.</summary>
    public void DevOnFireRemoveUserData()
    {
        DropUserData();
        DataFileManager.Instance.RemoveFile(UserDbSetFn);
        (IsNewbiUser, HasUnusableSave, _isSaveUnread) = (true, false, false);
    }

    public void DevOnFireUserPossessionCount(PossessionType type, int count, Action<bool>? callback = null) =>
        Develop(() => dbAccessor.AddUserPossessionOf(type, count), EventNotifyType.UpdatePossessions, callback);

    public void DevOnFireSurvivalBossTicketChargeAction(int count, Action<bool>? callback = null) =>
        Develop(() => dbAccessor.AddUserPossessionOf(PossessionType.Ticket, count), announce: null, callback);

    public void DevOnFireAcquireGhost(int number, int count, Action<bool>? callback = null) =>
        Develop(() => dbAccessor.OnUpdateGhostChar(number, count), EventNotifyType.UpdateGhost, callback);

    public void DevOnFireAllAcquireGhost(Action<bool>? callback = null) => Develop(
        () => GameData?.ForEachGhostConfig(ghost => dbAccessor.OnUpdateGhostChar(ghost.UniqueNumber, 1)),
        EventNotifyType.UpdateGhost,
        callback);

    public void DevOnFireHeroLevel(int hero, int level, Action<bool>? callback = null) => Develop(
        () =>
        {
            dbAccessor.OnUpdateHeroChar(hero, level);
            OnFireEventNotify();
        },
        announce: null,
        callback);

    /// <summary>In a developer's build the campaign goes on from that stage. In any other this only saves.</summary>
    public void DevOnFireForceSaveNormalFightData(int chapter, int stage, Action<bool>? callback = null) => Develop(
        () =>
        {
            dbAccessor.OnDevUpdateForceFightSingleNormal(chapter, stage);
            LastNormalFightChapter = FightNormalInfo.ChapterNumber;
        },
        announce: null,
        callback);

    /// <summary>Puts a limited product on sale again. Leaves the saving to the next save.</summary>
    public void DevOnFireRemoveDuplicateShopProduct(int product, Action<bool>? callback = null) => Execute(callback, () =>
    {
        dbAccessor.SetDuplicateShopProduct(product, -GetDuplicateShopProduct(product));
        dbAccessor.SetDirty();
        return true;
    });

    void Develop(Action change, EventNotifyType? announce, Action<bool>? callback) => Execute(callback, () =>
    {
        change();
        if (announce is { } type)
            NeedEventUpdate(type).OnFire();
        SaveUserIngameData(force: true);
        return true;
    });
}
