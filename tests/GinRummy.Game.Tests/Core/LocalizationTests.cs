/*
 * Checks the translation tables and the components that show them. The first tests read the
 * language files directly and compare their contents. The others launch a game, change the
 * language, a label's visibility or its parameters, and read the text that results.
 */
using System.Text.RegularExpressions;
using GinRummy.Core;
using GinRummy.Scenes;
using GinRummy.Testing;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Tests;

public sealed class LocalizationTests
{
    public static TheoryData<LocalizationLanguage> Languages => [.. Enum.GetValues<LocalizationLanguage>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_table_has_the_same_keys_with_the_same_placeholders(LocalizationLanguage language)
    {
        // Reduces a table to its keys, each followed by its marks: placeholders, stray braces,
        // sprite tags and a mark for a blank text. The marks are sorted because word order differs
        // between languages, so "{1} of {0}" and "{0} of {1}" give the same outline. A blank
        // translation of a text that is not blank in English shows up as a difference.
        static IEnumerable<string> Outline(LocalizationLanguage language) =>
            from item in SerializationHandler.DeserializeObject<LocalizationData>(
                GameAssets.ReadText($"Localization/{GetCode(language)}.json"))!.Items
            let marks = Regex.Matches(item.Value, @"\{\d\}|[{}]|<sprite=\d>|^\s*$").Select(mark => $"[{mark.Value}]")
            orderby item.Key
            select item.Key + string.Concat(marks.Order());

        Assert.Equal(Outline(LocalizationLanguage.en_US), Outline(language));
    }

    [Fact]
    public void French_marks_that_stand_apart_are_held_to_their_word_by_a_no_break_space()
    {
        var french = SerializationHandler.DeserializeObject<LocalizationData>(
            GameAssets.ReadText($"Localization/{GetCode(LocalizationLanguage.fr_FR)}.json"))!.Items;

        // The layout breaks lines at plain spaces only, so such a space could leave "!" alone at the start of a line.
        Assert.Empty(
            from item in french
            where Regex.IsMatch(item.Value, @"[^\S\u00A0][!?:;»]|«[^\S\u00A0]")
            select item.Key);
    }

    /// <summary>
    /// Catalan falls to Spanish, Italian to English, and German has a table of its own.
    /// </summary>
    [Theory]
    [InlineData("ca", "Jugar", "JUGAR")]
    [InlineData("it", "Play", "PLAY")]
    [InlineData("de", "Spielen", "SPIELEN")]
    public void A_new_profile_speaks_the_language_closest_to_the_devices(string device, string normal, string upper)
    {
        using var game = TestGame.Launch(new GameSetup { Language = device });

        Assert.Equal((normal, upper), (GetLocalizedText("Play"), GetLocalizedText("Play", TextType.UPPER)));
    }

    [Fact]
    public void Labels_follow_the_language_at_once_or_when_next_shown_with_its_own_casing()
    {
        var (shown, hidden) = (Caption("Gin"), Caption("Play"));
        using var game = TestGame.Showing(() => new Node().With(shown, hidden, Caption("No_Such_Key")));
        // A hidden label is left out of game.Texts and keeps its old text, "PLAY", until it is
        // shown again. Turkish casing turns the i of "Gin" into a dotted capital, and an unknown
        // key gives the missing-text notice in the current language.
        hidden.Hide();

        ChangeLocalizationLanguage(LocalizationLanguage.tr_TR);
        Assert.Equal(["GİN", "(EKSİK METİN)"], game.Texts);
        Assert.Equal("PLAY", hidden.Value);

        hidden.Show();
        Assert.Equal("OYNA", hidden.Value);
    }

    [Fact]
    public void A_scripted_text_keeps_its_words_when_the_parameters_do_not_fit()
    {
        var text = new Text(TextStyles.Body);
        var scripted = text.Add(new LocalizedScriptedTMPUI());
        using var game = TestGame.Showing(() => text);

        scripted.SetLocalizedText("Gift_Time_Left", "12", "34");
        var filled = text.Value;
        // The text needs two parameters and gets one, so the call leaves the earlier, filled text
        // in place.
        scripted.SetLocalizedText("Gift_Time_Left", "56");

        Assert.Matches("12.*34", filled);
        Assert.Equal(filled, text.Value);
    }

    /// <summary>
    /// The key is the middle part of the name and the last part picks the casing: U gives upper
    /// case, x leaves the text as it is. "Btn_Play" has no third part, so it finds no text although
    /// "Play" is a key.
    /// </summary>
    [Theory]
    [InlineData("Title_Play_U", "PLAY")]
    [InlineData("Title_Play_x", "Play")]
    [InlineData("Btn_Play", "(missing text)")]
    public void A_plain_text_with_no_key_takes_it_from_its_name(string name, string expected)
    {
        using var game = TestGame.Showing(() => new Text(TextStyles.Body).Named(name).With(new LocalizedTextGUI()));

        Assert.Equal([expected], game.Texts);
    }

    private static Label Caption(string key) => new(key, textType: TextType.UPPER);
}
