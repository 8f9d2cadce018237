/*
 * Stages each advert, consent or review screen as a named page, whose function takes a setup and
 * returns a game halted at the moment to show. A helper starts a fresh game and brings the screen
 * up, through clicks or by calling the game's own objects. A fixed run of game time, in the helper
 * or on the page, then picks the exact frame.
 */
using GinRummy.Core;
using GinRummy.Platform;
using GinRummy.Scenes;

namespace GinRummy.Testing;

/// <summary>The posters, the way to a rewarded video, the consent form and the review prompt.</summary>
internal sealed class AdvertPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        .. Enumerable.Range(0, Posters.All.Count).Select(poster => new GalleryPage(
            FormattableString.Invariant($"advert-poster-{poster}"), setup => Interstitial(poster, setup).Run(3.9))),
        new("advert-loading", setup => TestGame.AtMenu(setup: setup).AskForGoldVideo().Run(0.25)),
        new("advert-countdown", setup => Rewarded(setup).Run(2)),
        new("advert-earned", setup => Rewarded(setup).Run(5.2)),
        new("advert-error", LoadFailed),
        new("advert-consent", setup => AtMenuWith(new() { ConsentRequired = true }, setup).Run(0.5)),
        new("review-prompt", AskedForReview),
    ];

    /// <summary>
    /// Replaces the setup's settings as a whole, before launch, because the platform is built from
    /// them.
    /// </summary>
    private static TestGame AtMenuWith(GameSettings settings, GameSetup setup) =>
        TestGame.AtMenu(setup: setup with { Settings = settings });

    /// <summary>
    /// Does not wait for the advert to appear, so the page's 3.9 seconds (234 frames of 1/60 s)
    /// count from the request.
    /// </summary>
    private static TestGame Interstitial(int poster, GameSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup).RunUntilInterstitialIsReady();
        game.Find<AdvertPlayer>().NextPoster = poster;
        AdController.Inst.ShowInterstitial(AdController.Certain);
        return game;
    }

    // The game's own network always fills what it may, so its failure is staged.
    private static TestGame LoadFailed(GameSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup);
        AdRequester.Inst.LoadingAdsScreen.Show();
        AdRequester.Inst.ErrorPopUp.Show();
        return game.Run(1);
    }

    /// <summary>
    /// Stops at the first frame that shows the advert, so the page's seconds count from there, not
    /// from the click.
    /// </summary>
    private static TestGame Rewarded(GameSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup);
        game.Find<AdvertPlayer>().NextPoster = 3;
        return game.AskForGoldVideo().RunToAdvert();
    }

    private static TestGame AskedForReview(GameSetup setup)
    {
        var withStore = setup with { Settings = LinkedSettings.All };
        var game = TestGame.AtTable(profile: profile => profile.Level = 5, setup: withStore);
        game.Match.HasWonPreviousGame = true;
        return game.OpenResult([104, 0]).Run(1.5);
    }
}
