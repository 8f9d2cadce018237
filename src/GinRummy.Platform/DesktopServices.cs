namespace GinRummy.Platform;

/// <summary>Puts together the desktop's services as the settings ask.</summary>
public static class DesktopServices
{
    /// <summary>Claims the data folder and opens every service; tests stand in for the optional parts.</summary>
    /// <param name="background">Where work on slow folders runs; the thread pool unless given.</param>
    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public static PlatformServices Create(
        GameSettings settings,
        TimeProvider clock,
        ILinkOpener browser,
        IFileSystem? files = null,
        IDesktopNotifier? notifier = null,
        TaskScheduler? background = null)
    {
        files ??= new DiskFileSystem();
        background ??= TaskScheduler.Default;

        var data = new DataFolder(settings.DataDir, files);
        var device = DeviceInfo.Current;
        var log = new CrashLog(new RollingFile(files, data.PathOf(CrashLog.FileName)), device, clock);
        var cloudWorker = new SerialWorker(background);
        var web = new WebClients(new BuiltInServer(settings.PromotionCodes, clock), clock, log);
        var bus = new DBusNotifier(log);
        var notifications = new LocalNotifications(data, notifier ?? bus, clock, log);

        return new PlatformServices
        {
            Settings = settings,
            Device = device,
            Data = data,
            CrashReporter = log,
            SavedGames = settings.Cloud
                ? new FolderSavedGames(CloudFolder.For(settings, data), files, cloudWorker, log)
                : new NoSavedGames(),
            RemoteConfig = new DocumentConfig(
                ConfigSources.For(settings.RemoteConfig, files, background, web), clock, log),
            Analytics = new AnalyticsLog(
                settings.Analytics ? new RollingFile(files, data.PathOf(AnalyticsLog.FileName)) : null),
            NetworkClock = new HttpNetworkClock(web.For(settings.TimeAddress, followRedirects: true)),

            // A redirect would carry the key to whichever host it names.
            Promotions = new HttpPromotions(
                web.For(settings.PromotionAddress, followRedirects: false), settings.PromotionKey),
            Notifications = notifications,
            Links = new BrowserLinks(settings, data, browser, log),
            Resources = [notifications, bus, web, cloudWorker, data],
        };
    }
}
