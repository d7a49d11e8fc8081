using System.Globalization;

/// <summary>Keeps an offer to one showing a calendar day, by a preference that holds the moment of the last.</summary>
static class DailyOffer
{
    /// <summary>A preference that holds no moment keeps its offer shut, and one that a clock ahead wrote counts as now.</summary>
    public static bool IsDue(string key)
    {
        var stored = Preferences.GetText(key);
        if (stored == "")
            return true;
        if (Read(stored) is not { } shown)
            return false;
        if (TimeManager.Believed(shown, TimeManager.Now) == shown)
            return TimeManager.IsOneDayPasses(shown);

        MarkShown(key);
        return false;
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
