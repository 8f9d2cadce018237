using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds the panels of the player and the opponent.</summary>
internal static class SeatPanels
{
    private const float CondenseTime = 0.4f;

    private static readonly TextStyle Points = TextStyles.Strong.OfSize(25);

    /// <summary>An upright panel with the portrait on its top edge and any counter at its foot.</summary>
    public static Seat ForPlayer(Text? deadwood)
    {
        const float Width = 176;
        const float Top = 106;
        var panel = new Node { Pivot = Anchor.Top }.Sized(Width, deadwood is null ? 152 : 212).At(0, Top).Hidden();
        var seat = new Seat(
            panel,
            Avatar: new Portrait(88).At(Anchor.Top, 0, 6),
            Name: new Text(TextStyles.Heading.OfSize(21)).Sized(Width - 16, 30).At(Anchor.Top, 0, -59),
            Gold: new Text(TextStyles.Money.OfSize(19)).Sized(Width - 16, 28).At(Anchor.Top, 0, -87),
            Points: new Text(Points).Sized(Width - 16, 34).At(Anchor.Top, 0, -121),
            TimerIcon: TurnLight(Plates.Panel));
        Assemble(seat, Plates.Panel);
        if (deadwood is not null)
            panel.Add(Counter(deadwood, Width - 20).Pinned(Anchor.Bottom, 0, 10));
        return seat;
    }

    /// <summary>A wide panel with the portrait at its left end.</summary>
    public static Seat ForBot()
    {
        var seat = new Seat(
            new Node().Sized(360, 78).InWorld(TableLayout.BotSeat),
            Avatar: new Portrait(84).At(Anchor.Left, 38, 0),
            Name: BesidePortrait(TextStyles.Heading.OfSize(22), y: 15),
            Gold: BesidePortrait(TextStyles.Money.OfSize(19), y: -15),
            Points: new Text(Points).Sized(100, 34).Pinned(Anchor.Right, -16, 0),
            TimerIcon: TurnLight(Plates.Pill));
        Assemble(seat, Plates.Pill);
        return seat;
    }

    /// <summary>
    /// Leaves the opponent's panel only its total, large enough to read once the panel shrinks, and lays it over the
    /// cards that are dealt out from under it.
    /// </summary>
    public static void Condense(Seat bot)
    {
        bot.Panel.SortingOrder = TableEnding.PanelOrder;
        bot.Name.FadeTo(0, CondenseTime / 2).Join(bot.Gold.FadeTo(0, CondenseTime / 2));
        bot.Points.ScaleTo(1.7f, CondenseTime).Join(bot.Points.MoveTo(new Vector2(-58, 0), CondenseTime));
    }

    /// <summary>The lettering of a side's deadwood points.</summary>
    public static Text DeadwoodText() => new(Points with { Size = 22, Color = Palette.GoldLight });

    /// <summary>Deadwood points under their caption.</summary>
    public static Image Counter(Text points, float width) =>
        new Image(Plates.Well with { Top = Palette.PanelDeep, Bottom = Palette.PanelDeep }).Sized(width, 58).With(
            new Label("Deadwood", TextStyles.Caption.OfSize(15)).Boxed(width - 12, 22).At(0, 14),
            points.Sized(width - 12, 30).At(0, -10));

    private static Text BesidePortrait(TextStyle style, float y) =>
        new Text(style.Aligned(Anchor.Left)).Sized(148, 30).Pinned(Anchor.Left, 94, y);

    private static Image TurnLight(Plate shape)
    {
        var light = shape with { Edge = (Palette.GoldLight, 3), Shadow = (Palette.GoldLight.WithAlpha(0xD0), 8, 0) };
        return new Image(light).Stretched().Hidden().FadingIn();
    }

    private static void Assemble(Seat seat, Plate plate) =>
        seat.Panel.With(new Image(plate).Stretched(), seat.TimerIcon, seat.Avatar, seat.Name, seat.Gold, seat.Points);
}
