using GinRummy.Core;
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the chooser of the game type, with the explanation of the fast one.</summary>
internal static class GameTypeScreen
{
    public static Dialog Build()
    {
        var speedy = Dialog.Notice("GameType_Speedy", "GameType_Speedy_Explanation", Art.Medallion(GameType.Speedy))
            .Reported("speedy_gin");
        var toggles = RadioTiles.Of(Enum.GetValues<GameType>().Select(Summary));
        var dialog = new Dialog("Menu_Game_Type") { toggles.Node };
        dialog.Add(Buttons.Primary("okay", dialog.Close));
        return dialog.Reported("game_type")
            .With(new GameModeChangeHandler { Toggles = toggles, SpeedyGinPopup = speedy }, speedy);
    }

    /// <summary>A game type's medallion, its name and its rules in brief.</summary>
    public static Node Summary(GameType type) => new Node($"GameType_{type}").Sized(246, 320).With(
        new Image(Art.Medallion(type)).Sized(116, 116).At(0, 84),
        new Label($"GameType_{type}", TextStyles.Title.OfSize(26)).Boxed(220, 36).At(0, 2),
        new Label($"GameType_{type}_Rules", TextStyles.Body.OfSize(18).Aligned(Anchor.Top))
            .Boxed(216, 118)
            .At(0, -86));
}
