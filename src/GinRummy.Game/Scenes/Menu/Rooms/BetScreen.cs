/*
 * Lays out the dialog in which the stake for a room is chosen, and returns the BetController that
 * drives it. The layout is made once by Build, while the room's picture, name and limits are
 * filled in by ShowRoom each time the dialog is shown. A move of the slider goes first to the
 * controller and then to ShowBet, which reads the bet back from the controller and refreshes the
 * prize and the stepper buttons.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using static GinRummy.Core.GoldFormatter;

namespace GinRummy.Scenes;

/// <summary>Builds the dialog in which the bet is chosen.</summary>
internal static class BetScreen
{
    private const float SliderWidth = 380;

    public static BetController Build()
    {
        var dialog = new Dialog("Bet_Title").Reported("room_bet");
        var bets = new BetController
        {
            BetScreen = dialog,
            NotEnoughGoldPopup = MenuDialogs.NotEnoughGold("No_Gold_Room"),
            BetSlider = BuildSlider(),
            CurrentBet = new Text(TextStyles.Title.OfSize(48).WithCoin()).Boxed(480, 64),
        };
        var (picture, name, prize) = (new Image(), new LocalizedScriptedTMPUI(), new LocalizedScriptedTMPUI());
        // The captions become children of the slider, so it has to exist before they are made.
        // They stay empty until ShowRoom sets them.
        var (lowest, highest) = (Bound(bets.BetSlider, Anchor.Left), Bound(bets.BetSlider, Anchor.Right));
        var less = Buttons.Stepper("minus", () => bets.StepBet(-1));
        var more = Buttons.Stepper("plus", () => bets.StepBet(+1));
        dialog.Panel.With(
            new Column(gap: 6) { picture.Sized(208, 120), new Text(TextStyles.Heading).Boxed(480, 34).With(name) },
            new Column(gap: 0)
            {
                bets.CurrentBet,
                new Text(TextStyles.Caption.OfSize(18).WithCoin()).Boxed(480, 26).With(prize),
            },
            new Row(gap: 32) { Padding = new Vector2(0, 10) }.With(less, bets.BetSlider, more),
            Buttons.Primary("Play", bets.OnPlayButtonClicked, width: 300, height: 76));

        // Handlers run in the order they are added. The controller has to take in the new value
        // first, or ShowBet would read the bet from before the move.
        bets.BetSlider.ValueChanged += bets.OnSliderValueChanged;
        bets.BetSlider.ValueChanged += ShowBet;
        dialog.With(new Hooks { Shown = ShowRoom });
        return bets;

        void ShowRoom()
        {
            // Read at each showing and not in Build, so one dialog serves whichever room is
            // selected at that moment.
            var room = DataContainer.Instance.RoomIndex;
            picture.Sprite = RoomBackgrounds.Tiles[room];
            name.SetLocalizedText(RoomBackgrounds.NameKey(room));
            (lowest.Value, highest.Value) = (FormatGold(GameDynamics.ROOMS[room].MinBet), FormatGold(bets.HighestBet));
            ShowBet();
        }

        void ShowBet()
        {
            var bet = bets.GetCurrentBet();
            // The bet is widened before it is multiplied, so the prize is not bound by the range
            // of an int.
            prize.SetLocalizedText("Bet_Prize", FormatGold((long)bet * Constants.BET_MULTIPLIER));
            (less.Interactable, more.Interactable) = (bet > bets.BetSlider.Minimum, bet < bets.HighestBet);
        }
    }

    private static Slider BuildSlider()
    {
        var filled = new Image(Plates.Brass with { Gloss = 0.4f }).Stretched(0, 15);
        var handle = new Image(Art.Coin).Sized(48, 48);
        var track = new Image(Plates.Well with { Top = Palette.PanelDeep }).Stretched(-3, 12);
        return new Slider(filled, handle).Sized(SliderWidth, 48).With(track, filled, handle);
    }

    /// <summary>
    /// Half the slider's width, 190 of 380, goes to each caption, so the two meet in the middle
    /// without overlapping. The negative offset puts them below the track.
    /// </summary>
    private static Text Bound(Slider slider, Vector2 end) =>
        slider.Add(new Text(TextStyles.Caption.Aligned(end)).Boxed(SliderWidth / 2, 22).Pinned(end, 0, -34));
}
