/*
 * Turns moments of play, such as rounds, clicks, adverts and money, into analytics events with
 * fixed names and parameters. Facts about the table are read from Match and Profile during the
 * call, so a sender must call while these still describe the round it reports. Money, level-up and
 * advert impression events go to _outbox under a kind, which sets their place when held events are
 * replayed; the rest go through SendCustomEvent or SendCustomEventParam, except SendAdEvent, which
 * logs directly.
 */
namespace GinRummy.Core;

// The catalogue: the events whose names and parameters are put together here rather than by their senders.
public sealed partial class FirebaseController
{
    /// <summary>The kind of deal that a new player's first round used.</summary>
    public enum DeckTestMeldInfo
    {
        /// <summary>
        /// These names are sent in lower case as "meld_info", so renaming one changes the reported
        /// value.
        /// </summary>
        Default,
        Random,
        x2_3melds,
        x2_4melds,
        x1_3meld_x1_4meld,
    }

    /// <summary>The two formats of advert.</summary>
    public enum AdType
    {
        Interstitial,
        Rewarded,
    }

    /// <summary>
    /// Looked up afresh on each use, so nothing here keeps hold of an old profile.
    /// </summary>
    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    private static DataContainer Match => DataContainer.Instance;

    public void SendGameEvent(GameState state)
    {
        // A state without a case here sends nothing.
        switch (state)
        {
            case GameState.Start:
                // Only the start carries the bet and the gold, both as text. The gold is whatever
                // the profile holds at the moment of the call.
                SendCustomEventParam(
                    "game_start",
                    TableFacts().AddText("bet", Match.CurrentBet).AddText("current_gold", Profile.CurrentGold));
                break;
            case GameState.Fail:
                SendCustomEventParam("game_lose", TableFacts());
                break;
            case GameState.Leave:
                SendCustomEventParam("game_leave", TableFacts());
                break;
            case GameState.Complete:
                SendCustomEventParam("game_win", TableFacts());
                break;
        }
    }

    /// <summary>
    /// Without deal information, the event has no "meld_info" parameter at all.
    /// </summary>
    public void SendRoundStartEvent(int deadwoodSum, int deadwoodCardCount, RoundStartAnalyticsData analyticsData) =>
        SendRoundStart(deadwoodSum, deadwoodCardCount, info: null, analyticsData);

    public void SendRoundStartFirstDeckEvent(
        int deadwoodSum, int deadwoodCardCount, DeckTestMeldInfo info, RoundStartAnalyticsData analyticsData) =>
        SendRoundStart(deadwoodSum, deadwoodCardCount, info, analyticsData);

    public void SendRoundWinEvent(int roundEndScore, bool isGin, bool isUndercut) =>
        SendRoundEnd("round_complete", roundEndScore, isGin, isUndercut);

    public void SendRoundLostEvent(int roundEndScore, bool isGin, bool isUndercut) =>
        SendRoundEnd("round_lost", roundEndScore, isGin, isUndercut);

    public void SendDeckTestEvent(FirstDeckUserGroup userGroup) =>
        SendCustomEvent("first_deck_test", "user_group", LowerCase(userGroup));

    /// <summary>Logged at once and without a number, whether or not the analytics client is ready.</summary>
    public void SendAdEvent(AdType adType, bool isReady, double adValue) => _outbox.LogUnnumbered(
        isReady ? "ad_ready" : "ad_show", new("ad_type", LowerCase(adType)), new("value", adValue));

    public void SendViewScreenEvent(string? screenName)
    {
        if (!string.IsNullOrEmpty(screenName))
            SendCustomEvent("screen_view_custom", "screen_name", screenName.ToLowerInvariant());
    }

    public void SendButtonEvent(string? buttonName) => SendNamedEvent(buttonName, "_clicked");

    public void SendPopUpOpenEvent(string? popupName) => SendNamedEvent(popupName, "_seen");

    public void SendPopUpCloseEvent(string? popupName) => SendNamedEvent(popupName, "_closed");

    /// <summary>
    /// Held earnings are replayed after held level-ups and before held spendings, whatever order
    /// they were sent in; within one kind the order is kept.
    /// </summary>
    public void SendMoneyEarnEvent(MoneyItemType itemType, double currencyValue, CurrencyUsed currencyName) =>
        _outbox.Send(EventOutbox.Kind.Earn, "earn_virtual_currency", Money(itemType, currencyValue, currencyName));

