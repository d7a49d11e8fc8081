/*
 * Keeps one player's profile in a JSON file and answers sign-in, achievements and scores from a
 * copy in memory. Authenticate reads or creates the file in a background task, and its
 * continuation sets the profile and User together. Until then, and after SignOut, reports are
 * dropped and achievements load as an empty list. Each improved best writes the whole profile
 * back.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Wispshot.Services;

/// <summary>Signs in whoever owns the data folder, with a profile that the first sign-in makes there.</summary>
/// <param name="nickname">Replaces the profile's made-up name, unless it is empty.</param>
/// <param name="show">Puts a text before the player; this service has no screens of its own.</param>
public sealed class LocalProfileService(string dataFolder, string nickname, Action<string> show) : IProfileService
{
    public const string FileName = "profile.json";

    /// <summary>
    /// The two Respect settings turn a missing or null id or name into a JsonException. Without
    /// them a null would pass Read's check, which rules out only empty strings.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string _path = Path.Combine(dataFolder, FileName);
    Profile? _profile;

    public ProfileUser? User { get; private set; }

    public void Authenticate(Action<bool, string> callback) => MainThread.When(Task.Run(() => Read() ?? Create()), opening =>
    {
        // Read handles only unfit content, so other file errors, and those of Create's write,
        // arrive here and leave the user as it was.
        if (opening.Exception is { } failure)
        {
            callback(false, $"{FileName} cannot be used: {failure.GetBaseException().Message}");
            return;
        }

        _profile = opening.Result;
        // The nickname changes only what is shown; the file keeps the made-up name.
        User = new(_profile.Id, nickname == "" ? _profile.Name : nickname);
        callback(true, "");
    });

    public void SignOut() => (_profile, User) = (null, null);

    public void LoadAchievements(Action<IReadOnlyList<ProfileAchievement>> callback) =>
        callback([.. _profile?.Achievements.Select(entry => new ProfileAchievement(entry.Key, entry.Value)) ?? []]);

    public void ReportProgress(string achievementId, double percent) => KeepBest(_profile?.Achievements, achievementId, percent);

    public void ReportScore(long score, string leaderboardId) => KeepBest(_profile?.Scores, leaderboardId, score);

    public void ShowAchievements() => Show(_profile?.Achievements.Select(entry => $"{entry.Key}: {entry.Value:0}%"));

    public void ShowLeaderboard(string? id) => Show(_profile?.Scores
        .Where(entry => string.IsNullOrEmpty(id) || entry.Key == id)
        .Select(entry => $"{entry.Key}: {entry.Value}"));

    void Show(IEnumerable<string>? lines) => show(string.Join('\n', (lines ?? []).Prepend(User?.Name)));

    void KeepBest<T>(Dictionary<string, T>? bests, string id, T value) where T : IComparable<T>
    {
        // Ties count as no gain: with a best of 40, another 40 returns here without a write, while
        // 55 is stored. An id's first value is stored whatever it is.
        if (bests is null || (bests.TryGetValue(id, out var best) && best.CompareTo(value) >= 0))
            return;
        bests[id] = value;
        Write(_profile!);
    }

    Profile? Read()
    {
        if (!File.Exists(_path))
            return null;
        try
        {
            // A file holding just the JSON null deserializes to null, fails the pattern and takes
            // the same path as malformed text.
            return JsonSerializer.Deserialize<Profile>(BoundedFile.ReadAllText(_path), Format) is { Id: not "", Name: not "" } profile
                ? profile
                : throw new JsonException("It names no player.");
        }
        catch (Exception error) when (error is JsonException or UnfitFileException)
        {
            // The file is set aside before null makes Authenticate call Create, whose write goes
            // to the same path.
            Log.Warning($"{FileName} cannot be read and is kept as {AtomicFile.SetAside(_path)}: {error.Message}");
            return null;
        }
    }

    // Not from the run's seeded source: the id must be unguessable, and the name differ between players.
    Profile Create() => Write(new(
        RandomNumberGenerator.GetHexString(32, lowercase: true), $"Archer{RandomNumberGenerator.GetInt32(1000, 10_000)}"));

    Profile Write(Profile profile)
    {
        AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(profile, Format), isPrivate: true);
        return profile;
    }

    /// <summary>What the file holds.</summary>
    sealed record Profile(string Id, string Name)
    {
        public Dictionary<string, double> Achievements { get; init; } = [];
        public Dictionary<string, long> Scores { get; init; } = [];
    }
}
