/*
 * Plays the same seeded game under varied conditions and compares what is dealt next. Each helper
 * plays one scratch card or one round to its end and returns the following card or hand as text.
 * Equal texts mean that frame count, idle time and sound did not use up or shift the random
 * numbers behind the deal.
 */
using GinRummy.MiniGames;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>A seed replays the same game whatever the pace of the moves and whatever the settings that only look or sound.</summary>
public sealed class ReplayTests
{
    private const int Seed = 7;

    /// <summary>
    /// The baseline is 6 frames per sweep without a pause and with sound. The last row changes the
    /// sound alone, so a failure there points at the audio.
    /// </summary>
    [Theory]
    [InlineData(2, 0.0, true)]
    [InlineData(9, 0.4, true)]
    [InlineData(6, 0.0, false)]
    public void Scribbling_over_a_card_at_another_pace_or_in_silence_leaves_the_same_next_card(
        int framesPerSweep, double pause, bool sounds) =>
        Assert.Equal(NextCardAfterScribble(6, 0, true), NextCardAfterScribble(framesPerSweep, pause, sounds));

    [Fact]
    public void A_round_played_at_another_pace_or_in_silence_deals_the_same_next_round()
    {
        var usual = NextHandAfterRound(pause: 0, sounds: true);

        // The longer pause lets every idle hint play before each move.
        Assert.Equal(usual, NextHandAfterRound(pause: 5, sounds: true));
        Assert.Equal(usual, NextHandAfterRound(pause: 0, sounds: false));
    }

    private static string NextCardAfterScribble(int framesPerSweep, double pause, bool sounds)
    {
        using var game = TestGame.AtMenu(profile => profile.Sounds = sounds, new GameSetup { Seed = Seed })
            .Open(MiniGameType.Scratch);
        var foil = game.Find<ScratchFoil>();
        // Takes fractions of the foil's width and height, so the strokes do not depend on where
        // the foil lies on the screen.
        Vector2 Pixel(float x, float y) => Vector2.Transform(foil.Bounds.At(new Vector2(x, y)), foil.LocalToScreen);

        game.Press(Pixel(0.03f, 0.92f));
        // At most six strokes run from 0.92 of the height up to about 0.09, a sixth apart. The
        // loop stops early once the card counts as used and the number left drops from 2.
        for (var sweep = 0; sweep < 6 && game.Profile.ScratchCardLeft == 2; sweep++)
        {
            var height = 0.92f - sweep / 6f;
            game.MoveTo(Pixel(0.03f, height), framesPerSweep).MoveTo(Pixel(0.97f, height), framesPerSweep).Run(pause);
        }

        game.Release().FinishTry();
        Assert.Equal(1, game.Profile.ScratchCardLeft);
        // FinishTry has moved on by now, so this is the next card and not the scribbled one.
        return string.Join(' ', game.Profile.CurrentScratchCard!);
    }

    private static string NextHandAfterRound(double pause, bool sounds)
    {
        using var game = TestGame.AtTable(profile: profile => profile.Sounds = sounds, setup: new GameSetup { Seed = Seed });
        // The pause comes before the check, so idle effects run ahead of each move, and no turn is
        // played once the round has ended.
        while (!game.RunToTurn().Run(pause).Table.HasRoundEnded)
            game.PlayTurn();

        return Hands.Text(game.PlayOn().RunToTurn().Hand);
    }
}
