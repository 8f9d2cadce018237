/*
 * Holds at most one card between press and release. Follow takes the input of one step: a press
 * picks up the card, each step moves it and tells the hand where it is, and the end of the hold
 * passes it to the hand, which settles where it goes.
 */
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Turns the pointer's press, drag and release into the moves of one card.</summary>
internal sealed class CardPointer(MainController match)
{
    private Card? _currentCard;
    private Vector2 _cardOffset;

    public bool IsDragging => _currentCard is not null;

    public void Follow(Input input)
    {
        if (input.PointerPressed)
            PickUp(input.PointerPosition);
        if (_currentCard is null)
            return;

        // The offset keeps the grip: a card at (100, 200) pressed at (110, 190) has offset (-10,
        // 10), so a pointer at (300, 400) puts it at (290, 410).
        _currentCard.ScreenPosition = KeptOnScreen(input.PointerPosition + _cardOffset);
        match.HandCont.CheckHandPoints(_currentCard.WorldPosition);
        // A pointer that is no longer held but reports no release counts as cut off, as in Cancel.
        if (!input.PointerHeld)
            Release(wasCutOff: !input.PointerReleased);
    }

    /// <summary>Puts a held card back into the hand.</summary>
    public void Cancel()
    {
        if (IsDragging)
            Release(wasCutOff: true);
    }

    private static Vector2 KeptOnScreen(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, Stage.Current.Screen.Size);

    private void PickUp(Vector2 pixel)
    {
        if (Collider.At(pixel, TableLayers.Cards)?.Closest<Card>() is not { } card)
            return;

        _currentCard = card;
        match.SoundCont.PlaySound(SoundController.CardMove);
        if (card.isDiscarded)
            match.HandCont.AddDiscardCard(card);
        else
            match.HandCont.OnCardMovementStart(card);
        _cardOffset = card.ScreenPosition - pixel;
    }

    private void Release(bool wasCutOff)
    {
        // Cleared before the hand is told, so IsDragging is already false while the hand reacts.
        _currentCard = null;
        match.HandCont.OnCardMovementEnd(wasCutOff);
    }
}
