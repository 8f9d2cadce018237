/*
 * Builds the game-end screen inside a result frame and returns the component that drives it. Build
 * creates the texts, buttons and pictures, stores them in the screen's fields, and then places
 * them in the frame's middle and action areas. Clicks and the end of the level-up animation are
 * passed to the screen's handlers. Won and lost titles, the two outcome pictures, and the two
 * new-game buttons are pairs that share a place, with one of each starting hidden.
 */
using GinRummy.Core;
using GinRummy.Table;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the game-end screen.</summary>
internal static class GameEndPanel
{
    private const float Height = 400;
    private const float LineHeight = 46;
    private const float PictureY = 92;

    /// <summary>
    /// Reads the current game type, the bet and the first-game flag while building, so the player
    /// data and the data container must already hold the values for this game.
    /// </summary>
    public static GameEndScreen Build()
    {
        var frame = new ResultFrame("Result_Won", Height);
        // The lost title copies the won title's style, size and position, so that either can stand
        // in the same spot.
        var lostTitle = new Label("Result_Lost", frame.Title.Style, TextType.UPPER);
        frame.Title.Parent?.Add(lostTitle.Boxed(frame.Title.Size.X, frame.Title.Size.Y).At(frame.Title.Position));

        var amount = TextStyles.Money.OfSize(26).Aligned(Anchor.Right);
        var badge = frame.Standings[(int)KnockerInfo.Player].Avatar.Add(new LevelUpBadge().At(58, -44));
        var (newGame, exit) = (NewGame(Stake(), Plates.Pill), Exit());
        // The icon and the three amounts are created here but placed later by Earnings, which
        // takes them from these fields, so they must be set before it is called.
        var screen = new GameEndScreen
        {
            Standings = frame.Standings,
            GameTypeIcon = new Image().Sized(44, 44),
            GameTypeSprites = Art.Medallions,
            GameWonText = frame.Title,
            GameLostText = lostTitle,
            WinGoldIcon = OutcomePictures.Victory().At(0, PictureY),
            GoldEarnedText = new Text(amount),
            ExperienceEarnedText = new Text(amount.Colored(0xFF9AD2FF).WithStar()),
            TotalGoldText = new Text(amount.Colored(Palette.Cream)),
            LevelText = badge.Level,
            NextLevelText = badge.NextLevel,
            NextLevelAnimator = badge.Animator,
            NewGameButton = newGame.Reported("game_end_new_game"),
            NewGameDisabledButton = CannotPay(),
            QuitButton = exit.At(-ResultFrame.ButtonX, 0).Reported("game_end_exit"),
        };
        newGame.Clicked += screen.OnNewGamePressed;
        exit.Clicked += screen.OnExitPressed;
        badge.LevelReached += screen.OnLevelUpAnimationEnded;

        var defeat = OutcomePictures.Defeat().At(0, PictureY).Hidden();
        // The screen is given no field for the defeat picture. It appears through this hook,
        // whenever the lost title is shown.
        lostTitle.Hidden().Add(new Hooks { Shown = defeat.Show });
        frame.Middle.With(screen.WinGoldIcon, defeat, Earnings(screen).Pinned(Anchor.Bottom));
        frame.Actions.With(exit, newGame, screen.NewGameDisabledButton);
        frame.Panel.PoppingIn();
        frame.With(screen, new ViewAnalyticsHandler("Game_End"));
        return screen;
    }

    /// <summary>
    /// The heading is anchored to the top edge, and the empty node of height 16 keeps the first
    /// line clear of it. The label's key is made from the game type's name.
    /// </summary>
    private static Column Earnings(GameEndScreen screen)
    {
        var gameType = UltimateScript.Inst.PlayerData.CurrentGameType;
        var heading = new Row(gap: 8) { Sprite = Plates.Pill }.With(
            screen.GameTypeIcon,
            new Label($"GameType_{gameType}", TextStyles.Title.OfSize(20)).Snug(220),
            new Node().Sized(8, 0));
        return new Column(gap: 0) { Sprite = Plates.Well, Padding = new Vector2(24, 8) }.With(
            new Node().Sized(0, 16),
            Line("Result_Winnings", screen.GoldEarnedText),
            Line("Result_Experience", screen.ExperienceEarnedText),
            Line("Result_Balance", screen.TotalGoldText),
            heading.At(Anchor.Top, 0, 2));
    }

    /// <summary>
    /// The 48 taken off the width is the column's padding of 24 on both sides. Caption and amount
    /// need 140 + 208 = 348, so a middle narrower than 396 would make them overlap.
    /// </summary>
    private static Node Line(string key, Text amount)
    {
        var caption = new Label(key, TextStyles.Caption.OfSize(20).Aligned(Anchor.Left));
        return new Node().Sized(ResultFrame.MiddleWidth - 48, LineHeight).With(
            caption.Boxed(140, LineHeight).Pinned(Anchor.Left), amount.Sized(208, LineHeight).Pinned(Anchor.Right));
    }

    /// <summary>After the very first game it stands alone, and is the main action.</summary>
    private static PlateButton Exit() => DataContainer.Instance.DisableNewGameButtonForFirstGame
        ? Buttons.Primary("Exit", width: ResultFrame.ButtonWidth)
        : Buttons.Quiet("Exit", width: ResultFrame.ButtonWidth);

    /// <summary>
    /// The bet is formatted once, when the button is built, so a later change of the bet does not
    /// reach this text.
    /// </summary>
    private static Text Stake() =>
        new(TextStyles.Money.OfSize(16), $"<sprite=0>{GoldFormatter.FormatGold(DataContainer.Instance.CurrentBet)}");

    /// <summary>
    /// Has the same size and place as the working new-game button, but a red tag with the reason.
    /// It starts hidden and takes no input; the screen receives it as its disabled button.
    /// </summary>
    private static PlateButton CannotPay()
    {
        var reason = new Label("No_Gold_Title", TextStyles.Heading.OfSize(16));
        var button = NewGame(reason, Plates.Pill with { Top = Palette.Red, Bottom = Palette.Red });
        button.Interactable = false;
        return button.Hidden();
    }

    /// <summary>The button, with a note on a tag at its foot.</summary>
    private static PlateButton NewGame(Text note, Plate tag) =>
        Buttons.Primary("New_Game", width: ResultFrame.ButtonWidth).At(ResultFrame.ButtonX, 0).With(
            Badges.Tag(tag, note.Snug(220), 14, 3).At(Anchor.Bottom, 0, -2));
}
