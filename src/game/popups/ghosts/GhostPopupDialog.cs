/*
 * Holds the number of the ghost on show and its portrait for the ghost popups. Opening draws the
 * number into the portrait and closing resets it, so a subclass has to set GhostNumber before it
 * opens.
 */
using Datastructure;
using Orn.UI;

/// <summary>What the popups that present one ghost share.</summary>
public abstract class GhostPopupDialog : DialogUI
{
    protected const int NoGhost = -1;

    public required GhostPortrait Portrait { get; init; }
    public int GhostNumber { get; protected set; } = NoGhost;

    /// <summary>
    /// Looked up on each read, so it follows GhostNumber; null without game data.
    /// </summary>
    public GhostConfig? GhostConfig => AppContext.GameData?.FindGhostConfig(GhostNumber);
    public Image GhostIcon => Portrait.GhostIcon;
    public Image GhostNewIcon => Portrait.GhostNewIcon;
    public Label GhostName => Portrait.GhostName;

    protected ClipPlayer DialogAnimation => Node.Require<ClipPlayer>();

    protected override void OnWillOpen() => Portrait.Show(GhostNumber);

    protected override void OnWillClose()
    {
        base.OnWillClose();
        GhostNumber = NoGhost;
    }
}
