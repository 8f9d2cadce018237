/*
 * Builds the welcome page, the profile and settings pages, two separate popups and one page for
 * each lesson of the help. Simple click paths use GalleryPage.AtMenu, while the private methods
 * cover what clicks alone can't reach: a failed save, a typed promotion code, a dialog without its
 * usual screen and a given lesson. The longest name comes from MenuPages, so that the menu and the
 * profile are tested with the same extreme.
 */
using GinRummy.Core;
using GinRummy.Engine;
using GinRummy.Platform;
using GinRummy.Scenes;

namespace GinRummy.Testing;

/// <summary>The welcome, the profile, the settings with all that they lead to, and the pages of How to play.</summary>
internal sealed class ProfileAndSettingsPages : IGallerySection
{
    /// <summary>
    /// Must match the number of pages in the help, because the gallery takes its count from here: a
    /// lesson added there gets no picture until this number rises.
    /// </summary>
    private const int Lessons = 11;

    /// <summary>
    /// Help pages count from 0 but are named from 1, so index 0 gives help-01 and index 10 gives
    /// help-11. The two digits keep them in order when Gallery sorts by ordinal text, where help-2
    /// would come after help-10.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        new("welcome", setup => TestGame.Launch(setup).RunToMenu().Run(1.1)),
        GalleryPage.AtMenu("profile", Regular, "Profile"),
        new("profile-not-saved", NotSaved),
        GalleryPage.AtMenu("profile-extremes", Extremes, "Profile"),
        GalleryPage.AtMenu("profile-longest", MenuPages.Longest, "Profile"),
        GalleryPage.AtMenu("settings", Regular, "settings"),
        GalleryPage.AtMenu("settings-game-type", clicks: ["settings", "Menu_Game_Type"]),
        GalleryPage.AtMenu("settings-speedy", clicks: ["settings", "Menu_Game_Type", "GameType_Speedy"]),
        GalleryPage.AtMenu("settings-language", clicks: ["settings", "Setting_Language"]),
        GalleryPage.AtMenu("settings-promo", clicks: ["settings", "Promo_Title"]),
        new("settings-promo-refused", setup => Redeem("WRONG", setup)),
        new("settings-promo-reward", setup => Redeem("WELCOME", setup)),
        new("popup-privacy", setup => Opened(PrivacyPolicyScreen.Build, setup)),
        new("popup-store-redirect", setup => Opened(StoreRedirectScreen.Build, setup)),
        .. Enumerable.Range(0, Lessons)
            .Select(page => new GalleryPage($"help-{page + 1:00}", setup => Lesson(page, setup))),
    ];

    private static TestGame NotSaved(GameSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup);
        // Set only once the menu is reached, so that the start itself can write its files. Other
        // files, and other operations on this one, still succeed.
        game.Platform.Files.Fail(FileOperation.Write, "playerInfo.dat");
        return game.VisitBackground().Run(0.5);
    }

    /// <summary>
    /// Reaches a lesson by pressing the arrow as many times as its index: 0 stays on the first
    /// page, 3 ends on the fourth.
    /// </summary>
    private static TestGame Lesson(int page, GameSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup).Click("help").Run(0.5);

        // A page that is still sliding ignores the arrows.
        for (var turn = 0; turn < page; turn++)
            game.Click("next").Run(0.3);
        return game;
    }

    /// <summary>
    /// The dialog is built inside the function that Showing receives, not before the call, and is
    /// shown before it joins the felt background.
    /// </summary>
    private static TestGame Opened(Func<Dialog> build, GameSetup setup) => TestGame.Showing(
        () =>
        {
            var dialog = build();
            dialog.Show();
            return new Image(MenuBackdrop.Felt).Stretched().With(dialog);
        },
        setup).Run(0.4);

    /// <summary>
    /// The settings are replaced as a whole, which leaves WELCOME as the one code in the table. Any
    /// other text, such as WRONG, finds no entry and leads to the refusal.
    /// </summary>
    private static TestGame Redeem(string code, GameSetup setup)
    {
        var codes = new Dictionary<string, PromotionReward> { ["WELCOME"] = new(Gold: 250_000, Level: 12) };
        return TestGame.AtMenu(setup: setup with { Settings = new() { PromotionCodes = codes } })
            .Click("settings").Click("Promo_Title").Type(code).Click("Promo_Submit").Run(0.4);
    }

    private static void Regular(PlayerSaveData profile)
    {
        (profile.PlayerName, profile.AvatarIndex, profile.QuickPlay) = ("Amelia", 3, false);
        (profile.GamePlayed, profile.GameWin, profile.MaxScore, profile.TotalGoldEarned) = (128, 77, 143, 96_350);
    }

    private static void Extremes(PlayerSaveData profile)
    {
        (profile.PlayerName, profile.TotalGoldEarned) = ("Maximiliana Moor", long.MaxValue);
        // Wins equal games here, a full 100 per cent, and both stand at the limit of an int:
        // adding 1 or multiplying by 100 in that type would overflow.
        profile.GamePlayed = profile.GameWin = profile.MaxScore = int.MaxValue;
    }
}
