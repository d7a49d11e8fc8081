using System.Globalization;

namespace Wispshot.Workbench;

/// <summary>Collects the pictures of tours, and notes what is wrong with the screens in them.</summary>
sealed class Album(DirectoryInfo folder, string culture)
{
    string _tour = "";

    public int Count { get; private set; }
    public List<string> Faults { get; } = [];

    /// <summary>A fresh game in the album's language. The tour disposes it.</summary>
    public TestGame NewGame(Action<Run>? start = null, int seed = 1) => new(
        run =>
        {
            ((HeadlessPlatform)run.Platform).Culture = CultureInfo.GetCultureInfo(culture);
            start?.Invoke(run);
        },
        seed);

    /// <summary>Saves the game's screen as it is now.</summary>
    public void Take(HeadlessHost game, string name)
    {
        var title = $"{_tour}-{name}";
        game.SavePicture(Path.Combine(folder.FullName, title + ".png"));
        Count++;
        Faults.AddRange(game.OverflowingLabels.Select(label => $"{title}: no room for {label}"));
        Faults.AddRange(game.Errors.Select(error => $"{title}: {error}"));
        game.ClearLog();
    }

    /// <summary>A tour that breaks off is a fault, and the other tours go on.</summary>
    public void Fill(ITour tour)
    {
        folder.Create();
        _tour = tour.Name;
        try
        {
            tour.Walk(this);
        }
        catch (Exception error)
        {
            Faults.Add($"{_tour}: {error}");
        }
    }
}
