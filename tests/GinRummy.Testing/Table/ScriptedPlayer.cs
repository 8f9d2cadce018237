using GinRummy.Table;

namespace GinRummy.Testing;

/// <summary>
/// A player who always makes the move that leaves the least deadwood, and ends the round at the first chance.
/// </summary>
public static class ScriptedPlayer
{
    extension(TestGame game)
    {
        public TestGame PlayRound()
        {
            while (!game.RunToTurn().Table.HasRoundEnded)
                game.PlayTurn();
            return game;
        }

        /// <summary>Waits for the player's turn and plays what is left of it, unless the round ends first.</summary>
        public TestGame PlayTurn()
        {
            if (game.RunToTurn().Table.HasRoundEnded)
                return game;

            if (game.Table.CurrentState == GameplayState.Discard)
                return game.EndTurn();
            if (BestDiscard([.. game.Hand, game.Upcard]).Deadwood < Deadwood(game.Hand))
                return game.TakeUpcard().EndTurn();
            return game.Table.CurrentState == GameplayState.Pass ? game.Pass() : game.Draw().EndTurn();
        }

        private TestGame EndTurn()
        {
            // The buttons follow the hand as it is laid out, which even after sorting may fall short of the best.
            var best = CardLogic.CheckGinKnock(CardLogic.Order(game.Hand), isKnocker: true);
            if (best.EndGameState != EndState.None && (game.Sort().Shows("Gin") || game.Shows("Knock")))
                return game.GinOrKnock();
            return game.Discard(BestDiscard(game.Hand).Card);
        }
    }

    private static (Card Card, int Deadwood) BestDiscard(List<Card> hand) => hand
        .Select(card => (Card: card, Deadwood: Deadwood(CardLogic.diff(hand, [card]))))
        .MinBy(move => move.Deadwood);

    private static int Deadwood(List<Card> hand) => CardLogic.GetPoints(CardLogic.Order(hand).deadwoods);
}
