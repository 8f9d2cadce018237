/*
 * Plays the part of the player's pointer and keyboard, and checks what buttons, colliders, lists,
 * sliders and text fields make of it. A test builds a scene, hands it to a StageDriver and sends
 * events through it, with Run letting game time pass between them. That time matters, because a
 * press is held back for a while after something under a resting pointer has changed. Buttons from
 * CountingButton add to _clicks, which starts at zero for each case because xUnit makes a new
 * instance for it.
 */
namespace GinRummy.Engine.Tests;

public sealed class InputTests
{
    /// <summary>
    /// The centre of the 1280 by 720 stage, where a node without an anchor or position lies.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private int _clicks;

    [Fact]
    public void A_flick_within_one_frame_is_seen_as_a_press_a_move_and_a_release()
    {
        var seen = new List<string>();
        using var driver = StageDriver.Of(new Node());
        var input = driver.Stage.Input;
        string Phase() => input.PointerPressed ? "press" : input.PointerReleased ? "release" : "hold";
        driver.Stepped += () => seen.Add($"{Phase()} {(int)input.PointerPosition.X}");

        // Called on the input directly, so no frame runs before the release arrives. The input
        // then spreads the two events over three frames, and code that looks once a frame misses
        // neither the press nor the move.
        input.PressPointer(new Vector2(10));
        driver.Send(_ => input.ReleasePointer(new Vector2(90)));

        Assert.Equal(["press 10", "hold 90", "release 90"], seen);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("released elsewhere", 0)]
    [InlineData("pointer lost", 0)]
    [InlineData("locked while pressed", 0)]
    [InlineData("covered while pressed", 0)]
    public void A_button_is_clicked_only_by_a_whole_press_on_it(string how, int clicks)
    {
        var (button, cover) = (CountingButton(), new Node { BlocksInput = true }.Stretched().Hidden());
        using var driver = StageDriver.Of(new Canvas().With(button, cover));

        driver.Press(Middle);
        if (how == "released elsewhere")
            driver.MoveTo(Vector2.Zero);
        if (how == "pointer lost")
            driver.Send(input => input.LosePointer());
        // These changes fall between the press and the release; in the other cases both lines
        // leave things as they were.
        button.Interactable = how != "locked while pressed";
        cover.Shown = how == "covered while pressed";
        driver.Release();

        Assert.Equal(clicks, _clicks);
    }

    /// <param name="how">Where the button is when a cover goes by itself from under the still pointer, and when it is clicked.</param>
    /// <param name="clicks">How many clicks the button hears.</param>
    [Theory]
    [InlineData("beneath the cover", 0)]
    [InlineData("beneath the cover, clicked after a nudge", 0)]
    [InlineData("beneath the cover, clicked a second later", 1)]
    [InlineData("beneath the cover, clicked a second later after a nudge", 1)]
    [InlineData("beneath the cover, clicked after the pointer went and came back", 1)]
    [InlineData("beneath the cover, clicked after the window was left", 1)]
    [InlineData("in place of what lay beneath the cover", 0)]
    [InlineData("in place of what lay beneath the cover, clicked after a nudge", 0)]
    [InlineData("in place of what lay beneath the cover, clicked a second later", 1)]
    [InlineData("in place of what lay beneath the cover, at last", 0)]
    [InlineData("in place of what lay beneath the cover, at last, clicked a second later", 1)]
    public void A_press_where_a_cover_has_just_gone_by_itself_reaches_nothing(string how, int clicks)
    {
        // The case's name steers the test: its phrases switch the steps below on or off, so
        // rewording a case can change what it tests.
        var isBeneath = how.StartsWith("beneath", StringComparison.Ordinal);
        var (button, backdrop) = (CountingButton(), new Node { BlocksInput = true, Shown = !isBeneath }.Stretched());
        var cover = new Node { BlocksInput = true }.Stretched();
        button.Shown = isBeneath;
        using var driver = StageDriver.Of(new Canvas().With(button, backdrop, cover));
        // The pointer rests for a second first, so that its own arrival is not taken for a
        // reaction to the cover's going.
        driver.MoveTo(Middle).Run(1);

        cover.Hide();
        driver.Step();
        // The button replaces the backdrop only now, and its coming holds presses back anew. That
        // is why a press straight after it is dropped even when 2.5 seconds have passed since the
        // cover went.
        if (!isBeneath)
        {
            // What comes in its place may take far longer on a busy machine.
            driver.Run(how.Contains("at last", StringComparison.Ordinal) ? 2.5 : 0.5);
            (backdrop.Shown, button.Shown) = (false, true);
            driver.Step();
        }

        if (how.Contains("a second later", StringComparison.Ordinal))
            driver.Run(1);
        // A move of a few pixels counts as a resting hand and does not end the hold, whereas
        // leaving and coming back, or losing the pointer, does.
        if (how.EndsWith("after a nudge", StringComparison.Ordinal))
            driver.MoveTo(Middle + new Vector2(3, -2)).Run(0.1);
        if (how.EndsWith("came back", StringComparison.Ordinal))
            driver.MoveTo(Vector2.Zero).MoveTo(Middle);
        if (how.EndsWith("window was left", StringComparison.Ordinal))
            driver.Send(input => input.LosePointer());
        // Clicks where the pointer already is, so that the click itself adds no movement.
        driver.Click(driver.Stage.Input.PointerPosition);

        Assert.Equal(clicks, _clicks);
    }

