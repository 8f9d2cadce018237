using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Testing;

/// <summary>Ways to end a round on its first move.</summary>
public static class RoundEndings
{
    extension(TestGame game)
    {
        /// <summary>Takes the upcard, and goes gin or knocks with it.</summary>
        public TestGame EndByPlayer() => game.TakeUpcard().GinOrKnock();

        /// <summary>Leaves the upcard to a bot that can end the round with it.</summary>
        public TestGame EndByBot() => game.Pass().RunToRoundEnd();

        /// <summary>Takes all but two cards off the stock, and makes the discard that ends the round.</summary>
        public TestGame EndInDeadHand()
        {
            var stock = game.Table.DeckCont.DeckCards;
            stock.RemoveRange(0, stock.Count - 2);
            return game.TakeUpcard().Discard(game.Hand[0]).RunToRoundEnd();
        }

        /// <summary>Runs until the round-end or the game-end screen has come to rest, closing any advert.</summary>
        public TestGame RunToResult() => game.RunUntil(() => game.Visible<ResultScreen>().Any()).SkipAdvert().Run(1);

        /// <summary>Waits for the result screen and goes on to the next round, of this game or of a new one.</summary>
        public TestGame PlayOn()
        {
            var finished = game.RunToResult().Table;
            return game.Click(game.Match.isGameFinished ? "New_Game" : "Continue").RunUntil(() => finished.IsDestroyed);
        }

        /// <summary>Books rounds without playing them, and opens the screen that follows, advert and all.</summary>
        /// <param name="rounds">The player's and the bot's points in each round.</param>
        public TestGame OpenResult(params int[][] rounds)
        {
            var match = game.Match;
            foreach (var round in rounds)
            {
                match.RoundResults.Add(new RoundResult(round));
                (game.Totals[0], game.Totals[1]) = (game.Totals[0] + round[0], game.Totals[1] + round[1]);
            }

            match.LastRoundWinner = rounds[^1][0] > 0 ? KnockerInfo.Player : KnockerInfo.Bot;
            match.isGameFinished = game.Totals.Max() >= match.GameFinishPoint;
            game.Table.CanvasCont.GameEnded();
            game.Table.GameFinished(isTied: rounds[^1].Sum() == 0);
            return game.Run(1);
        }
    }
}
