using System.Diagnostics.CodeAnalysis;
using Orn;
using Orn.IO;
using Orn.JsonIO;
using Orn.Security;

/// <summary>
/// Checks the configuration document and maps it onto a holder. It reports a document that cannot be used, and throws only
/// what is a fault of the code.
/// </summary>
public sealed class GameConfigLoader(GameConfigs configs, Action<bool>? callback = null)
{
    public const string GameConfigFilePath = "data/gameconfig";
    public const string JsonDataFile = "override.gameconfig";

    /// <summary>A replacement is the shipped document with other numbers: ten times its size is more than one can need.</summary>
    const int MaxDownloadBytes = 2 * 1024 * 1024;

    public static string BuildMd5Hash(string input) => input.GetMd5Hash();

    /// <summary>Loads the built-in document and answers the callback before it returns; without a callback it does nothing.</summary>
    public void StartLoading()
    {
        if (callback is not null)
            callback(LoadFromString(Run.Current.Content.ReadText(GameConfigFilePath)));
    }

    public bool LoadFromString([NotNullWhen(true)] string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            configs.LoadingError = "null text!";
            return false;
        }

        DataNode root;
        try
        {
            root = DataNode.Parse(text);
        }
        catch (Exception error) when (JsonReader.IsReadError(error))
        {
            return Fail($"error! {error}", Describe(error));
        }

        if (root.Kind is not (DataKind.Object or DataKind.Array))
            return Fail("Parsing error!");
        if (root["ConfigInfo"] is not { Kind: not (DataKind.Absent or DataKind.Null) } info)
            return Fail("GameConfigLoader: ConfigInfo is Null !! ");
        if (JsonReader.ToInt(info["Version"]) is not Const_Values.MODEL_VERSION and var version)
            return Fail($"GameConfigLoader: model version is not correct! {version}");
        return Map(root, text);
    }

    /// <summary>Fetches a replacement document and, if it loads, keeps it in the data folder.</summary>
    public IEnumerable<Wait> DownloadConfig()
    {
        Debug.Log("<color=aqua>Download config..</color>");
        using var client = new HttpClient { MaxResponseContentBufferSize = MaxDownloadBytes };
        var address = SystemData.Instance?.gameDatatableUrl;
        Task<string>? ended = null;
        MainThread.When(Task.Run(() => client.GetStringAsync(address)), request => ended = request);
        while (ended is null)
            yield return Wait.NextFrame;

        var kept = Keep(ended);
        callback?.Invoke(kept);
    }

    bool Keep(Task<string> request)
    {
        string text;
        try
        {
            text = request.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is TaskCanceledException
            or HttpRequestException { HttpRequestError: not HttpRequestError.ConfigurationLimitExceeded })
        {
            Debug.LogWarning($"The configuration could not be downloaded: {error.Message}");
            return false;
        }
        catch (Exception error) when (error is HttpRequestException or InvalidOperationException)
        {
            // Too long an answer, or no address to ask.
            return Failed(error);
        }

        if (!LoadFromString(text))
            return false;
        try
        {
            DataFileManager.Instance.WriteFile(JsonDataFile, text);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return Failed(error);
        }
    }

    bool Failed(Exception error) => Fail(error.ToString(), $"[{error}] {Describe(error)}");

    /// <summary>
    /// Maps the document onto a holder of its own and hands its tables over only once all of them are built, so that a document
    /// that fails leaves the tables as they were. A fault of the code is no fault of the document: it goes on to the caller.
    /// </summary>
    bool Map(DataNode root, string text)
    {
        // The hash needs only the text, and the first use of the system's cryptography takes a while, so it is done beside.
        var hash = Task.Run(() => BuildMd5Hash(text));
        var loaded = new GameConfigs();
        try
        {
            JsonReader.LoadObject(root, loaded, typeof(GameConfigs));
            configs.ConfigsHash = hash.GetAwaiter().GetResult();
            ConfigShape.RequireRows(loaded);
            loaded.OnAfterParsing();
        }
        catch (Exception error) when (JsonReader.IsReadError(error))
        {
            return Fail(error.Message + error.StackTrace);
        }

        configs.TakeTables(loaded);
        return true;
    }

    bool Fail(string reason, string? logged = null)
    {
        configs.LoadingError = reason;
        Debug.LogError(logged ?? reason);
        return false;
    }

    static string Describe(Exception error) => $"msg=[{error.Message}],\n trace=[{error.StackTrace}]";
}
