/*
 * Builds pages that start from the main menu, as names paired with functions that run a new game
 * only when a caller invokes them. Pages that need no more than a profile and some clicks go
 * through AtMenu, which also lets half a second pass before the picture; those that alter the
 * settings, the browser or the clock have a function of their own. The private methods below come
 * in two kinds: some fill in a profile, others return a changed copy of the setup. Gallery creates
 * this class by reflection and sorts the pages by name, so their order here has no effect.
 */
using GinRummy.Core;
using GinRummy.Platform;
using GinRummy.Scenes;
using static GinRummy.Testing.GalleryPage;

namespace GinRummy.Testing;

/// <summary>The home screen, the rooms, the gifts and the market.</summary>
internal sealed class MenuPages : IGallerySection
{
    /// <summary>
    /// The clicks are replayed in order in a single game, so a later one can depend on an earlier
    /// one: menu-gift-not-due collects the gift before it opens the gift again. Naming the argument
    /// clicks skips the profile, which then stays as the game creates it.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        AtMenu("menu-home"),
        new("menu-home-veteran", setup => TestGame.AtMenu(Veteran, WithLinks(setup)).Run(0.5)),
        AtMenu("menu-home-longest", Longest),
        new("menu-online-promo", setup => TestGame.AtMenu(HighRoller, WithLinks(setup)).Run(0.5)),
        new("menu-link-not-opened", setup => OpenOnline(setup)),
        new("menu-link-copied", setup => OpenOnline(setup).Click("Link_Copy").Run(0.3)),
        AtMenu("menu-exit", clicks: "exit"),
        AtMenu("menu-rooms", Regular, "Rooms"),
        AtMenu("menu-rooms-top", Veteran, "Rooms"),
        AtMenu("menu-rooms-locked", clicks: ["Rooms", "Room_Name_2"]),
        AtMenu("menu-bet", Regular, "Rooms", "Room_Name_4", "minus"),
        AtMenu("menu-bet-top", Veteran, "Rooms", "Room_Name_25"),
        AtMenu("menu-bet-no-gold", profile => (profile.Level, profile.CurrentGold) = (5, 40), "Rooms", "Room_Name_4"),
        AtMenu("menu-gift", clicks: "Gift_Title"),
        AtMenu("menu-gift-gold", clicks: ["Gift_Title", "Gift_Button"]),
        AtMenu("menu-gift-not-due", clicks: ["Gift_Title", "Gift_Button", "Collect", "Gift_Title"]),
        new("menu-gift-offline", setup => TestGame.AtMenu(setup: Offline(setup)).Click("Gift_Title").Run(0.5)),
        AtMenu("menu-watch-earn", clicks: "Watch_Earn"),
        new("menu-home-no-videos", setup => TestGame.AtMenu(setup: NoAdverts(setup)).Run(0.5)),
        AtMenu("menu-market", Regular, "Market_Title"),
        AtMenu("menu-market-confirm", Regular, "Market_Title", "Market_Price"),
        AtMenu("menu-market-no-gold", profile => profile.CurrentGold = 40, "Market_Title", "Market_Price"),
    ];

    /// <summary>
    /// The deck condition is set in place, so the other decks keep the state that a new profile
    /// gives them.
    /// </summary>
    private static void Regular(PlayerSaveData profile)
    {
        (profile.Level, profile.CurrentExperience, profile.CurrentGold) = (6, 30, 32_450);
        profile.DeckConditions[2] = true;
    }

    /// <summary>The widest name and the highest level that the game allows.</summary>
    internal static void Longest(PlayerSaveData profile) =>
        (profile.PlayerName, profile.Level) = (new string('W', ProfileScreen.LongestName), ProfileRepair.HighestLevel);

    /// <summary>
    /// Leaves HasSeenOnlinePromo alone, whereas Veteran sets it; with the same links behind both,
    /// that flag is what menu-online-promo depends on.
    /// </summary>
    private static void HighRoller(PlayerSaveData profile) => (profile.Level, profile.IsHighBetPlayer) = (12, true);

    /// <summary>
    /// Deck 3 is both marked in DeckConditions and chosen as the current one; change the two
    /// indexes together. The gold is the largest that a long can hold, so nothing may be added to
    /// it.
    /// </summary>
    private static void Veteran(PlayerSaveData profile)
    {
        (profile.PlayerName, profile.AvatarIndex) = ("Maximiliana Featherstone", 5);
        (profile.Level, profile.CurrentExperience, profile.CurrentGold) = (140, 41, long.MaxValue);
        (profile.IsHighBetPlayer, profile.HasSeenOnlinePromo) = (true, true);
        (profile.DeckConditions[3], profile.CurrentDeckIndex, profile.CurrentGameType) = (true, 3, GameType.Oklahoma);
    }

    /// <summary>
    /// The inner copy keeps the other settings of the caller, and the caller's own setup stays
    /// unchanged.
    /// </summary>
    private static GameSetup NoAdverts(GameSetup setup) => setup with { Settings = setup.Settings with { Adverts = false } };

    /// <summary>
    /// Replaces the settings as a whole, so anything that the caller had set there is lost, unlike
    /// in NoAdverts.
    /// </summary>
    private static GameSetup WithLinks(GameSetup setup) => setup with { Settings = LinkedSettings.All };

    /// <summary>Presses the link to the online edition on a machine where no program opens a web page.</summary>
    private static TestGame OpenOnline(GameSetup setup)
    {
        // Takes the place of any Prepare that the setup carried. The browser still records the
        // address but answers false, which is what leads to the link screen.
        var noBrowser = WithLinks(setup) with { Prepare = platform => platform.Browser.Refuses = true };
        return TestGame.AtMenu(Veteran, noBrowser).Run(0.5).Click("Online_Play").Run(0.5);
    }

    /// <summary>
    /// Changes only the services of the setup and keeps its settings. The failure arrives at once
    /// as a finished task; a null in its place would leave the game waiting for an answer.
    /// </summary>
    private static GameSetup Offline(GameSetup setup) => new FailingNetworkClock(NetworkTime.RequestFailed).In(setup);
}
