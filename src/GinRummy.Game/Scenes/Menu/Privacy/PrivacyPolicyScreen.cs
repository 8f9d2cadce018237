/*
 * Builds a privacy dialog around a PrivacyPolicy controller, whose methods answer its three
 * buttons.
 */
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the older privacy pop-up. The welcome screen has taken its place in the menu.</summary>
public static class PrivacyPolicyScreen
{
    public static Dialog Build()
    {
        // The controller comes first because the buttons need its methods. The row of answers
        // starts hidden and is filled below; nothing here shows it.
        var policy = new PrivacyPolicy { AndroidButtons = new Row().Hidden() };
        var dialog = new Dialog("Privacy_Title", closable: false)
        {
            Spotlight.Softly(Art.Picture("privacy")),
            new Label("Privacy_Adverts"),
            Buttons.Secondary("Privacy_Policy", policy.OnPolicyWebsite, 320, 52),
            policy.AndroidButtons.With(
                Buttons.Quiet("Privacy_Decline", policy.OnPolicyDeclined),
                Buttons.Primary("Privacy_Accept", policy.OnPolicyAccepted)),
        };
        return dialog.With(policy).Reported("privacy_policy");
    }
}
