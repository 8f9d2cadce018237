/*
 * Lays out the prize wheel, its sign and its buttons, and connects them to the controller that
 * spins it. The wheel node carries the face, the amounts and the winner's outline, so they turn
 * together, while hub, lights and pointer stay still beside it on the stand. A click on the spin
 * button starts the controller, which turns the wheel along one of the easing curves given here.
 * When the celebration banner appears, its hooks outline the slice at the pointer.
 */
using GinRummy.MiniGames;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the spin wheel. Its pointer is at the right, where the winning amount comes to rest level.</summary>
internal sealed class SpinPage : MiniGamePage
{
    private const float SideX = 370;
    private const float ActionY = -156;
    private const float LabelRadius = 150;

    /// <summary>
    /// The rim in the backdrop and the turning stand are both placed here, and must stay on one
    /// centre.
    /// </summary>
    private static readonly Vector2 Axle = new(-230, -50);
    private static readonly Vector2 Sign = new(SideX, 22);

    private static readonly FurnishedFelt Backdrop = new(
        Felt(0xFF383F9C, 0xFF070922, "stars"),
        WheelParts.Rim().At(Axle),
        new Image(Art.Picture("coins-large")).Sized(256, 192).At(SideX, 182),
        new Image(Plates.Dialog with { Top = 0xFFB8202F, Bottom = 0xFF6E0E1C, Edge = (Palette.Gold, 4) })
            .Sized(370, 206).At(Sign),
        new Image(Plates.Well with { Edge = (Palette.Gold, 2) }).Sized(294, 130).At(Sign));

    public SpinPage(MenuTile tile)
        : base(MiniGameType.SpinWheel, tile, Backdrop)
    {
        // Kept as an array because the slices are read twice; a lazy sequence would give the
        // controller other slices than those on the wheel.
        var slices = Enumerable.Range(0, WheelDraw.SliceCount).Select(Slice).ToArray();
        var wheel = new Node().With(WheelParts.Face()).With(slices.Select(slice => slice.Node));
        var (wheelLights, pointer) = (WheelParts.Lights(), WheelParts.Pointer());
        var stand = new Node().At(Axle).With(wheel, WheelParts.Hub(), wheelLights, pointer);

        var topPrize = new Text(TextStyles.Title.OfSize(46)).Snug(210);
        // The bulbs outline 8 * 41 = 328 by 4 * 41 = 164. That runs between the sign's 370 by 206
        // plate and its 294 by 130 well.
        var frameLights = LightString.Frame(across: 8, down: 4, gap: 41);
        var spinButton = Buttons.Primary("Spin", width: 340, height: 92).At(SideX, ActionY).Reported("spin");
        Content.With(
            stand,
            Marquee(topPrize).With(frameLights),
            spinButton,
            Screen.CountdownBadge.At(SideX, ActionY),
            WatchAdsButton.At(SideX, -262));
        // Badge and spin button share one spot, so the button gives way while the countdown is
        // shown.
        Screen.CountdownBadge.Add(new Hooks { Shown = spinButton.Hide, Hidden = spinButton.Show });
        Celebration.At(Axle.X, -215);
        Celebration.Banner.Add(HighlightWinner(wheel));

        var clock = new SpinTimeController(Display);
        // The curves run from 0 at t = 0 to 1 at t = 1. The 0.03 term eases the start and keeps
        // the division from being 0 / 0 there. Halfway through, friction 2 has covered about 0.735
        // of the turn and 2.6 about 0.82, so the latter has less left for the end.
        Controller = new SpinGameController(Screen, clock)
        {
            SpinWheel = wheel.Add(new SpinWheel { AnimationCurves = [Coasting(2), Coasting(2.3f), Coasting(2.6f)] }),
            SliceObjects = slices,
            SpinAnim = wheel.Add(
                ComingAndGoing(wheel, SpinGameController.ScaleUpState, SpinGameController.ScaleDownState)),
            Lights = [frameLights.Lights, wheelLights.Lights],
            TopPrizeText = topPrize,
            SpinButton = spinButton,
            WatchAdsButton = WatchAdsButton,
        };
        // Reads the wheel from Controller, so it has to follow that assignment.
        wheel.Add(new WheelCollider
        {
            Wheel = Controller.SpinWheel,
            Pointer = pointer,
            HitSound = new SoundEffect(MiniGameSounds.PinTick),
        });
        spinButton.Clicked += Controller.StartSpin;
        Install(clock, Controller);
    }

    public SpinGameController Controller { get; }

    public Button WatchAdsButton { get; } = RewardButton.Build("Spin_Advert", width: 340).Reported("spin_advert");

    /// <summary>A quick push and a long run-out, which the higher the friction spends the longer creeping.</summary>
    private static Easing Coasting(float friction) => t => 1 - MathF.Pow(1 - t * t / (t + 0.03f * (1 - t)), friction);

    private static SpinWheelSlice Slice(int index)
    {
        // The amount's box runs from 85 to 215 out from the axle, and right alignment lines the
        // amounts up at the outer end. Slice 0 has dark lettering with a pale shadow, the others
        // white.
        var lettering = TextStyles.Title with { Size = 29, Align = Anchor.Right };
        var amount = new Text(index == 0
            ? lettering.Colored(0xFF7A0F1E) with { Shadow = (SKColors.White.WithAlpha(0x70), 0.05f) }
            : lettering.Colored(SKColors.White));
        return new Node().Turned(index * WheelDraw.SliceAngle)
            .With(amount.Boxed(130, 40).At(LabelRadius, 0))
            .Add(new SpinWheelSlice { PrizeText = amount });
    }

    /// <summary>Outlines the slice under the pointer while the node that holds the hooks is shown.</summary>
    private static Hooks HighlightWinner(Node wheel)
    {
        var outline = wheel.Add(new Node().Hidden().FadingIn())
            .With(new Image(Art.MiniGame("winning-slice")).Sized(240, 128).At(144, 0));
        // The angle is worked out when the banner is shown, not when the hooks are built, because
        // it depends on where the wheel has stopped.
        return new Hooks { Shown = () => outline.Turned(WinnersAngle()).Show(), Hidden = outline.Hide };

        // The outline turns with the wheel, so its own angle must undo the wheel's, rounded to a
        // whole slice. A wheel at 12.3 slices gives -12, which leaves the outline 0.3 of a slice
        // from level, exactly over the slice that lies there.
        float WinnersAngle() => MathF.Round(-wheel.Rotation / WheelDraw.SliceAngle) * WheelDraw.SliceAngle;
    }

    private static Node Marquee(Text topPrize) => new Node().At(Sign).With(
        new Label("Spin_Top_Prize", TextStyles.Heading, TextType.UPPER).Boxed(260, 34).At(0, 34),
        new Row(gap: 8) { new Image(Art.Coin).Sized(48, 48), topPrize }.At(0, -18));
}
