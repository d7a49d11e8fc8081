using System.Globalization;
using Wispshot.Backend;
using Wispshot.Services;

/// <summary>Chooses a run's outside services by its settings. Each is made on first use, so a run starts without them.</summary>
static class OnlineServices
{
    public static void Provide(Run run)
    {
        run.Provide(() => new BackendClient(TransportFor(run, GameSettings.Current))
        {
            CountryCode = CountryOf(run.Platform.Culture),
        });
        run.Provide<IProfileService>(() =>
            new LocalProfileService(run.DataFolder, GameSettings.Current.Nickname, text => MessageBox.ShowOKMessage(text)));
        run.Provide<IPushClient>(() => new LocalPushClient(run.DataFolder));
        run.Provide<ISocialClient>(() => new LocalSocialClient());
        run.Provide(() => new CrashReporter(run));
        run.Provide<IAdSurface>(() => new AdSurface());
        run.Provide(() => new FirstAdNetwork(run.Get<IAdSurface>()));
        run.Provide(() => new SecondAdNetwork(run.Get<IAdSurface>()));
    }

    static IBackendTransport TransportFor(Run run, GameSettings settings) => settings.BackendAddress == ""
        ? new EmbeddedTransport(run.DataFolder, run.Options.WallClock, settings.BackendTitleId)
        : new HttpTransport(settings.BackendAddress);

    /// <summary>The region in a name such as "zh-Hant-TW"; null when the locale names none.</summary>
    static string? CountryOf(CultureInfo culture) =>
        culture.Name.Split('-').FirstOrDefault(part => part is [>= 'A' and <= 'Z', >= 'A' and <= 'Z']);
}
