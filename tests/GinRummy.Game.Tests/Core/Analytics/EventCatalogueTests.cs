/*
 * Plays through the real screens by clicking and then checks the events that play left behind. The
 * first test turns a whole game into one line of names and matches it against a pattern, then
 * checks numbering and parameter lists. The others compare exact events: those of the menu, with
 * amounts worked out from the player's gold, and those of a winning or losing streak. Amounts and
 * numbers of rounds vary with play, so they are read from the game and not written down.
 */
using System.Text.RegularExpressions;
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>Reads back the events of real play.</summary>
public sealed class EventCatalogueTests
{
    private const string Counter = FirebaseController.ORDER_ID_EVENT_PARAM_NAME;
    private const string Table = "room, mode, bot_difficulty";

    [Fact]
    public void A_first_start_and_a_whole_game_are_told_in_order_and_numbered_without_a_gap()
    {
        using var game = TestGame.Launch().RunToMenu().Click("Play").Step(2);
        // Continue is clicked just while the match is unfinished, so the loop ends on the last
        // round's result, where Exit is available.
        while (!game.PlayRound().RunToResult().Match.isGameFinished)
            game.Click("Continue").Step(2);
        // The number of rounds and the winner are read before Exit leaves the table, since the
        // expected story is built from them.
        var rounds = game.Match.RoundResults.Count;
        var outcome = game.Totals[0] > game.Totals[1] ? "game_win earn_virtual_currency" : "game_lose";
        var events = game.Click("Exit").RunToMenu().Platform.Events;

        // Advert events ad_ready and ad_show carry no number. They are set aside so that the rest
        // can be checked as 1, 2, 3 without a gap.
        var numbered = events.Where(sent => sent.Name is not ("ad_ready" or "ad_show")).ToList();
        Assert.Equal(Counting(numbered.Count), numbered.Select(sent => sent[Counter]));
        // The counter has to be the last parameter of each numbered event. Shapes below relies on
        // this when it cuts off the last key.
        Assert.All(events, sent => Assert.Equal(numbered.Contains(sent), sent.Parameters.Last().Key == Counter));

        // The streak event comes before the round's own event, with a change of difficulty between
        // them when the streak causes one.
        const string Score = @"(back_to_back_win_\d (bot_diff_increase )?round_complete"
            + @"|back_to_back_lost_\d (bot_diff_decrease )?round_lost)";
        const string Advert = "ad_show ad_impression";
        var story = string.Join(' ', events.Select(Caption).Where(IsPartOfStory));
        // The first and last rounds are written out because they differ: the first has
        // first_deck_test, and the last has the game's outcome and game_end in place of round_end.
        // The rounds between them repeat rounds - 2 times, so a game of five rounds expects three
        // repeats, and the pattern needs at least two rounds. Adverts are optional in the middle
        // rounds but required after the first and after the end.
        Assert.Matches(
            "^game_end_anim_tester remote_fetch_success new_user main_menu privacy privacy_show "
            + "privacy_policy_accept_button game_start spend_virtual_currency play_button_clicked "
            + $"table first_deck_test round_start {Score} round_end {Advert} "
            + $"(table round_start {Score} round_end ({Advert} )?){{{rounds - 2}}}"
            + $"table round_start {outcome} {Score} game_end {Advert} main_menu$",
            story);

        Assert.Equal(Counting(rounds), Named("round_start").Select(sent => sent["round_count"]));
        Assert.Equal(Counting(rounds), Named("round_complete", "round_lost").Select(sent => sent["round_count"]));
        // Shapes removes duplicates, so a single expected entry means that all events of those
        // names share one parameter list in one order.
        Assert.Equal([$"{Table}, bet, current_gold"], Shapes("game_start"));
        Assert.Equal([Table], Shapes("game_win", "game_lose"));
        Assert.Equal([$"{Table}, round_score, end_state, round_count"], Shapes("round_complete", "round_lost"));
        const string Count = $"{Table}, deadwood_sum, deadwood_card_count, round_count";
        const string Deal = "player_hand, bot_hand, bot_delays, sorted_deadwood_card_count, sorted_deadwood_sum, "
            + "seen_deadwood_card_count, seen_deadwood_sum, bot_deadwood_card_count, bot_deadwood_sum";
        // Two shapes are expected: the first deal carries meld_info, and later deals leave it out.
        Assert.Equal([$"{Count}, meld_info, {Deal}", $"{Count}, {Deal}"], Shapes("round_start"));

        IEnumerable<RecordedEvent> Named(params string[] names) => events.Where(sent => names.Contains(sent.Name));

        IEnumerable<string> Shapes(params string[] names) =>
            Named(names).Select(sent => string.Join(", ", sent.Parameters.Keys.SkipLast(1))).Distinct();
    }

