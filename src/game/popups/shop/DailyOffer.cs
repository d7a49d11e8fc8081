using System.Globalization;

/// <summary>Keeps an offer to one showing a calendar day, by a preference that holds the moment of the last.</summary>
static class DailyOffer
{
    /// <summary>A preference that holds no moment keeps its offer shut.</summary>
    public static bool IsDue(string key)
    {
        var stored = Preferences.GetText(key);
        return stored == "" || (Read(stored) is { } shown && TimeManager.IsOneDayPasses(shown));
    }

    public static void MarkShown(string key) => Preferences.SetText(
        key, DateTime.SpecifyKind(TimeManager.Now, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture));

    static DateTime? Read(string stored)
    {
        try
        {
            return long.TryParse(stored, CultureInfo.InvariantCulture, out var binary) ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
