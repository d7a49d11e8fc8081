using System.Diagnostics.CodeAnalysis;
using Orn;
using Orn.IO;
using Orn.JsonIO;
using Orn.Security;

/// <summary>Checks the configuration document and maps it onto a holder. It reports failures and never throws.</summary>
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
        try
        {
            var text = request.GetAwaiter().GetResult();
            if (!LoadFromString(text))
                return false;
            DataFileManager.Instance.WriteFile(JsonDataFile, text);
            return true;
        }
        catch (Exception error) when (error is TaskCanceledException
            or HttpRequestException { HttpRequestError: not HttpRequestError.ConfigurationLimitExceeded })
        {
            Debug.LogWarning($"The configuration could not be downloaded: {error.Message}");
            return false;
        }
        catch (Exception error)
        {
            return Fail(error.ToString(), $"[{error}] {Describe(error)}");
        }
    }

    bool Map(DataNode root, string text)
    {
        try
        {
            // The hash needs only the text, and the first use of the system's cryptography takes a while, so it is done beside.
            var hash = Task.Run(() => BuildMd5Hash(text));
            JsonReader.LoadObject(root, configs, typeof(GameConfigs));
            configs.ConfigsHash = hash.GetAwaiter().GetResult();
            configs.OnAfterParsing();
            return true;
        }
        catch (Exception error)
        {
            return Fail(error.Message + error.StackTrace);
        }
    }

    bool Fail(string reason, string? logged = null)
    {
        configs.LoadingError = reason;
        Debug.LogError(logged ?? reason);
        return false;
    }

    static string Describe(Exception error) => $"msg=[{error.Message}],\n trace=[{error.StackTrace}]";
}
