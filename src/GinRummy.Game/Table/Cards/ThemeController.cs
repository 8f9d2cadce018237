using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Dresses the table for the room, the game type and the player's card design.</summary>
public sealed class ThemeController : Behaviour
{
    public required Image GameTypeIcon { get; init; }

    public required Image BackgroundSprite { get; init; }

    /// <summary>The disc beneath the number of cards in the stock.</summary>
    public required Image DeckRemainedSprite { get; init; }

    /// <summary>The card backs that stand for the stock and for the opponent's hand.</summary>
    public required IReadOnlyList<Image> TableDeckCards { get; init; }

    public required IReadOnlyList<Sprite> GameTypeSprites { get; init; }

    public required IReadOnlyList<Sprite> Backgrounds { get; init; }

    public required IReadOnlyList<CardDesign> DeckThemes { get; init; }

    private CardDesign Design => DeckThemes[UltimateScript.Inst.PlayerData.CurrentDeckIndex];

    public void ChangeDeckDesign()
    {
        foreach (var card in MainController.Instance.Cards)
            card.Face.Wear(Design);
        foreach (var back in TableDeckCards)
            back.Sprite = Design.CardBack;
    }

    protected override void OnFirstFrame()
    {
        GameTypeIcon.Sprite = GameTypeSprites[(int)UltimateScript.Inst.PlayerData.CurrentGameType];
        BackgroundSprite.Sprite = Backgrounds[DataContainer.Instance.RoomIndex];
        DeckRemainedSprite.Tint = Design.StockTint;
    }
}
