/*
 * Feeds short texts to PreviousEditionSave.Import and checks which occurrence of a repeated key
 * counts and that unusable values throw.
 */
using System.Text;
using GinRummy.Core;

namespace GinRummy.Tests;

public sealed class PreviousEditionSaveTests
{
    /// <summary>
    /// Keys are case-sensitive, so Name is not found and the new player's name stays.
    /// </summary>
    [Theory]
    [InlineData("{name:A,giftSender:{name:B},name:C}", "C")]
    [InlineData("{name:A,giftSender:{name:B}}", "A")]
    [InlineData("{Name:A}", "Player2804")]
    public void The_name_is_the_last_that_is_not_a_gift_senders(string text, string name) =>
        Assert.Equal(name, Import(text).PlayerName);

    [Fact]
    public void The_first_balance_and_the_last_level_count()
    {
        var profile = Import("{balance: +5000000000 ,level:3,experience:12,bot:{balance:7,level:10}}");

        // The balance exceeds an int and carries a plus sign and spaces. Level 10 comes from the
        // nested object, and 159 follows from that level.
        Assert.Equal(5_000_000_000, profile.CurrentGold);
        Assert.Equal((10, 12, 159), (profile.Level, profile.CurrentExperience, profile.MaxExpThisLevel));
    }

    [Theory]
    [InlineData("{balance:10,level")]
    [InlineData("{level:high}")]
    public void A_key_without_a_usable_value_is_an_error(string text) =>
        Assert.Throws<FormatException>(() => Import(text));

    /// <summary>
    /// Fields that the text doesn't mention keep a new profile's values.
    /// </summary>
    private static PlayerSaveData Import(string text)
    {
        var profile = new PlayerSaveData();
        PreviousEditionSave.Import(Encoding.ASCII.GetBytes(text), profile);
        return profile;
    }
}
