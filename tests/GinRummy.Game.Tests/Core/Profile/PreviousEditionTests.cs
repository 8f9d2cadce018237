/*
 * Starts the whole game with a scrambled file of the previous edition in its folder and checks the
 * profile that results. Import writes that file before the start and passes the key through the
 * settings; Scramble encodes it the way the game expects.
 */
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class PreviousEditionTests
{
    private const string Key = "twelve chars";
    private const string OldFile = "files/data/user.bin";

    [Theory]
    [InlineData("{name:A,giftSender:{name:B},name:C}", "C")]
    [InlineData("{name:A,giftSender:{name:B}}", "A")]
    [InlineData("{Name:A}", "Player2804")]
    public void The_name_is_the_last_that_is_not_a_gift_senders(string text, string name)
    {
        using var game = Import(text);

        Assert.Equal(name, game.Profile.PlayerName);
    }

    [Fact]
    public void The_first_balance_and_the_last_level_are_imported_and_the_old_file_stays()
    {
        const string Text = "{balance: +5000000000 ,level:3,experience:12,bot:{balance:7,level:10}}";
        using var game = Import(Text).Quit();

        Assert.True(game.Profile is { CurrentGold: 5_000_000_000, Level: 10, CurrentExperience: 12 });
        Assert.True(game.Profile is { MaxExpThisLevel: 159, RecoveredOldSave: true, IsGameEndAnimTester: false });
        // Compared after Quit, so neither the import nor the later save may touch the old file.
        Assert.Equal(Scramble(Text), game.Platform.Folder.Read(OldFile));
    }

    /// <summary>
    /// In the second row the balance of 10 is readable before the level fails, yet the gold must be
    /// 950: a failed import leaves nothing half done.
    /// </summary>
    [Theory]
    [InlineData("{balance:10,level", Key)]
    [InlineData("{balance:10,level:high}", Key)]
    [InlineData("{balance:10}", null)]
    public void A_broken_file_or_a_missing_key_gives_a_whole_new_profile(string text, string? key)
    {
        using var game = Import(text, key);

        Assert.True(game.Profile is { CurrentGold: 950, RecoveredOldSave: false, IsGameEndAnimTester: true });
    }

    /// <summary>
    /// XORs each character with the key, which starts again when it runs out. Doing it twice gives
    /// the text back.
    /// </summary>
    private static string Scramble(string text) =>
        string.Concat(text.Select((c, i) => (char)(c ^ Key[i % Key.Length])));

    private static TestGame Import(string text, string? key = Key) => TestGame.Launch(new GameSetup
    {
        Settings = new GameSettings { ImportKey = key is null ? null : new Secret(key) },
        Prepare = platform => platform.Folder.Write(OldFile, Scramble(text)),
    });
}
