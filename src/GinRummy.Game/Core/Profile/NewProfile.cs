namespace GinRummy.Core;

/// <summary>Makes the profile of someone who has not played before.</summary>
internal static class NewProfile
{
    /// <summary>The defaults, in the device's language.</summary>
    public static PlayerSaveData Plain() => new() { Language = LocalizationManager.GetInitialLanguage() };

    /// <summary>The defaults, with the test groups rolled.</summary>
    public static PlayerSaveData InTestGroups()
    {
        var profile = Plain();
        profile.DeckTestUserGroup = Chance.Range(0, 100) switch
        {
            < 33 => FirstDeckUserGroup.Default,
            < 66 => FirstDeckUserGroup.Random,
            _ => FirstDeckUserGroup.Online,
        };
        profile.ShowNewGameEndAnimation = Chance.Range(0, 100) < 50;
        profile.IsGameEndAnimTester = true;
        return profile;
    }
}
