/// <summary>A picture and a word of encouragement for the room that a short list leaves empty.</summary>
public sealed class LeaderBoardFiller : Component
{
    const int MostRows = 2;

    public required Label Message { get; init; }
    public required float RowHeight { get; init; }

    /// <summary>The key of what is said when the list has no rows.</summary>
    public required string EmptyKey { get; init; }

    /// <summary>The key of what is said when it has a few.</summary>
    public required string FewKey { get; init; }

    public void ShowBelow(int rows)
    {
        Node.SetActive(rows <= MostRows);
        this.StretchY(top: Math.Min(rows, MostRows) * RowHeight);
        Message.Text = (rows == 0 ? EmptyKey : FewKey).Translated();
    }
}
