/*
 * Offers weighted deeds of pointer and keyboard input, from which SoakRun draws one at a time.
 * Most pointer deeds get their target from Aim, which asks the surveyor what can be reached and
 * prefers the controls with the fewest recorded clicks. The surveyor updates those counts as
 * buttons are clicked, so the choice shifts towards what is still untried.
 */
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Works the pointer and the keys at random, with a taste for the buttons that it has clicked least.</summary>
internal sealed class Monkey(TestGame game, Surveyor surveyor, Random random)
{
    /// <summary>How much less often it takes a button that cuts a game or a tour of the menu short.</summary>
    private const double Reluctance = 0.05;

    private static readonly string[] Words =
    [
        "Ann", " ", "..", "a/b?c#d%", "<sprite=0>", "{0}", "İıß", "e\u0301", "\U0001F0A1", "\u05E9\u05DC", "\t\n",
        new('W', 80),
    ];

    private static readonly Key[] EditingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.V, Key.X];

    /// <summary>
    /// Must be read anew for each deed, since the weights follow the screen: typing rises from 0.5
    /// to 40 while something has focus. A hold leaves the pointer down until a later deed or the
    /// steady player releases it.
    /// </summary>
    public IReadOnlyList<Deed> Deeds =>
    [
        new("click", 30, () => game.Click(Aim())),
        new("double click", 4, DoubleClick),
        new("stray click", 4, () => game.Click(Anywhere())),
        new("drag", 8, () => game.Drag(Aim(), Destination(), random.Next(1, 20))),
        new("hold", 4, () => game.Press(Aim()).MoveTo(Destination(), random.Next(1, 8))),
        new("release", 2, () => game.Release()),
        new("lost pointer", 1, () => game.Send(input => input.LosePointer())),
        new("wheel", 2, () => game.TurnWheel(Aim(), random.Next(-12, 8))),
        new("escape", 4, () => game.Escape()),
        new("key", 1, () => game.PressKey(random.Pick<Key>(), random.Pick<KeyModifiers>())),
        new("typing", game.Stage.Input.Focus is null ? 0.5 : 40, Type),
        new("scratching", game.Visible<ScratchArea>().Any() ? 40 : 0, Scratch),
        new("pause", 25, () => game.Idle(random.NextDouble() * random.Pick(0.3, 1, 1, 8))),
    ];

    private bool IsAtTable => game.Scene == SceneName.Game_Scene;

    /// <summary>
    /// Reaches 5% of the screen's size beyond each edge, so some points miss the window.
    /// </summary>
    private Vector2 Anywhere() => random.Within(game.Stage.Screen.Size * 1.1f) - game.Stage.Screen.Size * 0.05f;

    private Vector2 Aim()
    {
        if (IsAtTable && random.OneIn(2) && game.Table.Cards.Where(card => card.IsVisible).ToList() is [_, ..] cards)
            return random.Pick(cards).Grip;

        // Where only the way out can be clicked, the monkey mostly stays to see what happens.
        var controls = surveyor.Reachable();
        // With one reluctant button alone the sum is 0.05 against a draw of up to 0.2, so three
        // times in four the aim is a random point. An empty list sums to 0 and always ends here,
        // which keeps PickWeighted from indexing an empty list.
        if (controls.Sum(Appeal) <= random.NextDouble() * 4 * Reluctance)
            return Anywhere();

        var control = random.PickWeighted(controls, Appeal);
        // Buttons are hit in the middle, the point that the surveyor has tested; other controls
        // take half of the hits anywhere within their bounds.
        return control is not Button && random.OneIn(2)
            ? Vector2.Transform(control.Bounds.At(random.Within(Vector2.One)), control.LocalToScreen)
            : control.Middle;
    }

    /// <summary>
    /// A button clicked three times weighs 0.25 against 1 for a new one.
    /// </summary>
    private double Appeal(Control control) => control.Name is "Play" or "Leave" or "Exit" or "close" or "back"
        ? Reluctance
        : 1.0 / (1 + surveyor.ClicksOn(control));

    /// <summary>
    /// Away from the table a 0 falls through to the last case, so two in three destinations are
    /// then random points.
    /// </summary>
    private Vector2 Destination() => random.Next(3) switch
    {
        0 when IsAtTable => game.Table.DiscardCont.DiscardParentGo.ScreenPosition,
        1 => Aim(),
        _ => Anywhere(),
    };

    /// <summary>Both clicks are queued at once, as after a stall; the second may fall on another control.</summary>
    private void DoubleClick()
    {
        var first = Aim();
        Vector2[] pixels = [first, random.OneIn(2) ? first : Aim()];
        game.Send(input => Array.ForEach(pixels, pixel =>
        {
            input.PressPointer(pixel);
            input.ReleasePointer(pixel);
        }));
    }

    private void Scratch()
    {
        var height = random.Pick(0.17f, 0.5f, 0.83f);
        if (random.OneIn(2))
            game.Rub((0.15f, height), (0.85f, height));
        else
            game.ScratchCard();
    }

    private void Type()
    {
        // The three branches are equally likely: a third, then half of the remaining two thirds
        // each.
        if (random.OneIn(3))
            game.PressKey(Key.A, KeyModifiers.Command).Type(Circumstances.PromotionCode).PressKey(Key.Enter);
        else if (random.OneIn(2))
            game.Type(random.Pick(Words));
        else
            game.PressKey(random.Pick(EditingKeys), random.Pick<KeyModifiers>());
    }
}
