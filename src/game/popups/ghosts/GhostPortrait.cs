using Datastructure;

/// <summary>A ghost as the popups present it: its picture, its name and the badge of its grade.</summary>
public sealed class GhostPortrait : Component
{
    public required Image GhostIcon { get; init; }
    public required Image GhostNewIcon { get; init; }
    public required Label GhostName { get; init; }

    /// <summary>An unknown number changes nothing.</summary>
    public void Show(int number)
    {
        if (AppContext.GameData?.FindGhostConfig(number) is not { } ghost)
            return;
        GhostIcon.Sprite = GameResources.Instance?.GetGhostIcon(number);
        GhostNewIcon.Sprite = GameResources.Instance?.GetGhostNewIcon(ghost.Collection?.Grade ?? default(GradePosition));
        GhostName.Text = ghost.Name;

        // The art is drawn beside from now on, rather than all at once in the frame that first shows it.
        _ = GhostIcon.Preload();
        _ = GhostNewIcon.Preload();
    }

    /// <summary>
    /// Has what <see cref="Show"/> changed drawn ahead, where nobody sees it, while the popup is hidden; the rest of it stays as
    /// it was drawn before.
    /// </summary>
    public void Rehearse()
    {
        Rehearsals.Add(GhostIcon.Node);
        Rehearsals.Add(GhostNewIcon.Node);
        Rehearsals.Add(GhostName.Node);
    }
}
