/*
 * Extends a menu tile with what a mini-game needs: a countdown in the place of the status text,
 * and a wiggle of the picture to draw attention. AddCountdown only gathers the texts into a
 * CountdownDisplay, and DrawAttentionFor picks the menu button for the game and gives it the
 * clock, the badge and an animator.
 */
using GinRummy.Core;
using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>Fits a tile of the menu out for a mini-game.</summary>
internal static class MiniGameTile
{
    private const float WiggleTime = 0.4f;
    private const float WiggleDegrees = 14;

    /// <summary>Each pose costs an idle menu a drawn frame, and this many look smooth enough.</summary>
    private const int WigglePoses = 10;

    extension(MenuTile tile)
    {
        /// <summary>Adds a countdown that takes turns with the tile's status.</summary>
        public CountdownDisplay AddCountdown(Text gameScreenCountdown)
        {
            var time = new Text(tile.Status.Style.Colored(Palette.Mint)).Snug(140);
            var clock = new Image(Art.Icon("clock")) { Tint = Palette.Mint }.Sized(17, 17);
            // Put at the status text's own position and hidden at first, since the two share one
            // spot and would overlap if shown together.
            var panel = tile.Content.Add(new Row(gap: 6) { clock, time }.At(tile.Status.Position).Hidden());
            return new CountdownDisplay
            {
                CountdownPanel = panel,
                MainMenuCountdown = time,
                GameScreenCountdown = gameScreenCountdown,
                Status = tile.Status.Add(new LocalizedScriptedTMPUI()),
                TryLeft = tile.BadgeCount,
            };
        }

        public void DrawAttentionFor(MiniGameType type, MiniGameClock clock)
        {
            // A clip of no length that sets the rotation to 0, so a return to idle leaves the
            // picture upright wherever the wiggle stopped.
            var animator = new Animator(new Clip(MiniGameMenuButton.IdleState, 0).Rotation(tile.Picture, (0, 0)));
            MiniGameMenuButton button = type switch
            {
                MiniGameType.Scratch => new ScrathMenuButton(clock, animator, tile.Badge),
                MiniGameType.SpinWheel => new SpinMenuButton(clock, animator, tile.Badge),
                _ => new UpMenuButton(clock, animator, tile.Badge),
            };
            // The clip is named after the button's state, and the button needs the animator, so
            // this clip can only be added after both exist.
            var wiggle = new Clip(button.AttentionState, WiggleTime)
                .Track(share => tile.Picture.Rotation = Swing(share), (0, 0), (WiggleTime, 1, Ease.Linear));
            tile.With(animator.With(wiggle), button);
        }
    }

    /// <summary>
    /// Three half-waves that shrink to nothing, in steps of a tenth. A share of 0.57 is held at
    /// pose 0.5 and gives 14 × 0.5 × sin(1.5π) = -7 degrees; shares 0 and 1 both give 0, so the
    /// picture starts and ends upright.
    /// </summary>
    private static float Swing(float share)
    {
        var pose = MathF.Floor(share * WigglePoses) / WigglePoses;
        return WiggleDegrees * (1 - pose) * MathF.Sin(3 * MathF.PI * pose);
    }
}
