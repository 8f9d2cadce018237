/*
 * Builds the pages of the three mini-games and of their tiles on the main menu. Most go through
 * Page, which starts a game at the menu with a chosen profile, opens the mini-game and then plays
 * it up to the moment to be pictured. Pages that show the menu tiles or need a failing clock build
 * their game directly. Spent serves the waiting pages of all three mini-games, and RollUntil
 * repeats the dice until the wanted result is on screen.
 */
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>The scratch card, the wheel and the dice, and their tiles.</summary>
internal sealed class MiniGamePages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("mini-tiles-waiting", setup => TestGame.AtMenu(Spent, setup).Run(0.5)),
        new("mini-tiles-offline", setup => TestGame.AtMenu(setup: Offline(setup)).Run(0.5)),
        Page("mini-scratch", MiniGameType.Scratch),
        Page("mini-scratch-rubbed", MiniGameType.Scratch, Veteran, game =>
            game.Rub((0.05f, 0.8f), (0.7f, 0.85f), (0.1f, 0.45f), (0.55f, 0.4f))),
        Page("mini-scratch-won", MiniGameType.Scratch, Veteran, game => game.ScratchCard().Run(0.7)),
        Page("mini-scratch-waiting", MiniGameType.Scratch, Spent),
        new("mini-scratch-offline", setup => TestGame.AtMenu(setup: Offline(setup)).Open(MiniGameType.Scratch)),
        Page("mini-wheel", MiniGameType.SpinWheel),
        Page("mini-wheel-turning", MiniGameType.SpinWheel, Veteran, game => game.Click("Spin").Run(0.8)),
        Page("mini-wheel-won", MiniGameType.SpinWheel, Veteran, game => game.Click("Spin").RunToOutcome().Run(0.45)),
        Page("mini-wheel-waiting", MiniGameType.SpinWheel, Spent),
        Page("mini-dice", MiniGameType.Seven_Up),
        Page("mini-dice-rolling", MiniGameType.Seven_Up, Veteran, game =>
            game.Click("plus").Click("Dice_Roll").Run(0.35)),
        Page("mini-dice-won", MiniGameType.Seven_Up, Veteran, game => RollUntil(game, "Prize")),
        Page("mini-dice-lost", MiniGameType.Seven_Up, Veteran, game => RollUntil(game, "Dice_Lost")),
        Page("mini-dice-no-gold", MiniGameType.Seven_Up, profile => profile.CurrentGold = 499),
        Page("mini-dice-waiting", MiniGameType.Seven_Up, Spent),
    ];

    /// <summary>
    /// Without a play step the game is returned just as Open leaves it. Nothing runs after the play
    /// step either, so that step must itself stop at the right moment, as the 0.8 seconds of
    /// mini-wheel-turning do.
    /// </summary>
    private static GalleryPage Page(
        string name,
        MiniGameType type,
        Action<PlayerSaveData>? profile = null,
        Func<TestGame, TestGame>? play = null) =>
        new(name, setup => (play ?? (game => game))(TestGame.AtMenu(profile, setup).Open(type)));

    private static GameSetup Offline(GameSetup setup) => new FailingNetworkClock(NetworkTime.RequestFailed).In(setup);

    private static void Veteran(PlayerSaveData profile) => (profile.Level, profile.CurrentGold) = (90, 12_345_678);

    /// <summary>
    /// Uses up all three mini-games at once, so that one profile fits any of their waiting pages.
    /// </summary>
    private static void Spent(PlayerSaveData profile)
    {
        (profile.ScratchCardLeft, profile.CanSpinWheel, profile.DiceMiniGameTickets) = (0, false, 0);
        // Both times get the same value, 1 hour 47 minutes before the game's present. The clock is
        // read when the profile is filled in, not when the list of pages is built, so the time
        // already waited is the same in any run.
        profile.SpinGameTime = profile.DiceMiniGameTime = WallClock.Now.AddMinutes(-107);
    }

    /// <summary>
    /// The outcome must be a text that a roll can lead to, since nothing else ends the loop.
    /// </summary>
    private static TestGame RollUntil(TestGame game, string outcome)
    {
        // A ticket is added only after a roll with the wrong result, to allow for the next one: if
        // the third roll fits, two tickets have been added.
        while (!game.Click("Dice_Roll").RunToOutcome().Shows(outcome))
            game.Profile.DiceMiniGameTickets++;
        return game.Run(0.5);
    }
}
