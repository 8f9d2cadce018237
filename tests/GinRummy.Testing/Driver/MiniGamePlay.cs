using GinRummy.MiniGames;

namespace GinRummy.Testing;

/// <summary>Plays the mini-games through the pointer.</summary>
public static class MiniGamePlay
{
    /// <summary>Six sweeps, a little closer together than a stroke is wide.</summary>
    private static readonly (float X, float Y)[] Scribble =
    [
        .. Enumerable.Range(0, 6).SelectMany(sweep => new[] { 0.03f, 0.97f }.Select(x => (x, 0.92f - sweep / 6f))),
    ];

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

        /// <summary>Scribbles over the whole card in one stroke, from the top down: a card needs no more.</summary>
        public TestGame ScratchCard() => game.Rub(Scribble);

        /// <summary>Runs until the open mini-game shows a prize or a loss.</summary>
        public TestGame RunToOutcome() => game.RunUntil(() => game.Shows("Prize") || game.Shows("Dice_Lost"));

        /// <summary>Runs until the open mini-game is ready for what comes after this try.</summary>
        public TestGame FinishTry() =>
            game.RunUntil(() => !game.Visible<MiniGameController>().Single().IsPlaying).Run(0.5);
    }
}
