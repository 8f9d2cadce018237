/*
 * Puts together the node tree and the controllers of one round. Build makes the views first, then
 * the display that refers to them, then the MainController, whose parts are handed the nodes they
 * work on. Buttons and events are bound only after that, since they need the finished match. From
 * then on state changes drive the turn prompt, and the end of the round clears the table for the
 * hands. The TableView is returned as the root, with the controllers added to it as nodes.
 */
using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds the table scene, which lasts one round.</summary>
internal static class TableScene
{
    private const float ClearAwayTime = 0.3f;

    public static Node Build()
    {
        var table = new TableView();
        var stock = table.Stock.Add(new StockView());
        var rules = new RulesPlaque(UltimateScript.Inst.PlayerData.CurrentGameType);
        var (pot, botFan) = (new PotView(), new BotFan());
        var (oval, dropZone) = (PileMarkings.Oval(), PileMarkings.DropZone());
        var hud = TableHud.Build(table, rules, pot);
        // Needs the finished display, because the prompt hooks into its Gin and Knock buttons at
        // once.
        var prompt = new TurnPrompt(hud);
        table.Middle.With(oval, dropZone, PileMarkings.WarningArea(), prompt);
        // At 400 - 2 = 398 the opponent's fan is drawn beneath the widgets that keep the default
        // order.
        table.FarSide.Add(new Node { SortingOrder = TableLayout.WidgetOrder - 2 }.At(TableLayout.BotHand).With(botFan));

        var match = new MainController
        {
            CanvasCont = hud,
            ThemeCont = Theme(table, stock, rules, botFan),
            HandCont = new HandController
            {
                PlayerHandParentGo = table.PlayerHand,
                InitialCardPosition = table.FanCenter,
                EndGameCardPosition = table.PlayerEndAnchor,
            },
            DeckCont = new DeckCardsController
            {
                DeckParentGo = table.Stock,
                CardLeftText = stock.Count,
                DrawButton = stock,
                DrawActiveIcon = stock.Glow,
            },
            DiscardCont = new DiscardCardsController { DiscardParentGo = table.Pile, DiscardCollider = dropZone },
            BotCont = new BotController { BotHandParentGo = table.BotHand, EndGameCardPosition = table.BotEndAnchor },
            EndScreenCont = TableEnding.Build(table, hud),
            RoundEndCont = new RoundEndController
            {
                RoundEndTemplate = RoundEndPanel.Build,
                GameEndTemplate = GameEndPanel.Build,
                ScreenParent = table.Screens,
            },
            SoundCont = new SoundController { Sounds = Sounds.Indexed },
            DeadwoodRewardCont = DeadwoodPeek.Build(table, hud),
        };
        BindButtons(match);
        // Subscribed before the match joins the tree, so that the prompt is already listening when
        // the first frame runs.
        match.StateChanged += prompt.Announce;
        match.RoundEnded += () => ClearAway(oval, pot, prompt, rules, botFan.Node);
        // The opponent's seat is condensed instead of being cleared away with the pieces above.
        match.RoundEnded += () => SeatPanels.Condense(hud.BotSeat);

        // First frames run in this order: the display's must follow the driver's.
        var hints = new CardAnimationController { DeckCard = stock.TopCard, PassButton = hud.PassButton };
        return table.With(
            new ViewAnalyticsHandler("Table"),

            // New game leads from one game to the next without the menu, which would plan the reminders otherwise.
            new NotificationController(),
            SceneAdverts.Build(match.DeadwoodRewardCont.AdRewardCont),
            ReviewPrompt.Build(),
            new References { CardAnimCont = hints },
            hints,
            match.SoundCont,
            match.ThemeCont,
            match.BotCont,
            match,
            hud);
    }

    /// <summary>
    /// The backs of the stock and of the opponent's fan go into one list, so that a card design
    /// dresses both alike.
    /// </summary>
    private static ThemeController Theme(TableView table, StockView stock, RulesPlaque rules, BotFan botFan) => new()
    {
        GameTypeIcon = rules.Icon,
        BackgroundSprite = table.Background,
        DeckRemainedSprite = stock.Disc,
        TableDeckCards = [.. stock.Backs, .. botFan.Backs],
        GameTypeSprites = Art.Medallions,
        Backgrounds = RoomBackgrounds.All,
        DeckThemes = CardDesigns.All,
    };

    /// <summary>
    /// Call it only once DeckCont and HandCont are set: their methods are bound to the instances
    /// found here, and a controller swapped in later would not receive the clicks.
    /// </summary>
    private static void BindButtons(MainController match)
    {
        var hud = match.CanvasCont;
        match.DeckCont.DrawButton.Clicked += match.DeckCont.DrawCard;
        hud.SortingButton.Clicked += match.HandCont.OnOrderPressed;
        hud.PassButton.Clicked += match.OnPassPressed;
        hud.GinButton.Clicked += match.OnPlayerFinishesGame;
        // Gin and Knock call the same method, and nothing passed to it tells which of the two was
        // pressed.
        hud.KnockButton.Clicked += match.OnPlayerFinishesGame;
    }

    /// <summary>Makes room for the hands to be laid down.</summary>
    private static void ClearAway(params ReadOnlySpan<Node> pieces)
    {
        // Each piece gets a tween of its own, so all fade together, and is hidden only when its
        // fade is over; hiding it at once would cut the fade off.
        foreach (var piece in pieces)
            piece.FadeTo(0, ClearAwayTime).OnComplete(piece.Hide);
    }
}
