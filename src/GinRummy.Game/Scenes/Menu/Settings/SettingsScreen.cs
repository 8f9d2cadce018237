/*
 * Composes the content of the settings dialog from two kinds of tile: choices, which open another
 * dialog, and switches, which call the SettingsController. The controller is made first, with the
 * very images and texts that the tiles then display, so what it changes in them shows up without
 * further wiring. The language and promotion dialogs are built here and added to the settings
 * dialog, while the game type dialog is passed in. SwitchTile and ChoiceTile differ in their words
 * and right end, and share Tile for the rest.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using static GinRummy.Frontend.SettingsController;

namespace GinRummy.Scenes;

/// <summary>Builds what the settings dialog holds, and the screens that only it leads to.</summary>
public static class SettingsScreen
{
    private const float TileWidth = 520;
    private const float TileHeight = 92;
    /// <summary>
    /// Starting at 80, the words end at 416 of the tile's 520. That leaves 104 for the right end,
    /// where a switch takes 76 and its margin 16.
    /// </summary>
    private const float TextWidth = 336;
    private const float TextIndent = 80;
    private const float GlyphSize = 42;
    private const float Gap = 12;

    /// <summary>
    /// The returned node carries the controller but is not yet in the dialog; the caller has to put
    /// it there. The same goes for gameTypes, which only gets a hook here.
    /// </summary>
    public static Node Build(Dialog dialog, Dialog gameTypes)
    {
        var gameTypeName = new Text(TextStyles.Heading);
        var settings = new SettingsController
        {
            ToggleImages = [.. Enum.GetValues<Switch>().Select(_ => new Image().Sized(76, 44))],
            EnabledToggleImage = Art.Picture("switch-on"),
            DisabledToggleImage = Art.Picture("switch-off"),
            GameModeSprites = Art.Medallions,
            GameModeIcon = new Image().Sized(60, 60),
            GameModeTitle = gameTypeName.Add(new LocalizedScriptedTMPUI()),
            LanguageTitle = new Text(TextStyles.Heading),
        };
        var languages = LanguageScreen.Build();
        var promotion = PromotionScreen.Build();
        dialog.With(languages, promotion);

        // The tiles follow each choice as it is made, so they are right as they fade back in.
        gameTypes.With(new Hooks { EveryFrame = settings.UpdateGameModeIcon });
        languages.With(new Hooks { EveryFrame = settings.UpdateLanguageTitle });

        // The image is picked by the number of the switch, while the array was filled in the order
        // of the enum's values. The two agree only as long as those values run from 0 without
        // gaps.
        PlateButton Toggle(Switch which, string icon, Action<bool> press) =>
            SwitchTile($"Setting_{which}", icon, settings.ToggleImages[(int)which], () => press(false));

        var globe = Badges.Glyph("language", GlyphSize);
        var content = new Column(gap: 22)
        {
            new Column(Gap)
            {
                new Row(Gap)
                {
                    ChoiceTile("Menu_Game_Type", settings.GameModeIcon, gameTypeName, gameTypes.Open)
                        .Reported("game_type"),
                    ChoiceTile("Setting_Language", globe, settings.LanguageTitle, languages.Open)
                        .Reported("language"),
                },
                new Row(Gap)
                {
                    Toggle(Switch.Sounds, "sound-on", settings.OnSoundPressed),
                    Toggle(Switch.Reminders, "bell", settings.OnNotificationPressed),
                },
                new Row(Gap)
                {
                    Toggle(Switch.DeadwoodInfo, "deadwood", settings.OnDeadwoodInfoPressed),
                    Toggle(Switch.FastDiscard, "fast-discard", settings.OnFastDiscardPressed),
                },
                new Row(Gap)
                {
                    Toggle(Switch.QuickPlay, "quick-play", settings.OnQuickPlayPressed),
                    Toggle(Switch.CardAnimations, "animations", settings.OnCardAnimationsPressed),
                },
            },
            new Row
            {
                Buttons.Secondary("Promo_Title", promotion.Open, 320, 56).Reported("promo_code"),
                Buttons.Quiet("Privacy_Policy", settings.OnPolicyWebsite, 320, 56).Reported("privacy_policy"),
            },
        };
        return content.With(settings);
    }

    private static PlateButton SwitchTile(string key, string icon, Image toggle, Action onClick)
    {
        // At size 16 and a line height of 1.2 a line takes 19.2, so the 40 allowed below is enough
        // for two lines of hint.
        var hint = TextStyles.Body with { Size = 16, Color = Palette.Mint, LineHeight = 1.2f, Align = Anchor.Left };
        var words = new Column(gap: 4)
        {
            new Label(key, TextStyles.Heading.OfSize(22).Aligned(Anchor.Left)).Boxed(TextWidth, 26),
            new Label($"{key}_Hint", hint).Paragraph(TextWidth, maxHeight: 40),
        };
        // This is the controller's own image and not a copy, so a sprite set there appears on the
        // tile.
        toggle.Pinned(Anchor.Right, -16);
        return Tile(Plates.Well, Badges.Glyph(icon, GlyphSize), words, toggle, onClick).Named(key);
    }

    private static PlateButton ChoiceTile(string key, Node picture, Text choice, Action onClick)
    {
        // Replaces the style that the text was created with, so a change to the style in Build has
        // no effect on the tile.
        choice.Style = TextStyles.Title.OfSize(26).Aligned(Anchor.Left);
        var words = new Column(gap: 2)
        {
            new Label(key, TextStyles.Caption.Aligned(Anchor.Left)).Boxed(TextWidth, 22),
            choice.Boxed(TextWidth, 32),
        };
        var onward = Badges.Glyph("next", 28).Pinned(Anchor.Right, -24);
        return Tile(Plates.Panel with { Radius = Plates.Well.Radius }, picture, words, onward, onClick).Named(key);
    }

    /// <summary>
    /// Places the picture and the words only. The end piece must come already pinned to the right,
    /// as both callers see to.
    /// </summary>
    private static PlateButton Tile(Plate plate, Node picture, Node words, Node end, Action onClick) => Buttons
        .Of(plate, onClick, picture.At(Anchor.Left, TextIndent / 2 + 2, 0), words.Pinned(Anchor.Left, TextIndent), end)
        .Sized(TileWidth, TileHeight);
}
