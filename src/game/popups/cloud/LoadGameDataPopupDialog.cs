/*
 * Describes a backup and reports the player's choice through a callback; it replaces no data
 * itself. TryInit must store the backup and callback before OnWillOpen reads them to fill the
 * view. Both buttons end in CloseDialog, and OnWillClose then passes IsUsingLoadDataSet on and
 * clears the state. Only OnFireLoadData sets that flag, so closing in another way answers false.
 */
using NetDatastructure;
using Orn;
using Orn.UI;
using static System.FormattableString;

/// <summary>Shows what a cloud backup holds, and asks before it replaces the player's data.</summary>
public sealed class LoadGameDataPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/LoadGameDataPopupDlg";

    Action<bool>? _Callback;
    PlayerGameDbSet? _UserDbSet;

    public required Label UserDataViewText { get; init; }
    public required Label SaveDateText { get; init; }
    public required ButtonControl YesButton { get; init; }
    public required ButtonControl CancelButton { get; init; }

    /// <summary>The player has confirmed.</summary>
    public bool IsUsingLoadDataSet { get; private set; }

    /// <param name="callback">Hears once, when the dialog closes, whether the player confirmed.</param>
    public static LoadGameDataPopupDialog? OpenPopup(PlayerGameDbSet backup, Action<bool>? callback) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<LoadGameDataPopupDialog>(
            Path, "LoadGameDataPopupDlg", dialog => dialog.TryInit(backup, callback));

    public override bool OnBackButtonCloseAction() => false;

    public void TryInit(PlayerGameDbSet backup, Action<bool>? callback) => (_UserDbSet, _Callback) = (backup, callback);

    public void OnFireLoadData()
    {
        if (!IsVisible)
            return;
        // Disabling both buttons first keeps a second press out while the dialog closes. The flag
        // must be set before CloseDialog, because OnWillClose reports it.
        YesButton.IsInteractable = CancelButton.IsInteractable = false;
        IsUsingLoadDataSet = true;
        CloseDialog();
    }

    protected override void OnCreated() => (CancelButton.action, YesButton.action) = (CloseDialog, OnFireLoadData);

    protected override void OnWillOpen()
    {
        IsUsingLoadDataSet = false;
        // Undoes the disabling left by an earlier confirmation. It must precede OnUpdateView,
        // which may disable YesButton again.
        YesButton.IsInteractable = CancelButton.IsInteractable = true;
        if (_UserDbSet is { IsValid: true } backup)
            OnUpdateView(backup);
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        // Must run before the reset below, which clears both the callback and the flag it reports.
        _Callback?.Invoke(IsUsingLoadDataSet);
        (_Callback, _UserDbSet, IsUsingLoadDataSet) = (null, null, false);
    }

    static IEnumerable<string> Summary(PlayerGameDbSet backup)
    {
        foreach (var hero in backup.Heros)
        {
            // A hero whose config or level is unknown is left out, and the rest of the summary
            // still appears.
            if (hero.Config is not { } config || config.FindLevelConfig(hero.Level) is not { } level)
                continue;
            var name = config.HeroID.ToCharString();
            yield return $"{name} {Line("saveinfo/grade", $"{level.Position.GradeToStringENG()}")}";
            yield return $"{name} {Line("saveinfo/level", $"{level.DisplayLevel}")}";
        }

        var (progress, chapter) = (backup.FightNormal, "common/fmt/chapter".Translated());
        var noAds = (backup.IsPurchaseNoAds ? "shop/msg/bought" : "shop/msg/notbought").Translated();
        yield return Line("possession/gold", $"{backup.UserGameInfo.Possessions.GetPossessionOf(PossessionType.Gold):N0}");
        yield return Line("possession/ghostsoul", $"{backup.GhostSoulPer:N1}%");
        yield return Line("saveinfo/collection", $"{backup.GhostCollection.Count(collection => collection.IsActive):N0}");
        yield return Line("common/fmt/currentstage", $"{chapter} {progress.ChapterNumber} - {progress.StageNumber}");
        yield return Line("saveinfo/noads", $"{noAds}");
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until Invariant does it, so 12345 with N0
    /// reads 12,345 on any device. A plain string parameter would arrive already formatted in the
    /// device's culture.
    /// </summary>
    static string Line(string key, FormattableString value) => $"{key.Translated()} : {Invariant(value)}";

    /// <summary>Unless the device writes dates in a script that the fonts lack, or in a calendar that lacks this one.</summary>
    static string InDeviceFormat(DateTime date)
    {
        var culture = Run.Current.Platform.Culture;
        var calendar = culture.DateTimeFormat.Calendar;
        // Formatting a date outside the calendar's range throws, hence the check. The narrow
        // no-break space that some cultures put before AM or PM becomes a plain one, so that it
        // alone cannot fail the font test.
        var text = date >= calendar.MinSupportedDateTime && date <= calendar.MaxSupportedDateTime
            ? date.ToString("g", culture).Replace('\u202F', ' ')
            : null;
        // A null text fails this test too, and gives the fixed form, such as 2024-03-05 14:07.
        return text?.All(character => Font.Default.CanShow(character)) == true ? text : Invariant($"{date:yyyy-MM-dd HH:mm}");
    }

    void OnUpdateView(PlayerGameDbSet backup)
    {
        // Build 12's backup cannot be confirmed in build 11, and an error replaces its summary; an
        // equal or older build passes.
        var isFromNewerBuild = backup.MetaData.BUILD_VERSION > Application.CurrentBuildVersion;
        YesButton.IsInteractable = !isFromNewerBuild;
        UserDataViewText.Style = UserDataViewText.Style with { Align = isFromNewerBuild ? TextAlign.Center : TextAlign.Left };
        UserDataViewText.Text = isFromNewerBuild ? "error/invaildversion".Translated() : string.Join('\n', Summary(backup));
        SaveDateText.Text = Line("saveinfo/uploaddate", $"{InDeviceFormat(backup.MetaData.UploadDate)}");
    }
}
