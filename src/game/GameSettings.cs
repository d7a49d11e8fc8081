using System.Text;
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

    const string PutRight = "Put it right, or remove it, and start again.";

    static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="UnusableSettingsException">The file cannot be understood; it is read again at the next question.</exception>
    public static GameSettings Current => PerRun<Loaded>.Value.Settings ??= Read(Path.Combine(Run.Current.DataFolder, FileName));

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

    /// <summary>The defaults when there is no file.</summary>
    /// <exception cref="UnusableSettingsException">
    /// The file is there but cannot be read, or is no JSON, so that no setting in it can be trusted.
    /// </exception>
    static GameSettings Read(string path)
    {
        string text;
        try
        {
            // A folder in its place is no plain file, and is refused as one.
            if (!Path.Exists(path))
                return new();
            text = BoundedFile.ReadAllText(path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Such as a file that may not be read, one larger than any settings, or a pipe: it says which, and where.
            throw new UnusableSettingsException($"{error.Message} {PutRight}");
        }

        var settings = Parse(text, path);
        return settings with { Nickname = Checked(settings.Nickname) };
    }

    /// <summary>Each setting that holds a value of the wrong kind is left out, with a line in the log, and has its default.</summary>
    static GameSettings Parse(string text, string path)
    {
        using var document = Document(text, path);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return new();
        if (root.ValueKind != JsonValueKind.Object)
            throw new UnusableSettingsException($"{path} holds {KindOf(root)} where the settings, in braces, belong.");

        var fitting = new Dictionary<string, JsonElement>(StringComparer.OrdinalIgnoreCase);
        foreach (var setting in root.EnumerateObject())
        {
            if (Fits(setting))
                fitting[setting.Name] = setting.Value;
            else
                Log.Warning($"The setting \"{setting.Name}\" in {FileName} holds {KindOf(setting.Value)}, which it cannot be, "
                    + "so its default applies.");
        }

        return JsonSerializer.SerializeToElement(fitting).Deserialize<GameSettings>(Format)!;
    }

    /// <summary>Says where the text goes wrong by line and column, counted in characters from 1, as editors count them.</summary>
    static JsonDocument Document(string text, string path)
    {
        try
        {
            return JsonDocument.Parse(text, Syntax);
        }
        catch (JsonException error)
        {
            var line = (int)(error.LineNumber ?? 0);
            var bytes = Encoding.UTF8.GetBytes(text.Split('\n').ElementAtOrDefault(line) ?? "");
            var column = Encoding.UTF8.GetCharCount(bytes, 0, (int)Math.Min(error.BytePositionInLine ?? 0, bytes.Length)) + 1;
            throw new UnusableSettingsException($"{path} cannot be understood at line {line + 1}, column {column}. {PutRight}");
        }
    }

    static bool Fits(JsonProperty setting)
    {
        try
        {
            JsonSerializer.SerializeToElement(new Dictionary<string, JsonElement> { [setting.Name] = setting.Value })
                .Deserialize<GameSettings>(Format);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => "text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => "null",
    };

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

    /// <summary>The run's settings, read from the data folder once they are first asked for.</summary>
    sealed class Loaded
    {
        public GameSettings? Settings;
    }
}
