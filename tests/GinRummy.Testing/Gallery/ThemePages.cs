/*
 * Builds a single page that puts the common controls into one dialog, so that a change of theme
 * can be judged at a glance, without starting from a game screen.
 */
using GinRummy.Scenes;

namespace GinRummy.Testing;

/// <summary>The pieces that every screen is made from.</summary>
internal sealed class ThemePages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("theme-controls", setup => TestGame.Showing(Controls, setup).Run(0.5)),
    ];

    private static Node Controls()
    {
        var locked = Buttons.Primary("Collect");
        // Placed in the same dialog as working buttons, so that the disabled look can be compared
        // with theirs.
        locked.Interactable = false;
        var gold = new Text(TextStyles.Money, "<sprite=0>12.450").Snug(200);
        var dialog = new Dialog("pop_up_info_default_title")
        {
            new Row { new Portrait(80, Art.Get("Avatars/player-02")), gold },
            new Label("GameType_Straigth_Gin"),
            new Row { Buttons.Round("settings"), Buttons.Secondary("Continue"), locked },
            new Row { Buttons.Quiet("Cancel"), Buttons.Primary("Play") },
        };
        dialog.Show();
        return new Block(Palette.FeltCenter).Stretched().With(dialog);
    }
}
