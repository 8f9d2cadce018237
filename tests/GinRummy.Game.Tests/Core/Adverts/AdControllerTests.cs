/*
 * Tests AdController with a scripted network that can fail to start, holds back its answers and
 * reports figures of its own. The constructor launches the game, swaps the service for one on this
 * network and only then runs to the menu. From there the network does nothing by itself: a test
 * calls FinishStart to end a start, fills Ready, and calls the listener to report events. Calls
 * keeps the order in which the service spoke to the network.
 */
using GinRummy.Core;
using GinRummy.Scenes;
using GinRummy.Testing;
using static GinRummy.Core.FirebaseController;

namespace GinRummy.Tests;

/// <summary>The service against a network that does what the game's own never does.</summary>
public sealed class AdControllerTests : IDisposable
{
    private readonly ScriptedNetwork _network = new();
    private readonly TestGame _game;

    public AdControllerTests()
    {
        _game = TestGame.Launch();
        var own = AdController.Inst;
        // The launched service leaves its node before the replacement joins it, and the
        // replacement takes over its consent object, so only the network differs.
        own.Remove();
        own.Node.Add(new AdController { Network = _network, Consent = own.Consent });
        _game.Profile.PrivacyPolicyDecided = true;
        _game.RunToMenu();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void After_a_failed_start_the_buttons_stay_locked_until_the_next_scene_tries_again()
    {
        _network.FinishStart("offline");
        Assert.False(_game.Find<Button>("Watch_Earn").Interactable);
        Assert.True(_game.Shows("Advert_Not_Ready"));

        // Loading a scene makes the service start the network again, which hands over a new
        // callback for the second FinishStart to use.
        SceneLoader.Inst.LoadScene(SceneName.Main_Menu);
        _game.Step(2);
        _network.FinishStart(null);

        Assert.True(_game.Click("Watch_Earn").Find<Button>("Watch_Video").Interactable);
        Assert.False(_game.Shows("Advert_Not_Ready"));
    }

    [Fact]
    public void A_load_is_asked_for_once_and_the_network_s_figures_are_reported()
    {
        _network.FinishStart(null);
        _game.Run(1.1);
        // The service has already asked for a load during the 1.1 seconds before this, so a second
        // request must add nothing to Calls.
        AdController.Inst.LoadInter();
        _network.Ready.Add(AdType.Interstitial);
        // The reported ecpm of 250,000 appears in the events as 2.5, so it is divided by 100,000.
        _network.Listener!.OnReady(AdType.Interstitial, "other", ecpm: 250_000);
        AdController.Inst.ShowInterstitial(AdController.Certain);
        _network.Listener.OnImpression(AdType.Interstitial, new AdImpression("other", 0.25, "EUR"));
        _game.VisitBackground().Quit();

        // Visiting the background gives the four notices from Pause to Resume, and quitting gives
        // Destroy.
        Assert.Equal("Load Show Pause Stop Start Resume Destroy", string.Join(' ', _network.Calls));
        string[] expected =
        [
            "ad_ready(ad_type=interstitial, value=2.5)",
            "ad_show(ad_type=interstitial, value=2.5)",
            "ad_impression(ad_platform=house, ad_format=Interstitial, ad_source=other, currency=EUR, value=0.25)",
        ];
        Assert.Equal(expected, _game.EventsWithoutNumbers().TakeLast(3));
    }

    private sealed class ScriptedNetwork : IAdNetwork
    {
        private Action<string?>? _onStarted;

        public List<string> Calls { get; } = [];

        public HashSet<AdType> Ready { get; } = [];

        public bool IsStarted { get; private set; }

        public IAdListener? Listener { get; set; }

        public bool CanRequestAds { get; set; }

        public bool HasFill => true;

        /// <summary>
        /// Needs a Start before it, as there is no callback otherwise. The right-hand side is read
        /// first, so the old callback survives in the local while the field is cleared. Both
        /// changes come before the call, so the callback sees the new IsStarted and may start again
        /// without its new callback being wiped.
        /// </summary>
        public void FinishStart(string? error)
        {
            (var onStarted, _onStarted, IsStarted) = (_onStarted, null, error is null);
            onStarted!(error);
        }

        public void Start(AdConfiguration configuration, Action<string?> onComplete) => _onStarted = onComplete;

        public bool IsReady(AdType type) => Ready.Contains(type);

        public void Load(AdType type) => Calls.Add(nameof(Load));

        /// <summary>
        /// Only notes the call; a test reports the impression through the listener when it wants
        /// one.
        /// </summary>
        public void Show(AdType type) => Calls.Add(nameof(Show));

        public void Notify(AppNotice notice) => Calls.Add(notice.ToString());
    }
}
