/*
 * Runs the desktop notification services against a real dunst process, first with no daemon and
 * then with one. Raise schedules and polls, while Dunstctl asks the daemon what it displays or
 * makes it act. The daemon works in another process, so each step waits for its visible effect
 * before the next begins.
 */
using System.Diagnostics;

namespace GinRummy.Platform.Tests;

public sealed class DesktopNotificationTests : PlatformTest
{
    [DaemonFact]
    public void Reminders_survive_a_missing_daemon_and_are_then_shown_clicked_and_withdrawn_by_a_real_one()
    {
        // The host's services hold the data folder, which has to be free before a second set
        // starts from the same settings.
        Services.Dispose();
        using var services = DesktopServices.Create(Services.Settings, Host.Clock, Host.Browser);
        var notifications = services.Notifications;
        notifications.RegisterChannel(new NotificationChannel("channel", "Channel", "Reminders"));

        void Raise(string data)
        {
            // The earliest possible date is already past, so the poll that follows raises the
            // reminder at once.
            notifications.Schedule(new("channel", "Are you bored?", "Come and play!", DateTime.MinValue, data));
            notifications.Poll();
        }

        // The failure is only a line in the trail, which it takes a report to bring out.
        Raise("unseen");
        var probes = 0;
        WaitUntil(() =>
        {
            // A repeated exception is not reported again, so the counter makes each probe
            // different and brings out a fresh report with the latest trail.
            services.CrashReporter.LogException(new InvalidOperationException($"Probe {probes++}"));
            return Host.CrashLog.Contains("No desktop notification", StringComparison.Ordinal);
        });

        using var daemon = Process.Start("dunst");
        try
        {
            // An answer of 0 shows both that the daemon is up and that the unseen reminder did not
            // turn up late.
            WaitUntil(() => Displayed() == "0");
            Raise("withdrawn");
            WaitUntil(() => Displayed() == "1");
            notifications.CancelAll();
            WaitUntil(() => Displayed() == "0");

            Raise("clicked");
            WaitUntil(() => Displayed() == "1");
            Dunstctl("action");
            WaitUntil(() =>
            {
                // The click arrives from the daemon, but OpenedWith changes in Poll, so the wait
                // has to keep polling.
                notifications.Poll();
                return notifications.OpenedWith == "clicked";
            });

            Dunstctl("close-all");
            var history = Dunstctl("history");
            Assert.All(["Gin Rummy", "Are you bored?", "Come and play!"], text => Assert.Contains(text, history));
        }
        finally
        {
            daemon.Kill();
        }
    }

    private static string Displayed() => Dunstctl("count displayed");

    private static string Dunstctl(string arguments)
    {
        using var process = new Process { StartInfo = new("dunstctl", arguments) { RedirectStandardOutput = true } };
        process.Start();
        return process.StandardOutput.ReadToEnd().Trim();
    }
}
