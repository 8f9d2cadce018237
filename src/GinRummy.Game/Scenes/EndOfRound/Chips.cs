using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>The chips that carry points: blue for the player, red for the bot, gold for a bonus.</summary>
internal static class Chips
{
    public static Sprite Gold => Art.Picture("chip-gold");

    public static Sprite Of(KnockerInfo side) => Art.Picture(side == KnockerInfo.Player ? "chip-blue" : "chip-red");

    /// <summary>The number on a chip of a diameter.</summary>
    public static Text Number(Sprite chip, float diameter)
    {
        var style = chip == Gold ? Buttons.CaptionOnGold(diameter) : Buttons.Caption(diameter);
        return new Text(style).Sized(0.6f * diameter, 0.6f * diameter).At(0, diameter / 64);
    }

    /// <summary>A small portrait on a chip's rim that says whose points it carries.</summary>
    public static Portrait Owner(KnockerInfo side, float diameter)
    {
        var (game, isPlayer) = (DataContainer.Instance, side == KnockerInfo.Player);
        return new Portrait(0.46f * diameter, isPlayer ? game.PlayerAvatar : game.BotAvatar)
            .At((isPlayer ? -0.48f : 0.48f) * diameter, 0.26f * diameter);
    }
}