    [Fact]
    public void What_a_high_roller_does_in_the_menu_is_reported_with_its_amounts()
    {
        using var game = TestGame.AtMenu(
            profile => (profile.Level, profile.IsHighBetPlayer, profile.DeckConditions[1]) = (11, true, true),
            new GameSetup { Settings = LinkedSettings.All });
        var start = game.Profile.CurrentGold;
        // The gift varies, so its size is taken from the change in gold, which is paid before
        // Collect is clicked. The prize is the total change less the gift: from 1000 to 1400 and
        // then 1500, the gift is 400 and the prize 100.
        var gift = game.Click("Not_Now").Click("Gift_Title").Click("Gift_Button").Step(5).Profile.CurrentGold - start;
        game.Click("Collect").Open(MiniGameType.Scratch).ScratchCard().FinishTry();
        var prize = game.Profile.CurrentGold - start - gift;
        game.Escape().Click("Market_Title").Click("Market_Select");

        string[] expected =
        [
            "online_popup_show()",
            "high_bet_player_online_promo()",
            "hourly_gift()",
            $"earn_virtual_currency(item_name=gift, virtual_currency_name=gold, value={gift})",
            "mini_game_scratch_open()",
            "mini_game_scratch_start()",
            "mini_game_scratch_complete()",
            $"earn_virtual_currency(item_name=lucky_scratch, virtual_currency_name=gold, value={prize})",
            "deck_select(itemInfo=1)",
        ];
        // Events before the online pop-up belong to reaching the menu and are skipped. The pattern
        // then drops screen views, adverts and the generic button and pop-up reports, whose names
        // end just before the bracket.
        var events = game.EventsWithoutNumbers().SkipWhile(sent => sent != expected[0])
            .Where(sent => !Regex.IsMatch(sent, @"^(screen_view|ad_)|_(clicked|seen|closed)\("));
        Assert.Equal(expected, events);
    }

    [Theory]
    [InlineData(true, "bot_diff_increase(bot_diff=level_2)")]
    [InlineData(false, "bot_diff_decrease(bot_diff=novice)")]
    public void A_streak_reports_the_difficulty_that_it_leads_to(bool wins, string sent)
    {
        // The profile starts one round short of a change: a third win in a row raises the
        // difficulty to level_2, and a second loss in a row lowers it to novice. The chosen deck
        // lets the right side end the round.
        using var game = TestGame.AtTable(
            wins ? TestDecks.InstantEndDeck : TestDecks.BotGinDeck,
            profile => (profile.BackToBackWins, profile.BackToBackLoses) = wins ? (2, 0) : (0, 1));

        Assert.Contains(sent, (wins ? game.EndByPlayer() : game.EndByBot()).RunToResult().EventsWithoutNumbers());
    }

    private static IEnumerable<string> Counting(int upTo) => Enumerable.Range(1, upTo).Select(number => $"{number}");

    /// <summary>
    /// Screen views share one event name, so the screen's name stands in for it and the story can
    /// tell screens apart.
    /// </summary>
    private static string Caption(RecordedEvent sent) =>
        sent.Name == "screen_view_custom" ? sent["screen_name"] : sent.Name;

    /// <summary>Leaves out what depends on the pace of play: the loads of adverts, and the table's buttons.</summary>
    private static bool IsPartOfStory(string name) =>
        name == "play_button_clicked" || !(name == "ad_ready" || name.EndsWith("_clicked", StringComparison.Ordinal));
}
