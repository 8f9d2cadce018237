using GinRummy.Table;

namespace GinRummy.Testing;

/// <summary>The player's moves at the table, made with the pointer. Each waits for the cards to rest.</summary>
public static class TableMoves
{
    extension(Card card)
    {
        /// <summary>Where a card in the fan is picked up: the pixel on its index, which nothing covers.</summary>
        public Vector2 Grip => Vector2.Transform(new Vector2(-0.55f, 0.6f), card.LocalToScreen);
    }

    extension(TestGame game)
    {
        /// <summary>Runs until it is the player's turn and all cards are at rest, or the round has ended.</summary>
        public TestGame RunToTurn() => game.RunUntil(() => game.Table.HasRoundEnded || game.Table is
        {
            CanMoveCard: true, CurrentState: not GameplayState.Wait_For_Bot, HandCont.AreCardsMoving: false,
        });

        public TestGame RunToRoundEnd() => game.RunUntil(() => game.Table.HasRoundEnded);

        public TestGame Pass() => game.RunToTurn().Click("Pass");

        public TestGame Draw() => game.RunToTurn().Click("Draw").RunToTurn();

        public TestGame TakeUpcard() => game.RunToTurn().Click(game.Upcard).RunToTurn();

        public TestGame Sort() => game.RunToTurn().Click("Sort").RunToTurn();

        /// <summary>Presses Gin or Knock, whichever is on offer.</summary>
        public TestGame GinOrKnock() => game.RunToTurn().Click(game.Shows("Gin") ? "Gin" : "Knock");

        public TestGame Discard(Card card) => game.RunToTurn().HoldOverPile(card).Release();

        /// <summary>Drags a card to the pile and keeps hold of it.</summary>
        public TestGame HoldOverPile(Card card) =>
            game.Hold(card, game.Table.DiscardCont.DiscardParentGo.WorldPosition);

        /// <summary>Drags a card until its middle is at a point of the world, and keeps hold of it.</summary>
        public TestGame Hold(Card card, Vector2 point, int frames = 20)
        {
            var grip = card.Grip;
            game.Press(grip);
            return game.MoveTo(game.Find<Camera>().WorldToScreen(point) + grip - card.ScreenPosition, frames);
        }
    }
}
