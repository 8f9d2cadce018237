/*
 * Follows the player's gold by comparing two snapshots of the game, the last one and the present
 * one. Check books what the differences should have cost or paid, first at the table, then in the
 * menu, then in the mini-games, and fails if the profile disagrees with the balance. The steps
 * share that balance, and some of them compare it with the profile to tell whether a payment has
 * arrived, so their order matters. A change that comes and goes between two calls of Check is not
 * seen.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.MiniGames;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Keeps its own account of the player's gold, from what it sees happen, and holds the game to it.</summary>
/// <remarks>It works every amount out for itself, and never from the game's own payments.</remarks>
internal sealed class GoldLedger(TestGame game, Coverage coverage)
{
    private const int RescueGold = 10;

    private readonly Node _rewardSign = game.Find<AdvertPlayer>().RewardEarned;
    /// <summary>
    /// The first snapshot and the balance are taken as the ledger is made, so gold that moved
    /// earlier is not booked.
    /// </summary>
    private Facts _last = new(game);
    private long _balance = game.Profile.CurrentGold;
    private int _bet;
    /// <summary>
    /// A prize already won, but not yet seen in the player's gold.
    /// </summary>
    private (string Source, int Amount)? _prizeToCome;
    private bool _hasWatchedVideo;

    public void Check()
    {
        // The right side is evaluated from left to right, so the old snapshot is read before the
        // new one replaces it.
        var (before, now) = (_last, _last = new Facts(game));
        BookTable(before, now);
        BookMenu(before, now);
        BookMiniGames(before, now);
        if (game.Profile.CurrentGold != _balance || _balance < 0)
            throw new SoakFailure($"The player has {game.Profile.CurrentGold} gold; the ledger says {_balance}.");
    }

    private void Book(string source, long amount)
    {
        _balance += amount;
        coverage.Count(Coverage.Topic.Gold, source);
    }

    private void BookTable(Facts before, Facts now)
    {
        if (now.Scene != SceneName.Game_Scene)
            return;

        // A game begins when the table's scene is entered, or when a finished game gives way to an
        // unfinished one in the same scene.
        if (before.Scene != SceneName.Game_Scene || (before.IsGameOver && !now.IsGameOver))
        {
            _bet = game.Match.CurrentBet;
            var room = GameDynamics.ROOMS[game.Match.RoomIndex];
            if (_bet < room.MinBet || _bet > room.MaxBet || room.Level > game.Profile.Level)
                throw new SoakFailure($"A bet of {_bet} at level {game.Profile.Level} does not suit {room}.");
            Book("bet", -_bet);
        }
        else if (now.IsGameOver && !before.IsGameOver && game.Totals[0] > game.Totals[1])
        {
            // The stake was booked at the start, so a bet of 500 goes -500, then +1000 on a win. A
            // loss books nothing more.
            Book("pot", 2L * _bet);
        }
    }

    private void BookMenu(Facts before, Facts now)
    {
        if (now.Menu is not { } menu)
            return;

        // The rescue is added once for each new menu and does not top up: 4 gold become 14.
        if (menu != before.Menu && _balance < RescueGold)
            Book("rescue", RescueGold);
        // The amount comes from the earlier snapshot, since the present one no longer has it.
        if (before.Gift is { } gift && now.Gift is null)
            Book("gift", gift);
        foreach (var design in now.Designs.Except(before.Designs))
            Book("design", -game.Find<MarketController>().DiceObjects[design].Price);

        // A promotion sets the gold to a fixed sum, so the difference is booked: from 1,000 to
        // 31,415 it is 30,415.
        if (game.Profile.CurrentGold != _balance && game.Shows("Promo_Reward"))
            Book("promotion", Circumstances.Promotion.Gold - _balance);

        // A video may also have been watched for a try at a mini-game; then the offer of gold stays as it was.
        _hasWatchedVideo |= _rewardSign.IsVisible;
        var hasOfferMoved = before.VideoOffer > 0 && now.VideoOffer != before.VideoOffer;
        // A watched video is remembered over later checks until the offer changes or the gold has
        // risen by exactly the offer. The earlier offer is booked, as a new one may already have
        // replaced it.
        if (_hasWatchedVideo && before.VideoOffer > 0 && menu.GiftGoldScreen.Shown
            && (hasOfferMoved || game.Profile.CurrentGold == _balance + before.VideoOffer))
        {
            Book("video", before.VideoOffer);
            _hasWatchedVideo = false;
        }
    }

    private void BookMiniGames(Facts before, Facts now)
    {
        // A card pays the amount that stands on exactly three cells: 50, 100, 50, 20, 50 pays 50.
        // Single throws if no amount does, or more than one.
        if (now.ScratchCards < before.ScratchCards)
            Book("scratch card", before.ScratchCard.CountBy(amount => amount).Single(cells => cells.Value == 3).Key);
        if (before.WheelPrize is { } prize && now.WheelPrize is null)
            _prizeToCome = ("wheel", prize);
        // The stake is booked before the test below, so that gold which has fallen by the stake
        // alone is not taken for a prize paid.
        if (now.DiceTickets < before.DiceTickets)
            BookRoll(game.Find<UpMiniGameController>());

        // A prize may wait for its animation, but not beyond the end of the try or of the run.
        if (_prizeToCome is var (source, amount) && (game.Profile.CurrentGold != _balance || game.Stage.HasQuit
            || !game.Visible<MiniGameController>().Any(miniGame => miniGame.IsPlaying)))
        {
            // Check compares the balances right after this, so a payment of any other sum still
            // fails.
            Book(source, amount);
            _prizeToCome = null;
        }
    }

    private void BookRoll(UpMiniGameController dice)
    {
        var stake = dice.Bet.CurrentBet;
        Book("dice stake", -stake);
        // A stake of 100 on seven brings 500 if the dice show 7; on either side of seven it brings
        // 200, and a 7 there loses.
        var multiple = (dice.Bet.GameCondition, dice.Dice.Sum(die => die.DefaultDice.Value)) switch
        {
            (MiniGameCondition.Seven, 7) => 5,
            (MiniGameCondition.LessThanSeven, < 7) or (MiniGameCondition.GreaterThanSeven, > 7) => 2,
            _ => 0,
        };
        _prizeToCome = multiple > 0 ? ("dice prize", multiple * stake) : null;
    }

    /// <summary>What can be seen in one frame of the things that cost or pay gold.</summary>
    private sealed class Facts(TestGame game)
    {
        public SceneName Scene { get; } = game.Scene;
        public MainMenuController? Menu { get; } = MainMenuController.InstOrNull;
        public bool IsGameOver { get; } = game.Match.isGameFinished;
        public int? Gift { get; } = game.Profile.HasGift ? game.Profile.GiftAmount : null;
        public long VideoOffer { get; } = game.Profile.WatchEarnGold;
        public int DiceTickets { get; } = game.Profile.DiceMiniGameTickets;
        public int ScratchCards { get; } = game.Profile.ScratchCardLeft;
        public int[] ScratchCard { get; } = game.Profile.CurrentScratchCard ?? [];

        public int[] Designs { get; } =
            [.. game.Profile.DeckConditions.Index().Where(design => design.Item).Select(design => design.Index)];

        /// <summary>
        /// Null means that the wheel cannot be spun. A wheel that can be spun but has no prizes
        /// stored counts as 0, which keeps the two apart.
        /// </summary>
        public int? WheelPrize { get; } =
            game.Profile.CanSpinWheel ? game.Profile.CurrentSpinWheel?[game.Profile.SpinPrizeIndex] ?? 0 : null;
    }
}
