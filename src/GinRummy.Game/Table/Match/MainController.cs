/*
 * Sets up the table for one round and decides at each moment whether the player may drag a card.
 * The first frame locks the cards, chooses a deck, applies the game type's limits, deals, and
 * schedules CheckPassCondition, after which the turn methods take over. OnFrame then feeds input
 * to the pointer only while CanMoveCard holds. That answer rests on the movement flag, the count
 * of open pop-ups and HasRoundEnded, so UpdateTouchBlocker has to follow a change for the blocker
 * to match.
 */
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Runs one round: deals, passes the turn back and forth, and hands the result to the scoring.</summary>
/// <remarks>Each round has a new table; what must outlast it lives in <see cref="DataContainer"/>.</remarks>
public sealed partial class MainController : SingletonInScene<MainController>
{
    /// <summary>
    /// Time from the deal to the first offer of the upcard. The tenth card leaves only at 0.5 + 9 *
    /// 0.12 = 1.58, so the turn can open while the hand is still arriving; dragging waits for that
    /// card.
    /// </summary>
    private const float UpcardDelay = 1.5f;
    private const int SpeedyKnockLimit = 5;
    private const int SpeedyTarget = 50;

    private readonly CardPointer _pointer;
    /// <summary>
    /// A flag, not a count: the last call wins, so one enable undoes several disables.
    /// </summary>
    private bool _canMoveCard;
    /// <summary>
    /// A count, so closing one of two pop-ups leaves 1 and the cards stay locked.
    /// </summary>
    private int _openPopUps;
    private bool _deadwoodRewardedUsed;

    public MainController() => _pointer = new CardPointer(this);

    public static MainController Instance => Inst;

    public required CanvasController CanvasCont { get; init; }

    public required ThemeController ThemeCont { get; init; }

    public required HandController HandCont { get; init; }

    public required DeckCardsController DeckCont { get; init; }

    public required DiscardCardsController DiscardCont { get; init; }

    public required BotController BotCont { get; init; }

    public required EndScreenController EndScreenCont { get; init; }

    public required RoundEndController RoundEndCont { get; init; }

    public required SoundController SoundCont { get; init; }

    public required DeadwoodRewarded DeadwoodRewardCont { get; init; }

    public RateUsController RateCont { get; } = new();

    /// <summary>Every card, at the position of its index.</summary>
    public IReadOnlyList<Card> Cards { get; } = [.. Enumerable.Range(0, Card.DeckSize).Select(i => new Card(i))];

    /// <summary>A deck to deal in place of the usual choice, if set before the first frame.</summary>
    public IReadOnlyList<int>? StackedDeck { get; set; }

    /// <summary>Whether the player can pick a card up right now.</summary>
    public bool CanMoveCard => _canMoveCard && _openPopUps == 0 && !HasRoundEnded;

    private static DataContainer Game => DataContainer.Instance;

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    public void DisableCardMovement() => SetCardMovement(false);

    public void EnableCardMovement() => SetCardMovement(true);

    /// <summary>Keeps the cards still for as long as any pop-up shows, whatever their moves do meanwhile.</summary>
    public void OnPopUpChanged(bool isShown)
    {
        _openPopUps += isShown ? 1 : -1;
        _pointer.Cancel();
        UpdateTouchBlocker();
    }

    public void EnableBotDeadwood()
    {
        _deadwoodRewardedUsed = true;
        DeadwoodRewardCont.ShowBotDeadwood();
    }

    /// <summary>Leaves the game; the bet is lost.</summary>
    public void OnExitPressed()
    {
        FirebaseController.Instance.SendGameEvent(GameState.Leave);
        AppMetrica.Inst.SendGameEvent(GameState.Leave);
        SceneLoader.Inst.LoadAfterInterstitial(AdController.Certain, SceneName.Main_Menu);
    }

    protected override void OnFirstFrame()
    {
        // Lasts until the deal is over: DealHand gives EnableCardMovement to the last card as its
        // callback.
        DisableCardMovement();
        InstantiateCards();
        ThemeCont.ChangeDeckDesign();

        var choice = StackedDeck is null ? DeckChoice.Next(Profile) : new DeckChoice(StackedDeck);
        var deal = Deal.Of(choice.Deck, Cards);
        ApplyGameType(deal.Upcard);
        DealCards(deal);
        Game.HasWonPreviousGame = false;
        CallAfter(UpcardDelay, CheckPassCondition);
        // Must follow DealCards, which fills in the hand's deadwood figures, and precede the first
        // draw, which recalculates them.
        RoundStartReport.Send(deal, choice, HandCont);
    }

    protected override void OnFrame()
    {
        if (!CanMoveCard)
            return;

        _pointer.Follow(Stage.Input);
        UpdateTouchBlocker();
    }

    private void InstantiateCards()
    {
        foreach (var card in Cards)
            DeckCont.DeckParentGo.Add(card.Hidden());
    }

    /// <summary>
    /// A type without a case keeps the limits already held in Game. Only Speedy changes the finish
    /// score here.
    /// </summary>
    private void ApplyGameType(Card upcard)
    {
        switch (Profile.CurrentGameType)
        {
            case GameType.Straigth_Gin:
                Game.KnockPoint = 0;
                break;
            case GameType.Oklahoma:
                (Game.KnockPoint, Game.isFirstCardSpades) = (upcard.GetCardScore(), upcard.Type == CardType.Spades);
                if (Game.isFirstCardSpades)
                    CanvasCont.EnableMultiplierIcon();
                break;
            case GameType.Speedy:
                (Game.KnockPoint, Game.GameFinishPoint) = (SpeedyKnockLimit, SpeedyTarget);
                break;
        }

        CanvasCont.SetInfoScores(Game.KnockPoint, Game.GameFinishPoint);
    }

    private void DealCards(Deal deal)
    {
        // The hand keeps this very list rather than a copy, so later draws and swaps alter it.
        HandCont.DealHand(deal.Player);
        foreach (var card in deal.Bot)
            BotCont.BotHandParentGo.Add(card);
        BotCont.InitializeBotHand(deal.Bot);
        DeckCont.InitializeDeck(deal.Stock);
        DiscardCont.InitialCardDiscarded(deal.Upcard);
    }

    /// <summary>
    /// Ends a reveal of the bot's deadwood, once the player has discarded or the round is over.
    /// </summary>
    private void ResetBotDeadwood()
    {
        DeadwoodRewardCont.DisableAdButton();
        if (_deadwoodRewardedUsed)
            DeadwoodRewardCont.DisableBotDeadwood();
        _deadwoodRewardedUsed = false;
    }

    private void SetCardMovement(bool canMove)
    {
        _canMoveCard = canMove;
        UpdateTouchBlocker();
    }

    private void UpdateTouchBlocker()
    {
        // Up while cards are locked, and also during a drag, when CanMoveCard is still true. After
        // the round it stays down, although CanMoveCard is then false.
        CanvasCont.SetTouchBlocker(!HasRoundEnded && (!CanMoveCard || _pointer.IsDragging));
        CanvasCont.TouchBlocker.Cursor = _pointer.IsDragging ? CursorShape.Hand : CursorShape.Arrow;
    }
}
