/*
 * Checks when reminders are planned, moved, raised, cancelled and reported. The tests drive a game
 * on a clock they advance by hand, then read the plan from the notification service through
 * Service and Planned. Nothing falls due by waiting: a test advances the clock and calls Poll.
 * RefusingService replaces the service where planning has to fail.
 */
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Platform;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class ReminderTests
{
    /// <summary>
    /// The names stand in the order in which the service lists them, which the comparisons rely on.
    /// </summary>
    private static readonly string[] Standing = ["today", "one_day", "two_days"];

    /// <summary>
    /// The delays are 3, 20 and 48 hours. From 12:00 on the 2nd, one_day falls at 08:00 on the 3rd,
    /// before nine, and moves to 16:00. Hours above 23 run into the next day: 29:59 is 05:59 on the
    /// 3rd, so today falls at 08:59 and moves to 16:59, while one minute later it falls at 09:00
    /// exactly and stays.
    /// </summary>
    [Theory]
    [InlineData(12, 0, "today 2 15:00, one_day 3 16:00, two_days 4 12:00")]
    [InlineData(23, 0, "today 3 10:00, one_day 3 19:00, two_days 4 23:00")]
    [InlineData(29, 59, "today 3 16:59, one_day 4 09:59, two_days 5 13:59")]
    [InlineData(30, 0, "today 3 09:00, one_day 4 10:00, two_days 5 14:00")]
    public void The_menu_plans_three_and_moves_those_before_nine_by_eight_hours(int hour, int minute, string plan)
    {
        // The clock starts at noon, so hour 12 advances it by nothing. It has to be set in
        // Prepare, before the menu makes its plan.
        using var game = TestGame.AtMenu(setup: new GameSetup
        {
            Prepare = platform => platform.Clock.Advance(new TimeSpan(hour - 12, minute, 0)),
        });

        var planned = Service(game).Scheduled
            .Select(due => FormattableString.Invariant($"{due.Data} {due.FireTime:d HH:mm}"));
        Assert.Equal(plan, string.Join(", ", planned));
    }

    [Fact]
    public void The_last_scratch_card_adds_a_reminder_for_the_refill()
    {
        // With one card left, a single finished try uses up the supply and starts the wait for the
        // refill.
        using var game = TestGame.AtMenu(profile => profile.ScratchCardLeft = 1);
        Assert.Equal(Standing, Planned(game));

        game.Open(MiniGameType.Scratch).ScratchCard().FinishTry();

        // The refill comes first in the list although it is six hours off and today is three, so
        // the list is not in order of time.
        Assert.Equal(["scratch", .. Standing], Planned(game));
        var refill = game.Profile.ScratchGameLocalTime.AddHours(6);
        Assert.Equal(refill, Service(game).Scheduled[0].FireTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Cards_that_fell_due_while_the_game_was_closed_get_no_reminder()
    {
        // The network clock answers during the first run, so the game can record a time for the
        // used-up cards. It starts to fail just before the restart.
        var network = new FailingNetworkClock(NetworkTime.RequestFailed) { Fails = false };
        using var game = TestGame.AtMenu(profile => profile.ScratchCardLeft = 0, network.In(new GameSetup()));

        network.Fails = true;
        // Seven hours away is longer than the six-hour refill, so the cards are due by the time
        // the menu returns.
        game.Restart(away: TimeSpan.FromHours(7)).RunToMenu();

        // Without network time the cards are not handed out yet: the count is still zero. This
        // shows that the missing reminder is not simply due to a refilled supply.
        Assert.Equal((0, true), (game.Profile.ScratchCardLeft, game.Profile.ScratchTimeRecieved));
        Assert.Equal(Standing, Planned(game));
    }

    [Theory]
    [InlineData(MiniGameType.SpinWheel, "Spin")]
    [InlineData(MiniGameType.Seven_Up, "Dice_Roll")]
    public void The_last_try_of_the_other_mini_games_plans_afresh(MiniGameType type, string button)
    {
        using var game = TestGame.AtMenu(profile => profile.DiceMiniGameTickets = 1);
        var before = Service(game).Scheduled[0].FireTime;

        game.Open(type).Click(button).RunToOutcome().FinishTry();

        Assert.Equal(Standing, Planned(game));
        // The names are the same before and after, so a later fire time is what proves that a new
        // plan replaced the old one.
        Assert.True(Service(game).Scheduled[0].FireTime > before);
    }

    [Fact]
    public void Switched_on_after_the_menu_started_they_are_planned_and_switched_off_they_are_cancelled()
    {
        using var game = TestGame.AtMenu(profile => profile.SendNotification = false).Click("settings");
        Assert.Empty(Planned(game));

        // The same button switches both ways: the first click plans the three, the second cancels
        // them.
        Assert.Equal(Standing, Planned(game.Click("Setting_Reminders")));
        Assert.Empty(Planned(game.Click("Setting_Reminders")));
    }

    [Fact]
    public void A_click_on_one_raised_while_minimised_is_reported_once_in_a_run_even_at_the_table()
    {
        using var game = TestGame.AtMenu().Click("Play").Step(2);
        // From noon, 3.5 hours pass the three-hour reminder and lead to 15:30, which agrees with
        // time=15 in the event.
        ComeBackBy("today", afterHours: 3.5);
        Assert.Single(game.EventsWithoutNumbers(), "notif_time(notifId=today, time=15)");

        ComeBackBy("two_days", afterHours: 48);
        // Loading the menu gives the second click another chance to be reported; the count must
        // still be one.
        SceneLoader.Inst.LoadScene(SceneName.Main_Menu);
        Assert.Single(game.RunToMenu().Platform.Events, sent => sent.Name == "notif_time");

        // The order matters. The game goes to the background before time passes, the first Poll
        // lets the due reminder be raised so that it can be clicked, and the second Poll follows
        // the click while the game is still away. The step after the return lets the game react.
        void ComeBackBy(string reminder, double afterHours)
        {
            game.Stage.EnterBackground();
            game.Clock.Advance(TimeSpan.FromHours(afterHours));
            Service(game).Poll();
            game.Platform.Notifier.Click(reminder);
            Service(game).Poll();
            game.Stage.EnterForeground();
            game.Step();
        }
    }

    [Fact]
    public void Each_round_plans_them_afresh_and_none_is_raised_while_the_window_has_focus()
    {
        var deck = TestDecks.InstantEndDeck;
        // With 99 points on both sides, the next round decides the game, so the test reaches the
        // end screen after one round.
        using var game = TestGame.AtTable(deck, match: match => Array.Fill(match.TotalGameScores, 99));
        Service(game).IsWindowFocused = true;
        game.Clock.Advance(TimeSpan.FromHours(3.5));
        Service(game).Poll();
        Assert.Empty(game.Platform.Notifier.Shown);
        // The focused window used up today without showing it, and the two later reminders remain.
        Assert.Equal(Standing[1..], Planned(game));

        game.EndByPlayer().RunUntil(() => game.Visible<GameEndScreen>().Any()).Run(2);
        game.Click("New_Game").SkipAdvert().RunUntil(() => !game.Table.HasRoundEnded);
        Assert.Equal(Standing, Planned(game));
        var threeHoursOn = game.Clock.GetLocalNow().DateTime.AddHours(3);
        // The round was planned a little before this moment, hence the tolerance of a minute. At
        // about 18:30 the time is not moved by the rule for early hours.
        Assert.Equal(threeHoursOn, Service(game).Scheduled[0].FireTime, TimeSpan.FromMinutes(1));

        Service(game).IsWindowFocused = false;
        game.Clock.Advance(TimeSpan.FromHours(3.5));
        Service(game).Poll();
        // After another 3.5 hours just the three-hour reminder is due; the next one needs 20.
        Assert.Equal(["today"], game.Platform.Notifier.Shown.Select(shown => shown.Data));
    }

    [Fact]
    public void A_service_that_refuses_the_plan_is_reported_and_the_menu_starts()
    {
        // AtMenu returns once the menu is reached, so getting past this statement already shows
        // that the refusal did not stop the start.
        using var game = TestGame.AtMenu(setup: new GameSetup
        {
            Services = services => services with { Notifications = new RefusingService() },
        });

        Assert.Contains(RefusingService.Refusal, game.Platform.CrashLog, StringComparison.Ordinal);
    }

    private static ILocalNotifications Service(TestGame game) => game.Platform.Services.Notifications;

    private static IEnumerable<string> Planned(TestGame game) => Service(game).Scheduled.Select(due => due.Data);

    private sealed class RefusingService : ILocalNotifications
    {
        /// <summary>
        /// The test looks for this text in the crash log, so it must reach the log through the
        /// exception message.
        /// </summary>
        public const string Refusal = "Not allowed.";

        /// <summary>
        /// Empty accessors satisfy the interface without a stored delegate; subscribers are
        /// dropped.
        /// </summary>
        public event Action? Clicked { add { } remove { } }

        public string? OpenedWith => throw new InvalidOperationException();

        public IReadOnlyList<LocalNotification> Scheduled => [];

        public bool IsWindowFocused { get; set; }

        public void Schedule(LocalNotification notification) => throw new InvalidOperationException(Refusal);

        public void RegisterChannel(NotificationChannel channel) { }

        public void CancelAll() { }

        public void Poll() { }
    }
}
