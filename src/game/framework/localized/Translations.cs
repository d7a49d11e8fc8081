using System.Globalization;

namespace Orn;

/// <summary>The current language: its texts by key and its font.</summary>
public sealed class Translations : Component
{
    /// <summary>The stored text that stands for a translation that is meant to be empty.</summary>
    public const string IS_NULL = "null";

    readonly TranslationsData data = new();
    readonly Dictionary<string, Font?> FontDictionary = [];

    /// <summary>Raised after every successful load.</summary>
    public event Action? OnUpdated;

    public static Translations Instance => PerRun<Statics>.Value.Instance ?? Create();

    public InGameLanguage CurrentLanguage { get; private set; }
    public string CurrentFontName => GetFontName(CurrentLanguage);
    public Font? CurrentFont => LoadFont(CurrentFontName);

    public bool IsLoaded => LoadCount > 0;
    public bool IsLoading => data.IsLoading;
    public int LoadCount => data.LoadCount;
    public int NumEntries => data.Data.Count;
    public string? LoadingError => data.LoadingError == "" ? null : data.LoadingError;
    public TranslationsMetaData MetaData => data.MetaData;

    public static string GetFontName(InGameLanguage language) =>
        language == InGameLanguage.Korean ? "HU_LumoFont_SB" : "NotoSansCJKsc-Black";

    public void CheckInit()
    {
        if (!IsLoaded)
            LoadData(Application.Language, fromInternet: false);
    }

    public void LoadData(InGameLanguage language, bool fromInternet)
    {
        if (language == CurrentLanguage)
            return;
        CurrentLanguage = language;
        new TranslationsLoader(data, "", language).StartLoading(this, fromInternet, FireOnUpdated);
    }

    /// <summary>A key without a text answers itself, so that the gap shows on screen.</summary>
    public string GetTextValue(string key) => GetTextValue(key, key);

    public string GetTextValue(string key, string defVal)
    {
        var text = data.Data.GetValueOrDefault(key, "");
        Run.Current.Report(new(ResourceKind.Text, key, text != ""));
        return text switch { "" => defVal, IS_NULL => "", _ => text };
    }

    /// <summary>The text of the key that the format and its arguments make.</summary>
    public string GetTextValuef(string format, params ReadOnlySpan<object?> args) =>
        GetTextValue(string.Format(CultureInfo.InvariantCulture, format, args));

    /// <summary>The key's text with its placeholders filled.</summary>
    public string Format(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, GetTextValue(key), args);

    public Font? LoadFont(string name) =>
        FontDictionary.TryGetValue(name, out var font) ? font : FontDictionary[name] = Font.Find("font/" + name);

    static Translations Create()
    {
        var node = new Node("Orn.Translations");
        node.KeepAcrossScenes();
        var created = PerRun<Statics>.Value.Instance = node.Add<Translations>();
        created.CheckInit();
        return created;
    }

    void FireOnUpdated()
    {
        FontDictionary.Clear();
        foreach (var component in Scenes.FindAll<LocalizedComponent>().ToList())
            component.OnChangeLanguage();
        OnUpdated?.Invoke();
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Statics
    {
        public Translations? Instance;
    }
}
