/*
 * Adds a frame colour to what the base row shows, taken from the popup's context. TryInit has to
 * come before OnUpdateView, or the frame keeps the colour it has.
 */
using NetDatastructure;

/// <summary>A row of the running season. The player's own stands out by its frame.</summary>
public sealed class SurvivalLeaderBoardBoxUI : LeaderBoardRow
{
    ISurvivalLeaderBoardPopupDialogContext? Context;

    public required Image BaseFrameImage { get; init; }

    public void TryInit(ISurvivalLeaderBoardPopupDialogContext context) => Context = context;

    public void DoCleanupView()
    {
        PlayerNickNameText.Text = RecordText.Text = RankPostionText.Text = "";
        (CountryFlgIcon.Sprite, BoardEntry) = (null, null);
    }

    protected override void OnCreated() => DoCleanupView();

    /// <summary>
    /// A row that is switched off forgets its entry, so OnUpdateView does nothing until
    /// SetLeaderBoardEntry is called again.
    /// </summary>
    protected override void OnDisabled() => DoCleanupView();

    protected override void Show(PlayerSurvivalLeaderBoardEntry entry)
    {
        base.Show(entry);
        if (Context is not null)
            BaseFrameImage.Color = entry.IsThisPlayer ? Context.ThisPlayerBaseFrameColor : Context.DefaultBaseFrameColor;
    }
}
