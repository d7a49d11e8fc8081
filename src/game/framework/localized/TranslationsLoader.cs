using Orn.IO;

namespace Orn;

/// <summary>One load of one language into a table: from the content, from a data file or from an address.</summary>
public sealed class TranslationsLoader(TranslationsData data, string translationsUrl, InGameLanguage lang)
{
    /// <summary>Some twenty times the largest table that the game ships.</summary>
    const int MaxDownloadBytes = 512 * 1024;

    Action? onUpdated;

    public string JsonDataFileName => $"translations.{lang}";
    public string DataUrl => translationsUrl;

    public static string ResourcePath(InGameLanguage language) => $"translations/{language}";

    /// <summary>A load from the content has ended when this returns; a download ends later, if its owner lives.</summary>
    public void StartLoading(Component component, bool fromInternet, Action onUpdated)
    {
        this.onUpdated = onUpdated;
        if (fromInternet)
            Download(component);
        else
            LoadFromAssetFile();
    }

    public bool LoadFromAssetFile() =>
        SystemData.Instance?.TryGetTranslations(lang) is { } text ? LoadFromString(text) : LoadFromLocalAssetFile();

    public bool LoadFromLocalAssetFile() => LoadFromString(Run.Current.Content.ReadText(ResourcePath(lang)));

    public bool LoadFromFile() => LoadFromString(DataFileManager.Instance.ReadFile(JsonDataFileName));

    public bool LoadFromString(string? txt)
    {
        if (!data.LoadFromString(txt))
            return false;
        (data.IsLoading, data.LoadingError) = (false, "");
        onUpdated?.Invoke();
        return true;
    }

    void Download(Component owner)
    {
        Debug.Log($"<color=aqua>Download Translations.. {lang}</color>");
        data.IsLoading = true;
        MainThread.When(Task.Run(Fetch), download =>
        {
            data.IsLoading = false;
            if (!download.IsCompletedSuccessfully)
            {
                var failure = download.Exception?.GetBaseException();
                data.LoadingError = failure?.Message ?? "The download timed out.";

                // A network can fail; an answer larger than any table is a fault of whoever serves it.
                if (failure is HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded })
                    Debug.LogError(data.LoadingError);
            }
            else if (owner.IsAlive() && LoadFromString(download.Result))
                DataFileManager.Instance.WriteFile(JsonDataFileName, download.Result);
        });
    }

    async Task<string> Fetch()
    {
        using var client = new HttpClient { MaxResponseContentBufferSize = MaxDownloadBytes };
        return await client.GetStringAsync(DataUrl);
    }
}
