/*
 * Times everything on one story clock: the constructor throws a three and a four, whose rolls end
 * at 1.7 and 1.85 seconds, and sets the seven, the coins and the sparkles by WinTime, so that none
 * of them comes before the dice rest.
 */
namespace GinRummy.Scenes;

/// <summary>Two dice that bounce in and come up seven.</summary>
internal sealed class DicePoster : Poster
{
    private const float WinTime = 2;

    public DicePoster()
        : base("Seven_Up", "Poster_Dice", 0xFF383F9C, "stars")
    {
        CoinFountain(new Vector2(0, -60), WinTime);
        var lettering = TextStyles.Title with { Size = 230, Outline = (Palette.Umber, 0.03f) };
        var seven = new Text(lettering, "7").Boxed(260, 310);
        Showpiece.Add(PopsUp(Spotlight.On(seven).At(0, 130), WinTime - 0.15f));
        Throw(value: 3, side: -1, start: 0.1f);
        Throw(value: 4, side: 1, start: 0.25f);
        Twinkle(WinTime, new(-200, 170), new(215, 110), new(-280, -10), new(160, 235));
    }

    private void Throw(int value, int side, float start)
    {
        var die = new IvoryDie(value, yawDegrees: 4 - 17 * side, new Vector3(0.35f, -1, 0.3f * side)).Sized(300, 300);
        var shadow = new Image(Art.MiniGame("die-shadow")).Sized(290, 290).At(12, -26);
        var mover = Showpiece.Add(new Node().At(0, -140).With(shadow, die));
        var end = start + 1.6f;
        // The tumble and the slide ease out together, while the bounces move the die alone, so the
        // shadow travels along the ground with the mover. Falls ease in and rises ease out, as
        // under gravity, to 150 and then 44 units.
        Story.Track(share => die.Tumble = share, (start, 0), (end, 1, Ease.OutSine))
            .X(mover, (start, 480), (end, 128 * side, Ease.OutSine))
            .Y(
                die,
                (start, 420), (start + 0.5f, 0, Ease.InQuad),
                (start + 0.8f, 150, Ease.OutQuad), (start + 1.1f, 0, Ease.InQuad),
                (start + 1.27f, 44, Ease.OutQuad), (start + 1.44f, 0, Ease.InQuad))
            .Alpha(mover, (start, 0), (start + 0.1f, 1));
    }
}
