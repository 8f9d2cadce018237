using GinRummy.MiniGames;

namespace GinRummy.Testing;

/// <summary>Plays the mini-games through the pointer.</summary>
public static class MiniGamePlay
{
    extension(TestGame game)
    {
        /// <summary>Opens a mini-game from its tile and waits until its screen has settled.</summary>
        public TestGame Open(MiniGameType type) => game.Click(type switch
        {
            MiniGameType.Scratch => "Lucky_Scratch",
            MiniGameType.SpinWheel => "Spin_Wheel",
            _ => "Seven_Up",
        }).Run(0.5);

        /// <summary>Draws a stroke through points of the foil, given as shares of it from the lower left.</summary>
        public TestGame Rub(params (float X, float Y)[] points)
        {
            var foil = game.Find<ScratchFoil>();
            var pixels = points
                .Select(point => Vector2.Transform(foil.Bounds.At(new Vector2(point.X, point.Y)), foil.LocalToScreen))
                .ToArray();
            game.Press(pixels[0]);
            foreach (var pixel in pixels[1..])
                game.MoveTo(pixel, frames: 6);
            return game.Release();
        }

        /// <summary>Rubs along the three rows of amounts, which is all that a card needs.</summary>
        public TestGame ScratchCard() =>
            game.Rub((0.15f, 0.83f), (0.85f, 0.83f))
                .Rub((0.15f, 0.5f), (0.85f, 0.5f))
                .Rub((0.15f, 0.17f), (0.85f, 0.17f));

        /// <summary>Runs until the open mini-game shows a prize or a loss.</summary>
        public TestGame RunToOutcome() => game.RunUntil(() => game.Shows("Prize") || game.Shows("Dice_Lost"));

        /// <summary>Runs until the open mini-game is ready for what comes after this try.</summary>
        public TestGame FinishTry() =>
            game.RunUntil(() => !game.Visible<MiniGameController>().Single().IsPlaying).Run(0.5);
    }
}
