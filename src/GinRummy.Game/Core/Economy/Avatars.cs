namespace GinRummy.Core;

/// <summary>The portraits that the player chooses from, and those of the opponents.</summary>
public sealed class Avatars
{
    public required IReadOnlyList<Sprite> UserAvatars { get; init; }
    public required IReadOnlyList<Sprite> BotFemaleAvatars { get; init; }
    public required IReadOnlyList<Sprite> BotMaleAvatars { get; init; }

    public Sprite GetUserAvatar(int index) => UserAvatars[index];

    public int GetUserAvatarCount() => UserAvatars.Count;

    /// <summary>A portrait drawn at random.</summary>
    public Sprite GetBotAvatar(bool isFemale) => Chance.Looks.Pick(isFemale ? BotFemaleAvatars : BotMaleAvatars);
}
