using System.Text.Json;
using GameCenter;
using Wispshot.Backend;
using Wispshot.Services;

/// <summary>The optional "settings.json" of the data folder. Every setting has a default that works.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static GameSettings Current => PerRun<Loaded>.Value.Settings;

    /// <summary>The page that the fight pages link to; without it there is no link.</summary>
    public string SocialPage { get; init; } = "";

    /// <summary>The program name of the sibling game; without it that game is not advertised.</summary>
    public string SiblingProgram { get; init; } = "";

    /// <summary>Where the sibling game can be had.</summary>
    public string SiblingStorePage { get; init; } = "";

    /// <summary>Where this game can be had.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The server that keeps accounts, cloud saves and the leaderboard; without it the game keeps them itself.</summary>
    public string BackendAddress { get; init; } = "";

    public string BackendTitleId { get; init; } = GameBackend.DefaultTitleId;

    /// <summary>The host that tells the time; without it the computer's clock is trusted.</summary>
    public string TimeHost { get; init; } = "";

    /// <summary>The player's name on the leaderboard; without it, or with one that the backend refuses, one is made up.</summary>
    public string Nickname { get; init; } = "";

    /// <summary>The game's name at the first ad network; without it that network stays off.</summary>
    public string FirstAdNetworkId { get; init; } = "wispshot";

    /// <summary>The game's name at the second ad network; without it that network, and so the banner, stays off.</summary>
    public string SecondAdNetworkId { get; init; } = "wispshot";

    public string RewardedAdUnit { get; init; } = SecondAdNetwork.RewardedUnit;
    public string InterstitialAdUnit { get; init; } = SecondAdNetwork.InterstitialUnit;
    public string BannerAdUnit { get; init; } = SecondAdNetwork.BannerUnit;

    /// <summary>The key of the encrypted data files. Files written with one pass phrase cannot be read with another.</summary>
    public string DataPassPhrase { get; init; } =
        "Wq7!!88XplmNr906tzbvQWq7!!88XplmNr906tzbvQWq7!!88XplmNr906tzbvQWq7!!88XplmNr906tzbvQ";

    /// <summary>Whether a setting names another computer. Until one does, the network counts as reachable.</summary>
    public bool NeedsNetwork => IsRemote(BackendAddress) || IsRemote(TimeHost);

    static bool IsRemote(string address) =>
        address != "" && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { IsLoopback: true, Host: not "" });

    static GameSettings Read(string path)
    {
        try
        {
            var read = File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(BoundedFile.ReadAllText(path), Format) : null;
            var settings = read ?? new();
            return settings with { Nickname = Checked(settings.Nickname) };
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"{FileName} cannot be read, so the defaults apply: {error.Message}");
            return new();
        }
    }

    /// <summary>The nickname, or "" when the backend would refuse it, which the log then explains.</summary>
    static string Checked(string nickname)
    {
        var tagged = GameCenterLogic.TaggedName(nickname);
        if (nickname == "" || (Limits.ShowsAnything(nickname) && Limits.IsPrintableLine(tagged, Limits.DisplayNameLength)))
            return nickname;

        var fault = Limits.FirstUnprintable(nickname) is { } rune ? $"it holds U+{rune.Value:X4}, which does not show"
            : !Limits.ShowsAnything(nickname) ? "it is blank"
            : $"it is longer than {Limits.DisplayNameLength - (tagged!.Length - nickname.Length)} characters";
        Log.Warning($"The nickname in {FileName} is not used, since {fault}. A made-up name stands in for it.");
        return "";
    }

    /// <summary>The run's settings, read from the data folder once.</summary>
    sealed class Loaded
    {
        public GameSettings Settings { get; } = Read(Path.Combine(Run.Current.DataFolder, FileName));
    }
}