    /// <param name="isAdvert">The overlay interrupts, as an advert does; otherwise the player opened it.</param>
    /// <param name="byItself">It went by itself; otherwise the player pressed its cross, or Back.</param>
    /// <param name="comesAfter">
    /// Seconds after the overlay went at which the button comes, new, in its place; null if it lay beneath.
    /// </param>
    /// <param name="pressAfter">Seconds from the moment the button could first be seen to the next press.</param>
    /// <param name="nudge">Pixels that the hand moved the pointer by in between.</param>
    /// <param name="clicks">How many clicks the button hears.</param>
    [Theory]
    [InlineData(true, false, null, 0.3, 0, 0)]
    [InlineData(true, false, null, 0.3, 3, 0)]
    [InlineData(true, false, null, 1, 0, 1)]
    [InlineData(true, false, null, 0.3, 20, 1)]
    [InlineData(true, false, 0.76, 0.03, 0, 0)]
    [InlineData(true, false, 0.76, 0.3, 3, 0)]
    [InlineData(true, false, 0.76, 1, 0, 1)]
    [InlineData(true, true, 0.76, 0.03, 0, 0)]
    [InlineData(false, false, null, 0.3, 0, 1)]
    [InlineData(false, false, 0.2, 0.1, 0, 1)]
    public void A_press_that_can_only_have_been_aimed_at_an_advert_that_went_reaches_nothing_however_it_went(
        bool isAdvert, bool byItself, double? comesAfter, double pressAfter, int nudge, int clicks)
    {
        // With the button beneath the advert, a press after 0.3 seconds is dropped, even after a
        // nudge of 3 pixels, but one after a second or a move of 20 pixels counts. A button that
        // comes 0.76 seconds late has its own wait: a press 0.3 seconds after that is dropped,
        // though 1.06 seconds have passed since the advert went. An overlay that the player opened
        // and closed holds nothing back.
        var button = CountingButton();
        button.Shown = comesAfter is null;
        var cover = new Node { BlocksInput = true, Interrupts = isAdvert }.Stretched();
        var cross = new Button().Sized(60, 60);
        cross.Clicked += cover.Hide;
        using var driver = StageDriver.Of(new Canvas().With(button, cover.With(cross)));
        driver.MoveTo(Middle).Run(1);

        if (byItself)
            cover.Hide();
        else
            driver.Click(Middle);
        driver.Step();
        Assert.False(cover.IsVisible);
        if (comesAfter is { } late)
        {
            driver.Run(late);
            button.Show();
            driver.Step();
        }

        // Even the longest nudge, 20 pixels, stays on the button, which reaches 50 to either side
        // of the middle.
        driver.MoveTo(Middle + new Vector2(nudge, 0)).Run(pressAfter).Click(driver.Stage.Input.PointerPosition);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_screen_that_goes_on_changing_under_the_resting_pointer_holds_presses_back_for_a_while_only()
    {
        // One of the two is shown at any time and both feed the same counter, so a press that is
        // let through is counted whichever it hits.
        var (button, other) = (CountingButton(), CountingButton().Hidden());
        var cover = new Node { BlocksInput = true }.Stretched();
        using var driver = StageDriver.Of(new Canvas().With(button, other, cover));
        driver.MoveTo(Middle).Run(1);

        cover.Hide();
        driver.Step();
        var clicks = new List<int>();
        // Each swap comes before the last one's hold has run out, yet the holding as a whole has a
        // limit. After 16 swaps, or 4 seconds of running, no click has landed; by the end of all
        // 24, or 6 seconds, at least one has.
        for (var flip = 0; flip < 24; flip++)
        {
            (button.Shown, other.Shown) = (!button.Shown, !other.Shown);
            driver.Run(0.25).Click(Middle);
            clicks.Add(_clicks);
        }

        Assert.Equal(0, clicks[15]);
        Assert.NotEqual(0, clicks[^1]);
    }

    [Fact]
    public void The_pointer_finds_the_collider_sorted_on_top_unless_a_canvas_covers_it()
    {
        var top = new Collider("Card") { SortingOrder = 5 }.Sized(2, 2);
        var turned = new Collider("Card").Sized(4, 0.2f).Turned(45);
        var cover = new Node { BlocksInput = true }.Stretched().Hidden();
        using var driver = StageDriver.Of(new Node().With(
            new Canvas { SortingOrder = 1 }.With(cover), new Camera().With(top, turned)));

        Assert.Same(top, Collider.At(Middle, "Card"));
        // Pointer positions grow downwards and world positions upwards. The turned bar rises to
        // the right, so it is found above and right of the middle and missed below and right of
        // it.
        Assert.Same(turned, Collider.At(Middle + new Vector2(100, -100), "Card"));
        Assert.Null(Collider.At(Middle + new Vector2(100, 100), "Card"));
        Assert.True(turned.Overlaps("Card"));
        // The square now spans 0.5 to 2.5 across and -2.5 to -0.5 in height, clear of the bar.
        top.At(1.5f, -1.5f);
        Assert.False(turned.Overlaps("Card"));

        cover.Show();
        Assert.Null(Collider.At(Middle, "Card"));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_a_drag_that_clicks_nothing_and_stops_at_its_ends()
    {
        // The button's centre is 100 below the top of the content, which at offset 0 is the middle
        // of the 200-unit view, so the drag below begins on the button.
        var button = CountingButton().At(Anchor.Top, 0, -100);
        var list = new ScrollView(Axis.Vertical, new Node().Sized(300, 1000).With(button)).Sized(300, 200);
        using var driver = StageDriver.Of(new Canvas().With(list));

        driver.Press(Middle).MoveTo(Middle - new Vector2(0, 150), 10).Run(0.5).Release().Run(1);
        Assert.Equal((0, 150), (_clicks, MathF.Round(list.Offset)));
        // Scrolled by 150, the button's centre is 50 above the view, where a click must not reach
        // it.
        driver.Click(button);
        Assert.Equal(0, _clicks);

        // The furthest offset is the content's 1000 less the view's 200, and the wheel is turned
        // enough to reach either end.
        Assert.Equal(800, driver.TurnWheel(Middle, -50).Run(2).Find<ScrollView>().Offset, 0.01);
        Assert.Equal(0, driver.TurnWheel(Middle, 50).Run(2).Find<ScrollView>().Offset, 0.01);
        driver.Click(button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_ends_and_is_exact_there()
    {
        var slider = new Slider(new Image(), new Node()).Sized(400, 40);
        using var driver = StageDriver.Of(new Canvas().With(slider));
        // Neither expected value fits in a float: near 15 million its steps are 1, which loses the
        // half, and above 16,777,216 they are 2, which loses the odd number.
        slider.SetRange(10_000_000, 20_099_999);

        driver.Press(Middle);
        Assert.Equal(15_049_999.5, slider.Value);
        driver.MoveTo(new Vector2(1200, 0));
        Assert.Equal(20_099_999, slider.Value);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_within_its_limit_and_Escape_cancels_the_edit_alone()
    {
        var field = new TextField(Scenes.TextStyles.Heading, default, maxLength: 8).Sized(400, 60);
        var ended = 0;
        field.EditingEnded += () => ended++;
        using var driver = StageDriver.Of(new Canvas().With(field));

        // Backspace removes the emoji whole, though it is two chars, which leaves "Al"; Shift and
        // Left then select the "l" for cutting.
        driver.Click(field).Type("Al😀").PressKey(Key.Backspace).PressKey(Key.Left, KeyModifiers.Shift);
        driver.PressKey(Key.X, KeyModifiers.Command);
        Assert.Equal(("A", "l"), (field.Value, driver.Clipboard));

        driver.Clipboard = "b\r\nc\tdefghijk";
        driver.PressKey(Key.Home).PressKey(Key.V, KeyModifiers.Command);
        // The line break became one space and the tab was dropped. With "A" already there, 7 more
        // characters fit within the limit of 8, so the paste ends at "g".
        Assert.Equal("b cdefgA", field.Value);

        driver.PressKey(Key.Enter).Click(field).Type("hi").Escape();
        // The field uses up the Escape that cancels its edit, so the screen around it does not
        // react to the same key. The Backspace after it changes nothing, as no edit is open.
        Assert.False(driver.Stage.Input.WasPressed(Key.Escape));
        Assert.Equal(("b cdefgA", 2), (driver.PressKey(Key.Backspace).Find<TextField>().Value, ended));
    }

    [Theory]
    [InlineData(0.1, "Ann")]
    [InlineData(1, "JoAnn")]
    public void A_double_click_selects_the_whole_of_a_text_field(double pause, string expected)
    {
        var field = new TextField(Scenes.TextStyles.Heading, default, maxLength: 8) { Value = "Jo" }.Sized(400, 60);
        using var driver = StageDriver.Of(new Canvas().With(field));

        // Clicks 0.1 seconds apart select "Jo", which the typing replaces; a second apart they are
        // two single clicks, and the typing goes after it.
        driver.Click(field).Run(pause).Click(field).Type("Ann");

        Assert.Equal(expected, field.Value);
    }

    /// <summary>
    /// Buttons made here share one counter, so a test with two of them learns that one was clicked
    /// but not which.
    /// </summary>
    private Button CountingButton()
    {
        var button = new Button().Sized(100, 60);
        button.Clicked += () => _clicks++;
        return button;
    }
}
