/*
 * Looks up the numbered portraits in Art once, when the class initialises, and keeps them as three
 * arrays.
 */
using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>The portraits in Assets/Art/Avatars, sorted into the game's three lists.</summary>
public static class AvatarPictures
{
    public static Avatars All { get; } = new()
    {
        UserAvatars = Numbered("player", Constants.PLAYER_AVATAR_COUNT),
        BotFemaleAvatars = Numbered("female", Constants.BOT_AVATAR_COUNT),
        BotMaleAvatars = Numbered("male", Constants.BOT_AVATAR_COUNT),
    };

    /// <summary>
    /// Numbers start at 1 and are padded to two digits: "player" gives Avatars/player-01 first, at
    /// index 0.
    /// </summary>
    private static Sprite[] Numbered(string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Art.Get($"Avatars/{kind}-{number:00}"))];
}
