/*
 * Covers what the game asks before it goes on: the welcome with its privacy policy, the older
 * consent pop-up, and the question before a store page opens. The tests press the buttons by name
 * and read the stored decision, the recorded events and the pages handed to the browser. The
 * pop-ups must also be gone afterwards.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Scenes;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class PrivacyTests
{
    [Fact]
    public void A_new_player_can_read_the_policy_and_the_rules_and_then_goes_straight_into_a_match()
    {
        // Launch starts with a fresh profile, whereas tests that use AtMenu must clear
        // PrivacyPolicyDecided themselves to see the welcome.
        using var game = TestGame.Launch().RunToMenu().Click("Privacy_Policy").Click("HowToPlay");
        Assert.Single(game.Platform.Browser.Opened);
        Assert.True(game.Run(0.3).Find<Node>("Help_Goal").IsReachable);

        // Escape leaves the rules and returns to the welcome. Play then accepts the policy and
        // starts the first match in one press, with a bet of 10 from 950 gold.
        game.Escape().Click("Play").Step();

        Assert.Equal((SceneName.Game_Scene, 940), (game.Scene, game.Profile.CurrentGold));
        Assert.True(DataContainer.Instance.DisableNewGameButtonForFirstGame);
        // Keeps the privacy events alone, but in the order sent: shown, read, accepted.
        Assert.Equal(
            ["privacy_show", "privacy_policy_link_button", "privacy_policy_accept_button"],
            game.Platform.Events.Select(sent => sent.Name)
                .Where(name => name.StartsWith("privacy", StringComparison.Ordinal)));
        Assert.False(game.Restart().RunToMenu().Shows("Welcome"));
    }

    [Fact]
    public void Without_quick_play_the_welcome_makes_way_for_the_bet_slider()
    {
        using var game = TestGame.AtMenu(profile => (profile.PrivacyPolicyDecided, profile.QuickPlay) = (false, false));

        game.Click("Play").Run(0.3);

        Assert.True(game.Find<Slider>().IsReachable);
    }

    [Theory]
    [InlineData("Privacy_Accept", true, "privacy_accepted")]
    [InlineData("Privacy_Decline", false, "privacy_declined")]
    public void The_older_pop_up_records_the_consent(string button, bool consent, string eventName)
    {
        // Consent starts as the opposite of what the button should store, so the check cannot pass
        // on an untouched value.
        using var game = TestGame.Showing(PrivacyPolicyScreen.Build);
        (game.Profile.PrivacyPolicyDecided, game.Profile.ShowPersonalizedAds) = (false, !consent);
        var popUp = game.Find<PrivacyPolicy>().Node;
        popUp.Show();

        game.Click(button);

        Assert.Equal((true, consent), (game.Profile.PrivacyPolicyDecided, game.Profile.ShowPersonalizedAds));
        Assert.Contains(game.Platform.Events, sent => sent.Name == eventName);
        Assert.True(popUp.IsDestroyed);
    }

    [Theory]
    [InlineData("Continue", 1)]
    [InlineData("Cancel", 0)]
    public void The_store_page_opens_only_once_the_player_agrees(string button, int pagesOpened)
    {
        var page = new Uri("https://store.example/maker");
        using var game = TestGame.AtMenu(setup: new GameSetup { Settings = new() { DeveloperAddress = page } });

        game.Click("more-games").Click(button).Run(0.3);

        // Repeating the page zero times gives an empty list, so one comparison covers both
        // agreeing and cancelling.
        Assert.Equal(Enumerable.Repeat(page, pagesOpened), game.Platform.Browser.Opened);
        Assert.Empty(game.Stage.Root.FindAll<GooglePlayRedirectPopUp>());
    }
}