    public void SendMoneySpendEvent(MoneyItemType itemType, double currencyValue, CurrencyUsed currencyName) =>
        _outbox.Send(EventOutbox.Kind.Spend, "spend_virtual_currency", Money(itemType, currencyValue, currencyName));

    /// <summary>
    /// The level is an int, so Add sends it as a number and not as text.
    /// </summary>
    public void SendLevelUpEvent(int level) =>
        _outbox.Send(EventOutbox.Kind.LevelUp, "level_up", new() { { "level", level } });

    /// <summary>Carries those values that are present, or none at all when the count is 0.</summary>
    public void SendAdImpressionEvent(
        int paramCount,
        string? adPlatform,
        string? adFormat,
        string? adSource,
        string? adUnitName,
        string? adCurrency,
        double adValue)
    {
        (string Name, object? Value)[] values =
        [
            ("ad_platform", adPlatform),
            ("ad_format", adFormat),
            ("ad_source", adSource),
            ("ad_unit_name", adUnitName),
            ("currency", adCurrency),
            ("value", adValue),
        ];
        // The count is only compared with 0 and never limits the list: a count of 3 with six
        // values present still sends six.
        CustomParams parameters = [];
        foreach (var (name, value) in values.Where(entry => paramCount != 0 && IsPresent(entry.Value)))
            parameters.Add(name, value);
        // Sent even when no parameter was added.
        _outbox.Send(EventOutbox.Kind.AdImpression, "ad_impression", parameters);
    }

    /// <summary>
    /// The invariant culture keeps values equal on every device; under Turkish rules the first
    /// letter of "Interstitial" would become a dotless i.
    /// </summary>
    private static string LowerCase(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// The two enums go out as text under their own names, such as "ad_reward" and "gold", while
    /// the value stays a number.
    /// </summary>
    private static CustomParams Money(MoneyItemType itemType, double value, CurrencyUsed currency) =>
        new() { { "item_name", itemType }, { "virtual_currency_name", currency }, { "value", value } };

    /// <summary>
    /// Builds a new list on each call, because the callers append their own parameters to it.
    /// </summary>
    private static CustomParams TableFacts() => new CustomParams()
        .AddText("room", Match.RoomIndex)
        .AddText("mode", Match.GetCurrentGameMode(underscored: true, isGameAnalytics: false))
        .AddText("bot_difficulty", LowerCase(Profile.BotIntelligence));

    private void SendRoundStart(
        int deadwoodSum, int deadwoodCount, DeckTestMeldInfo? info, RoundStartAnalyticsData deal)
    {
        // The round now starting has no result yet, hence the 1 added: after two finished rounds
        // this reports 3.
        var facts = TableFacts()
            .AddText("deadwood_sum", deadwoodSum)
            .AddText("deadwood_card_count", deadwoodCount)
            .AddText("round_count", Match.RoundResults.Count + 1);
        if (info is { } meldInfo)
            facts.AddText("meld_info", LowerCase(meldInfo));
        // AddText changes the list and returns that same list, so the result needs no assignment.
        facts.AddText("player_hand", deal.PlayerHand)
            .AddText("bot_hand", deal.BotHand)
            .AddText("bot_delays", deal.BotDelays)
            .AddText("sorted_deadwood_card_count", deal.SortedDeadwoodCardCount)
            .AddText("sorted_deadwood_sum", deal.SortedDeadwoodSum)
            .AddText("seen_deadwood_card_count", deal.SeenDeadwoodCardCount)
            .AddText("seen_deadwood_sum", deal.SeenDeadwoodSum)
            .AddText("bot_deadwood_card_count", deal.BotDeadwoodCardCount)
            .AddText("bot_deadwood_sum", deal.BotDeadwoodSum);
        SendCustomEventParam("round_start", facts);
    }

    private void SendRoundEnd(string eventName, int score, bool isGin, bool isUndercut)
    {
        // An undercut outranks gin when both flags are set, and "knock" is what remains when
        // neither is. The count has nothing added, so the finished round is included only if its
        // result is already stored.
        var facts = TableFacts()
            .AddText("round_score", score)
            .AddText("end_state", isUndercut ? "undercut" : isGin ? "gin" : "knock")
            .AddText("round_count", Match.RoundResults.Count);
        SendCustomEventParam(eventName, facts);
    }

    /// <summary>
    /// The name keeps its case, so "Shop" becomes "Shop_clicked". A null or empty name sends
    /// nothing, rather than a bare suffix.
    /// </summary>
    private void SendNamedEvent(string? name, string suffix)
    {
        if (!string.IsNullOrEmpty(name))
            SendCustomEvent(name + suffix);
    }
}
