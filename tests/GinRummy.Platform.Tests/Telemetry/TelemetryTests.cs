/*
 * Checks the analytics log and the crash reports as they end up on disk. Events are appended as
 * JSON lines, and a full log gives way to a new one; the reporter keeps keys and recent lines in
 * memory until an exception makes it write. Tests read the results through Folder, Host.Events and
 * Host.CrashLog.
 */
using System.Globalization;

namespace GinRummy.Platform.Tests;

public sealed class TelemetryTests : PlatformTest
{
    /// <summary>
    /// Looked up at each use, so that it follows Host.Restart to the new services.
    /// </summary>
    private IAnalytics Analytics => Services.Analytics;
    private ICrashReporter Reporter => Services.CrashReporter;

    [Fact]
    public void An_event_is_one_line_with_typed_parameters_in_order_under_any_culture()
    {
        // A culture with a decimal comma would turn 0.5 into 0,5 and break the JSON if numbers
        // were formatted for the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        Analytics.LogEvent("won", new("z", "7\n"), new("a", long.MaxValue), new("m", 0.5), new("n", double.NaN));
        Analytics.LogEvent("bare");

        // JSON has no number for NaN, so it is written as a string. The blank last line stands for
        // the line break that ends the final event.
        Assert.Equal(
            """
            {"name":"won","params":{"z":"7\n","a":9223372036854775807,"m":0.5,"n":"NaN"}}
            {"name":"bare","params":{}}

            """,
            Folder.Read("analytics.jsonl"));
    }

    [Fact]
    public void A_full_log_makes_way_for_a_new_one_between_two_events()
    {
        var padding = new string('x', 300_000);
        for (var i = 1; i <= 10; i++)
            Analytics.LogEvent($"e{i}", new AnalyticsParameter("padding", padding));

        var older = File.ReadLines(Folder.PathOf("analytics.old.jsonl")).Select(RecordedEvent.Parse);
        // Four events of this size fit in a log. The file with e1 to e4 is replaced when e5 to e8
        // are moved aside, which leaves e9 and e10 in the current one.
        Assert.Equal(["e5", "e6", "e7", "e8", "e9", "e10"], older.Concat(Host.Events).Select(logged => logged.Name));
    }

    [Fact]
    public void A_full_disk_loses_entries_and_nothing_else()
    {
        Host.Files.FillDisk();
        Analytics.LogEvent("lost");
        Reporter.LogException(new InvalidOperationException());

        Host.Files.Heal();
        Analytics.LogEvent("kept");

        // The lost event is dropped for good, not held back until there is room.
        Assert.Equal("kept", Assert.Single(Host.Events).Name);
    }

    [Fact]
    public async Task Analytics_switched_off_record_nothing_yet_let_the_other_services_start()
    {
        Host.Restart(new GameSettings { Analytics = false });

        // The status stays available with analytics off, so that callers waiting on it can carry
        // on.
        Assert.Equal(DependencyStatus.Available, await Analytics.CheckDependenciesAsync());
        Analytics.LogEvent("dropped");

        Assert.Empty(Host.Events);
    }

    [Fact]
    public void A_report_carries_the_keys_and_the_latest_lines_and_is_not_repeated()
    {
        Reporter.SetCustomKey("winner", "BOT");
        Reporter.SetCustomKey("winner", "PLAYER");
        for (var i = 0; i < 100; i++)
            Reporter.Log($"step {i};");
        // Keys and lines alone write nothing; it takes an exception.
        Assert.Empty(Host.CrashLog);

        Reporter.LogException(new InvalidOperationException("Boom"));
        var report = Host.CrashLog;
        // The same type and message again must add nothing, which the last assertion checks.
        Reporter.LogException(new InvalidOperationException("Boom"));

        Assert.Matches("(?s)^--- 2026-03-02 12:00:00Z.*winner = PLAYER.*step 99;.*Boom", report);
        // The replaced key value and the oldest of the hundred lines must both be gone.
        Assert.DoesNotMatch("BOT|step 0;", report);
        Assert.Equal(report, Host.CrashLog);
    }
}
