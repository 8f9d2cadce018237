using GinRummy.Core;

namespace GinRummy.Testing;

/// <summary>What a player does about adverts.</summary>
public static class AdvertMoves
{
    extension(TestGame game)
    {
        public bool ShowsAdvert => game.Shows("Advert");

        /// <summary>Closes the advert on the screen, if any, and waits until the game has heard of it.</summary>
        public TestGame SkipAdvert() => game.ShowsAdvert ? game.Click("Advert_Close").WatchAdvert() : game;

        /// <summary>Waits for an advert to come, and then for it to go by itself.</summary>
        public TestGame WatchAdvert() => game.RunToAdvert().RunUntil(() => !game.ShowsAdvert).Step();

        public TestGame AskForGoldVideo() => game.Click("Watch_Earn").Click("Watch_Video");

        public TestGame RunToAdvert() => game.RunUntil(() => game.ShowsAdvert);

        public TestGame RunUntilInterstitialIsReady() =>
            game.RunUntil(() => AdController.Inst.Network.IsReady(FirebaseController.AdType.Interstitial));
    }
}
