/*
 * Runs each bot turn as a timed routine over one BotHand, which the strategies and the rules
 * share. OnBotTurn starts DecideMove, which pauses, draws from the pile or the stock, sorts the
 * hand, pauses again and then passes, discards or ends the round through MainController.
 * InitializeBotHand has to come first, because the hand starts empty. What the player picks up and
 * throws is reported from outside and kept in the memory, which the strong player's strategy
 * reads.
 */
using GinRummy.Core;
using static GinRummy.Bots.BotManager;

namespace GinRummy.Table;

/// <summary>Plays the opponent's turns: pause, draw, pause, and then pass, discard or end the round.</summary>
public sealed class BotController : Behaviour
{
    private const float TakeSeconds = 0.27f;

    private static readonly float[] PauseSeconds = [1.77f, 1.27f, 0.97f];

    private readonly OpponentMemory _memory = new();
    private readonly DelayedFinish _delayedFinish = new(Chance.Source);
    private BotHand _hand = new([]);
    private bool _isBotAgentsActive;
    private bool _turnInProgress;

    /// <summary>Where the cards that the bot takes fly to.</summary>
    public required Node BotHandParentGo { get; init; }

    public required Node EndGameCardPosition { get; init; }

    public IReadOnlyList<Card> CurrentHand => _hand.Cards;

    /// <summary>The cards that the player took from the pile and still holds.</summary>
    public IReadOnlyList<Card> KnownOpponentCards => _memory.Known;

    /// <summary>Whoever answers for the bot at the saved level.</summary>
    public IBotStrategy Strategy =>
        !_isBotAgentsActive || Level == BotDifficulty.Dumb ? SimpleRules
        : IsRummynatorActive ? new StrongPlayerStrategy(_hand, _memory, SimpleRules)
        : new AgentStrategy(_hand, SimpleRules);

    private static MainController Match => MainController.Instance;

    /// <summary>
    /// Built anew on each use, so it works on the current hand and the current level; nothing may
    /// be kept in it between questions.
    /// </summary>
    private SimpleBotRules SimpleRules => new(_hand, isDumb: Level == BotDifficulty.Dumb, Chance.Source);

    /// <summary>
    /// Wraps the given list without copying it, so later draws, sorts and discards change that same
    /// list. A new hand also forgets the last discard and the last pick-up.
    /// </summary>
    public void InitializeBotHand(List<Card> cards) => _hand = new BotHand(cards);

    public void OnBotTurn()
    {
        // A call during a running turn is ignored, or two routines would draw and discard from the
        // same hand.
        if (!_turnInProgress)
            StartRoutine(DecideMove());
    }

    public void AddOpponentKnownCards(Card? card)
    {
        if (card is not null)
            _memory.NotePickUp(card);
    }

    public void CheckOpponentDiscardCard(Card? card)
    {
        if (card is not null)
            _memory.NoteDiscard(card);
    }

    /// <summary>The hand as it is laid down when the player ends the round, or when nobody does.</summary>
    public EndResult GetEndResultNonKnocker()
    {
        // The arrangement is empty until the first sort, which happens when the player ends the
        // round before the bot has had a turn.
        SortBotCards();
        return CardLogic.CheckGinKnock(_hand.Sorted, isKnocker: false);
    }

    public void DisableAllCards() =>
        _hand.Cards.ForEach(card => card.DisableOnGameEnd(EndGameCardPosition.WorldPosition));

    // Read once, so that a remote configuration that arrives during a round waits for the next.
    protected override void OnFirstFrame()
    {
        _isBotAgentsActive = DataContainer.Instance.isBotAgentsActive;
        if (_isBotAgentsActive)
            SetBotAgent();
    }

    private static Wait Pause() => Wait.Seconds(Chance.Pick(PauseSeconds));

    private IEnumerable<Wait> DecideMove()
    {
        _turnInProgress = true;
        yield return Pause();
        var hasDrawn = CheckDrawOrGetDiscard();
        // Must come between the draw and the decision, which reads the arrangement and not the raw
        // cards.
        SortBotCards();

        yield return Pause();
        if (hasDrawn)
            DecideNextMove();
        else
            Match.BotPassed();
        _turnInProgress = false;
    }

    /// <returns>False when the bot declines the first upcard, which every level decides by the simple rules.</returns>
    private bool CheckDrawOrGetDiscard()
    {
        // The flag is read before it is cleared, as only the first upcard may be declined without
        // drawing from the stock instead.
        var isUpcardOffer = Match.canPass;
        Match.canPass = false;

        var pile = Match.DiscardCont;
        // The bot does not take back the card it threw last, and no strategy is asked about it.
        var wantsTop = pile.GetTopDiscardCard() != _hand.LastDiscarded
            && (isUpcardOffer ? SimpleRules : Strategy).ShouldDrawFromDiscard(pile.Cards);
        if (wantsTop)
            DrawDiscardCard();
        else if (!isUpcardOffer)
            DrawDeckCard();
        return wantsTop || !isUpcardOffer;
    }

    private void DrawDiscardCard()
    {
        if (Match.DiscardCont.BotPicksCard() is { } top)
            Take(top, isFromPile: true);
    }

    private void DrawDeckCard() => Take(Match.DeckCont.BotDrawCard(), isFromPile: false);

    private void Take(Card card, bool isFromPile)
    {
        _hand.Take(card, isFromPile);
        card.isDiscarded = false;
        card.Reparent(BotHandParentGo);
        card.Show();
        // CardPointer picks up whatever card it finds under the pointer, so the bot's cards must
        // not react to touch.
        card.SetToucable(false);
        card.SetRestingValues(BotHandParentGo.WorldPosition, Card.RandomTilt(), TakeSeconds);
        card.MoveToResting(disableOnComplete: true);
    }

    private void DecideNextMove()
    {
        var ending = CardLogic.CheckGinKnock(_hand.Sorted, isKnocker: true);
        var move = ChooseMove(ending);
        // Whatever is not a discard ends the round. The move's card index is then ignored, since
        // the ending already holds the arrangement and the card to throw.
        if (move.Action != BotAction.Discard)
        {
            Match.BotFinishesGame(ending);
            return;
        }

        // An index that is not in the hand, such as NoCard, makes the hand give up its last card,
        // so the turn still ends with a discard.
        Match.DiscardCont.BotDiscardsCard(_hand.Discard(move.CardIndex));
        SortBotCards();
    }

    private BotActionInfo ChooseMove(EndResult ending)
    {
        // Asked before anything else, and once a turn, because each yes uses up a delay. If 3 is
        // drawn, the count goes 2, 1, 0: three chances to finish become discards, and the third
        // clears the profile's flag.
        if (_delayedFinish.ShouldDelayGinOrKnock(ending, UltimateScript.Inst.PlayerData))
            return BotMoves.Discard(SimpleRules.DiscardDeadwoodOrRandom());

        return ending.EndGameState switch
        {
            EndState.Gin => BotMoves.Finish,
            EndState.Knock => Strategy.AnswerKnockOffer(ending),
            _ => BotMoves.Discard(Strategy.DecideDiscardCard()),
        };
    }

    private void SortBotCards()
    {
        // With eleven cards the sum shown leaves out the highest deadwood card; after the discard
        // it counts them all.
        _hand.Sort();
        Match.CanvasCont.UpdateBotDeadWoodSum(_hand.DeadwoodSum);
    }
}
