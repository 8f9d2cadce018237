/*
 * Follows the consent form from question to saved answer: it holds until answered, is stored, and
 * takes effect for adverts at the next start.
 */
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class ConsentTests
{
    private const string Form = "Consent_Title";

    private static readonly GameSetup Required = new() { Settings = new GameSettings { ConsentRequired = true } };

    [Theory]
    [InlineData("Consent_Allow", true)]
    [InlineData("Consent_Refuse", false)]
    public void The_question_is_asked_once_and_its_answer_counts_from_the_next_run(string answer, bool isAllowed)
    {
        // Escape comes before the answer to show that it does not dismiss the form.
        using var game = TestGame.AtMenu(setup: Required).Run(0.5).Escape().Click(answer);
        // Even after a refusal this run still plays a video, since the answer counts only after
        // the restart.
        game.AskForGoldVideo().RunToAdvert();

        Assert.False(game.Restart().RunToMenu().Shows(Form));
        Assert.Equal(isAllowed, game.Find<Button>("Watch_Earn").Interactable);
        if (isAllowed)
            game.AskForGoldVideo().RunToAdvert();
    }

    [Fact]
    public void An_answer_that_the_disk_has_no_room_for_still_counts_and_is_asked_for_again()
    {
        using var game = TestGame.AtMenu(setup: Required);
        game.Platform.Files.FillDisk();

        Assert.False(game.Click("Consent_Refuse").Profile.GoogleAdConsent);

        // The refusal held in memory but never reached the disk, so the next run finds no answer
        // and asks again.
        game.Platform.Files.Heal();
        Assert.True(game.Restart().RunToMenu().Shows(Form));
    }
}
