using System.Globalization;
using System.Text.RegularExpressions;
using Orn.UI;

namespace Wispshot.Workbench;

/// <summary>Collects the pictures of tours, and notes what is wrong with the screens in them.</summary>
/// <param name="folder">Without one the screens are only inspected, and nothing is drawn.</param>
/// <param name="language">One of the keys of <see cref="Cultures"/>.</param>
public sealed partial class Album(DirectoryInfo? folder, string language)
{
    public static readonly IReadOnlyDictionary<string, string> Cultures =
        new Dictionary<string, string> { ["en"] = "en-US", ["kr"] = "ko-KR", ["cnt"] = "zh-TW" };

    string _tour = "";

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>Is shown every run of the album's games as it starts.</summary>
    public Action<Run>? Starting { get; init; }

    public bool Draws => folder is not null;
    public int Count { get; private set; }
    public List<Problem> Faults { get; } = [];

    /// <summary>The kinds of dialog that were open on any of the screens.</summary>
    public HashSet<Type> Dialogs { get; } = [];

    string Place => $"tour {_tour} ({language})";

    /// <summary>Lower-case words joined by slashes, and no part of an address or a file's path.</summary>
    [GeneratedRegex(@"(?<![A-Za-z/.<])[a-z]{3,}(/[a-z0-9_]+)+(?![A-Za-z0-9_/.])")]
    private static partial Regex RawKey { get; }

    /// <summary>A fresh game in the album's language. The tour disposes it.</summary>
    public TestGame NewGame(Action<Run>? start = null) => new(
        run =>
        {
            ((HeadlessPlatform)run.Platform).Culture = CultureInfo.GetCultureInfo(Cultures[language]);
            Starting?.Invoke(run);
            start?.Invoke(run);
        },
        content: Content);

    /// <summary>Inspects the game's screen as it is now, and saves its picture.</summary>
    public void Take(HeadlessHost game, string name)
    {
        if (folder is not null)
        {
            game.SavePicture(Path.Combine(folder.FullName, $"{_tour}-{name}.png"));
            Count++;
        }

        Inspect(game, name);
    }

    /// <summary>For a screen that is too much like another to be worth a picture.</summary>
    public void Inspect(HeadlessHost game, string name)
    {
        // The console shows where the content lies, and a part of that path may read like a key.
        var texts = game.VisibleTexts.Select(text => text.Replace(game.Run.Content.Root, ""));
        string[] faults =
        [
            .. game.OverflowingLabels.Select(label => $"no room for {label}"),
            .. texts.SelectMany(text => RawKey.Matches(text)).Select(key => $"shows the raw key {key}"),
            .. game.Errors,
        ];
        Faults.AddRange(faults.Select(fault => new Problem(Place, name, fault)));
        Dialogs.UnionWith(Scenes.FindAll<DialogUI>().Select(dialog => dialog.GetType()));
        game.ClearLog();
    }

    /// <summary>A tour that breaks off is a fault, and the other tours go on.</summary>
    public void Fill(ITour tour)
    {
        folder?.Create();
        _tour = tour.Name;
        try
        {
            tour.Walk(this);
        }
        catch (Exception error)
        {
            Faults.Add(new(Place, "", $"breaks off: {error}"));
        }
    }
}
