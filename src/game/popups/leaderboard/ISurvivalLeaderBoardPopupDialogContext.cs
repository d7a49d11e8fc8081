/// <summary>What a row needs to know of the popup that it is in.</summary>
public interface ISurvivalLeaderBoardPopupDialogContext
{
    Color ThisPlayerBaseFrameColor { get; }
    Color DefaultBaseFrameColor { get; }
}
