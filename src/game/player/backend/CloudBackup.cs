using NetDatastructure;

/// <summary>
/// What a cloud load brought back. Only an answer can tell that there is no backup; a transfer that failed tells nothing, and
/// is asked again. The answer's text is read on the worker that brought it, so that a large backup does not hold up a frame.
/// </summary>
public readonly record struct CloudBackup(bool IsAnswered, PlayerGameDbSet? Save)
{
    /// <summary>The backend could not be reached, refused the request or failed it.</summary>
    public static CloudBackup Failed => default;

    /// <summary>
    /// The backup in an answer's text, if the text is a save that the game can play on. What it holds is in the cloud already,
    /// so it is not due to be sent there again.
    /// </summary>
    public static CloudBackup Answer(string? text)
    {
        if (UserGameDbAccessExtensions.ConvertUserDataFromJson(text) is not { IsValid: true } save)
            return new(true, null);
        save.MetaData.IsBackupDue = false;
        return new(true, save);
    }
}
