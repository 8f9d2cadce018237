/*
 * Drives the analytics controller through a test game and reads back what reached the platform.
 * Most tests start a game, call the shared FirebaseController.Instance and compare the platform's
 * recorded events with expected text, which pins names, parameters and their order. Start-up sends
 * events of its own, so several tests go through Record, which looks just at the events an action
 * adds and drops their running number. The remaining tests cover crash reports, the remote list of
 * bot levels and analytics that are switched off.
 */
using GinRummy.Core;
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class AnalyticsTests
{
    private const string Counter = "event_pseudo_id";

    private static FirebaseController Analytics => FirebaseController.Instance;

    /// <summary>
    /// Launch has not yet run a frame, so the controller has to hold these events until Step. The
    /// calls are made in nearly the reverse of the expected order, which proves that replay goes by
    /// kind: advert events, then simple events, parameter lists, level-ups, money earned, money
    /// spent and ad impressions. Within a kind the call order stays, so "first" precedes "second".
    /// Numbers are given at replay, so "many" gets 3 although it was called before "first".
    /// </summary>
    [Fact]
    public void Early_events_are_held_then_replayed_by_kind_and_numbered_as_they_are_logged()
    {
        using var game = TestGame.Launch(new GameSetup().Storing(new PlayerSaveData().Bytes()));
        Analytics.SendAdImpressionEvent(5, "house", "Rewarded", "", "", null, 0.5);
        Analytics.SendMoneySpendEvent(MoneyItemType.bet, 30, CurrencyUsed.gold);
        Analytics.SendMoneyEarnEvent(MoneyItemType.gift, 10, CurrencyUsed.gold);
        Analytics.SendLevelUpEvent(2);
        Analytics.SendCustomEventParam("many", new() { { "flag", true }, { "hour", 7 } });
        Analytics.SendCustomEvent("first");
        Analytics.SendAdEvent(FirebaseController.AdType.Rewarded, isReady: false, 0);
        Analytics.SendCustomEvent("second", "n", paramValueInt: 4);

        // The ad_show line carries no event_pseudo_id and uses up no number, so "first" still gets
        // 1. The empty strings and the null passed to the ad impression leave no parameter behind.
        string[] expected =
        [
            "ad_show(ad_type=rewarded, value=0)",
            "first(event_pseudo_id=1)",
            "second(n=4, event_pseudo_id=2)",
            "many(flag=True, hour=7, event_pseudo_id=3)",
            "level_up(level=2, event_pseudo_id=4)",
            "earn_virtual_currency(item_name=gift, virtual_currency_name=gold, value=10, event_pseudo_id=5)",
            "spend_virtual_currency(item_name=bet, virtual_currency_name=gold, value=30, event_pseudo_id=6)",
            "ad_impression(ad_platform=house, ad_format=Rewarded, value=0.5, event_pseudo_id=7)",
        ];
        Assert.Equal(expected, game.Step().Platform.Events.Select(sent => sent.ToString()));
    }

    [Fact]
    public void Numbering_goes_on_after_a_restart_and_a_new_user_is_reported_once()
    {
        // The recorded events span both runs, which is why game_end_anim_tester, sent once per
        // run, is counted twice below while new_user is counted once.
        using var game = new GameSetup().Start().Restart().Step(10);

        var events = game.Platform.Events;
        // Comparing with 1, 2, 3 and so on catches a gap, a duplicate and a counter that starts
        // again at 1 after the restart.
        Assert.Equal(Enumerable.Range(1, events.Count).Select(n => $"{n}"), events.Select(sent => sent[Counter]));
        Assert.Single(events, sent => sent.Name == "new_user");
        Assert.Equal(2, events.Count(sent => sent.Name == "game_end_anim_tester"));
    }

    /// <summary>
    /// Non-empty text wins, then the real number, then the whole one. double.MaxValue and
    /// int.MaxValue mean "not given", so a whole number of 0 is still sent as a value. With nothing
    /// given, or with an empty parameter name, the event goes out bare as "e".
    /// </summary>
    [Theory]
    [InlineData("p", "text", 1.5, 2, "e p=text")]
    [InlineData("p", "", 1.5, 2, "e p=1.5")]
    [InlineData("p", "", double.MaxValue, 0, "e p=0")]
    [InlineData("p", "", double.MaxValue, int.MaxValue, "e")]
    [InlineData("", "text", 1.5, 2, "e")]
    public void The_first_value_present_is_sent(string name, string text, double real, int whole, string sent)
    {
        using var game = new GameSetup().Start();

        Assert.Equal([sent], Record(game, () => Analytics.SendCustomEvent("e", name, text, real, whole)));
    }

    [Fact]
    public void Game_and_round_events_describe_the_table()
    {
        const string Table = "room=3 mode=straigth bot_difficulty=level_1";
        using var game = new GameSetup().Start();
        game.Profile.CurrentGameType = GameType.Straigth_Gin;
        (DataContainer.Instance.RoomIndex, DataContainer.Instance.CurrentBet) = (3, 50);
        var deal = new RoundStartAnalyticsData(true, "AS,2S", "KD,QD", 1, 2, 3, 4, 5, 6);

        // The order of calls matters for round_count. round_start is sent before the result is
        // added and round_lost after it, yet both report 1: the start counts the round about to be
        // played, the loss counts the finished ones. A round flagged as both gin and undercut is
        // reported as undercut.
        var sent = Record(game, () =>
        {
            Analytics.SendGameEvent(GameState.Start);
            Analytics.SendRoundStartFirstDeckEvent(40, 7, FirebaseController.DeckTestMeldInfo.Default, deal);
            DataContainer.Instance.RoundResults.Add(new RoundResult([0, 28]));
            Analytics.SendRoundLostEvent(28, isGin: true, isUndercut: true);
            Analytics.SendGameEvent(GameState.Leave);
        });

        // Just the start of the game carries bet and current_gold; leaving sends the table's three
        // parameters alone.
        string[] expected =
        [
            $"game_start {Table} bet=50 current_gold=950",
            $"round_start {Table} deadwood_sum=40 deadwood_card_count=7 round_count=1 meld_info=default "
            + "player_hand=AS,2S bot_hand=KD,QD bot_delays=True sorted_deadwood_card_count=1 sorted_deadwood_sum=2 "
            + "seen_deadwood_card_count=3 seen_deadwood_sum=4 bot_deadwood_card_count=5 bot_deadwood_sum=6",
            $"round_lost {Table} round_score=28 end_state=undercut round_count=1",
            $"game_leave {Table}",
        ];
        Assert.Equal(expected, sent);
        // Events are also written to a file in the platform's folder, where the room number
        // appears as a JSON string.
        Assert.Contains("\"room\":\"3\"", game.Platform.Folder.Read("analytics.jsonl"), StringComparison.Ordinal);
    }

    [Fact]
    public void Screens_pop_ups_and_buttons_report_themselves_once_each_time()
    {
        // The handler with an empty name must stay silent, so one click gives the single event
        // Buy_clicked.
        var button = new Button().With(new ButtonAnalyticsHandler("Buy"), new ButtonAnalyticsHandler(""));
        var popUp = new Node().Hidden()
            .With(new ViewAnalyticsHandler("Shop"), new PopUpAnalyticsHandler("Offer"), button);
        using var game = TestGame.Showing(() => popUp);
        // This first showing is left out of the record, so the events below come from the second
        // one and prove that reports repeat each time. The screen name is lowered to "shop", while
        // the pop-up keeps the casing of "Offer".
        popUp.Show();
        popUp.Hide();

        var sent = Record(game, () =>
        {
            popUp.Show();
            button.Click();
            popUp.Hide();
        });

        Assert.Equal(["screen_view_custom screen_name=shop", "Offer_seen", "Buy_clicked", "Offer_closed"], sent);
    }

    /// <summary>
    /// Unlike ordinary events, which are queued until the first frame, an exception sent before
    /// that frame is lost. The log line and the exception sent after Step both reach the crash log.
    /// </summary>
    [Fact]
    public void Crash_reports_from_before_the_service_is_ready_are_dropped()
    {
        using var game = TestGame.Launch();
        Analytics.SendException(new InvalidOperationException("too early"));

        game.Step();
        Analytics.SetCrashlyticsLog("a trail");
        Analytics.SendException(new InvalidOperationException("in time"));

        Assert.DoesNotContain("too early", game.Platform.CrashLog, StringComparison.Ordinal);
        Assert.Contains("in time", game.Platform.CrashLog, StringComparison.Ordinal);
        Assert.Contains("a trail", game.Platform.CrashLog, StringComparison.Ordinal);
    }

    /// <summary>
    /// Spaces and a plus sign are accepted, duplicates are kept, and numbers outside 0 to 7 are
    /// skipped, so "7, +2,9,2" gives 7, 2, 2. An entry that is no number ends the reading with a
    /// failure but keeps what came before it: "2,x,7" gives 2. A list with nothing but out-of-range
    /// numbers, "8,-1", reports neither success nor failure.
    /// </summary>
    [Theory]
    [InlineData("7, +2,9,2", new[] { 7, 2, 2 }, "remote_fetch_success")]
    [InlineData("2,x,7", new[] { 2 }, "remote_fetch_fail")]
    [InlineData("", new int[0], "remote_fetch_fail")]
    [InlineData("8,-1", new int[0], null)]
    [InlineData(null, new int[0], "remote_fetch_fail")]
    public void Remote_configuration_enables_the_bots_that_it_lists(string? activeBots, int[] levels, string? outcome)
    {
        using var folder = new TempFolder();
        // With null no file is written, so the settings point to a path that does not exist, which
        // counts as a failed fetch.
        if (activeBots is not null)
            folder.Write("remote.json", $$"""{"active_bots": "{{activeBots}}"}""");
        var settings = new GameSettings { RemoteConfig = folder.PathOf("remote.json") };

        using var game = new GameSetup { Settings = settings }.Start();

        var reports = game.Platform.Events.Where(sent => sent.Name.StartsWith("remote", StringComparison.Ordinal));
        Assert.Equal(levels, Analytics.GetBotList());
        // SingleOrDefault throws on a second match, so this also checks that the outcome is
        // reported at most once.
        Assert.Equal(outcome, reports.SingleOrDefault()?.Name);
        Assert.Equal(outcome == "remote_fetch_success", DataContainer.Instance.isBotAgentsActive);
    }

    [Fact]
    public void Turning_analytics_off_does_not_cost_the_player_the_stronger_bots()
    {
        using var game = new GameSetup { Settings = new GameSettings { Analytics = false } }.Start();

        Assert.Empty(game.Platform.Events);
        // With analytics off no remote list is applied, and all eight levels, 0 to 7, stay
        // available.
        Assert.Equal(Enumerable.Range(0, 8), Analytics.GetBotList());
    }

    /// <summary>The events that an action sends, without their numbers.</summary>
    private static string[] Record(TestGame game, Action act)
    {
        // The count taken before the action separates its events from those of start-up. Leaving
        // out the counter keeps the expected text independent of how many events came earlier.
        var before = game.Platform.Events.Count;
        act();
        return
        [
            .. from sent in game.Platform.Events.Skip(before)
               let parameters = sent.Parameters.Where(p => p.Key != Counter).Select(p => $" {p.Key}={p.Value}")
               select sent.Name + string.Concat(parameters),
        ];
    }
}
