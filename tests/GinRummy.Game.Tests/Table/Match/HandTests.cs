/*
 * Plays with the hand through a simulated pointer and checks the order of the cards, their drawing
 * order, their flight and their final places. Most tests hold a card, release it and run on until
 * the player's turn. AssertHandAtRest then compares the cards with a FanLayout built for the
 * current number of cards, so it must be called after the movement has ended.
 */
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class HandTests
{
    private static readonly Vector2 FarLeft = new(-5, 2.5f);
    private static readonly Vector2 FarRight = new(6.8f, 3);

    [Fact]
    public void Dragging_a_card_along_the_fan_reorders_the_hand_and_judges_it_as_it_lies()
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        // The ace, 2, 3 and 9 lie outside the melds: 1 + 2 + 3 + 9 = 15, against a knock limit of
        // 10.
        Assert.Contains("15/10", game.Texts);

        game.Hold(game.Card("7H"), game.Card("KS").WorldPosition).Release().RunToTurn();

        Assert.Equal("8H 9H KS 7H KC KD AC 2D 3S 9C", Hands.Text(game.Hand));
        // The moved seven breaks up both the run and the kings. Melds count only as neighbours, so
        // all ten cards now add up to 69.
        Assert.Contains("69/10", game.Texts);
        Assert.DoesNotContain(game.Hand, card => card.Face.IsInGroup);
        AssertHandAtRest(game);
    }

    [Theory]
    [InlineData(1.2f)] // let go in the fan, above its slot
    [InlineData(3f)] // let go outside the fan, which it goes back into
    public void The_held_card_is_drawn_over_every_other_card_until_it_has_landed_in_the_fan(float letGoAbove)
    {
        using var game = TestGame.AtTable(Decks.Quiet).TakeUpcard();
        // Runs on just until cards may be moved, which need not be the player's next turn.
        game.Discard(game.Card("QH")).RunUntil(() => game.Table.CanMoveCard);
        var held = game.Card("7H");
        var camera = game.Find<Camera>();
        // The pointer holds the card away from its own position; adding this offset keeps the card
        // itself on the path.
        var grip = held.Grip - held.ScreenPosition;
        Vector2 Slot(int slot) => new FanLayout(game.Table.HandCont.InitialCardPosition.WorldPosition, 10)
            .Position(slot);

        // Along the fan, over the pile, back in again, and up.
        Vector2[] path =
        [
            Slot(0), Slot(6), Slot(6) + new Vector2(0, 1.4f), game.Upcard.WorldPosition, Slot(3),
            Slot(3) + new Vector2(0, letGoAbove),
        ];
        game.Press(held.Grip);
        foreach (var (from, to) in path.Zip(path[1..]))
        {
            for (var frame = 1; frame <= 24; frame++)
            {
                game.MoveTo(camera.WorldToScreen(Vector2.Lerp(from, to, frame / 24f)) + grip);
                // Checked on each of the 24 frames of a leg, so a drawing order that is wrong for
                // a single frame is caught.
                Assert.All(
                    game.Table.Cards.Where(card => card.IsVisible && card != held),
                    card => Assert.True(game.IsDrawnOver(held, card), $"{held} is drawn under {card}"));
            }
        }

        game.Release();
        var (left, right) = (game.Hand[2], game.Hand[4]);
        (bool Landed, bool OverLeft, bool OverRight) Seen() =>
            (Vector2.Distance(Slot(3), held.WorldPosition) < 0.001f,
                game.IsDrawnOver(held, left), game.IsDrawnOver(held, right));
        // The first sample is taken before any step, so the moment of release counts too.
        List<(bool, bool, bool)> seen = [Seen()];
        while (game.Table.HandCont.AreCardsMoving)
        {
            game.Step();
            seen.Add(Seen());
        }

        // On its way it stays over both neighbours; at rest each card lies on its left neighbour.
        Assert.Equal(3, held.HandIndex);
        // Distinct keeps the order of first appearance: the card changes from flying over both
        // neighbours to lying under its right one in a single step, at landing.
        Assert.Equal([(false, true, true), (true, true, false)], seen.Distinct());
        Assert.True(seen.Count > 2, "The card jumped into its slot.");
        AssertHandAtRest(game);
    }

    [Fact]
    public void A_card_follows_the_pointer_at_once_and_never_leaves_the_screen()
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        var card = game.Card("AC");
        Assert.Equal(CursorShape.Hand, game.MoveTo(card.Grip).Stage.Input.Cursor);

        // With a single frame for the move, a card that trailed behind the pointer would fail the
        // next check.
        game.Hold(card, FarLeft, frames: 1);
        Assert.True(Vector2.Distance(FarLeft, card.WorldPosition) < 0.01f);
        Assert.Equal(CursorShape.Hand, game.Step().Stage.Input.Cursor);

        game.MoveTo(new Vector2(5000, -900));
        // The pointer is far past the corner, and the card stops at the corner itself.
        Assert.True(Vector2.Distance(new Vector2(1280, 0), card.ScreenPosition) < 1);
    }

    [Fact]
    public void A_card_drawn_from_the_stock_is_seen_face_up_only_once_it_has_left_the_stock()
    {
        using var game = TestGame.AtTable(Decks.Quiet).Pass().RunToTurn();
        var drawn = game.Table.DeckCont.DeckCards[^1];
        var stock = drawn.WorldPosition;
        var seen = new List<Vector2>();
        // Subscribed before the click, so the flight is watched from its first frame.
        game.Stepped += () =>
        {
            if (drawn.IsVisible && !drawn.Face.IsFaceDown)
                seen.Add(drawn.WorldPosition);
        };

        game.Click(game.Table.DeckCont.DrawButton).RunToTurn();

        Assert.Contains(drawn, game.Hand);
        Assert.True(seen.Count > 3, $"The card was seen in {seen.Count} frames of its flight.");
        Assert.All(seen, place => Assert.True(Vector2.Distance(place, stock) > 0.1f, "It lies face up on the stock."));
        Assert.Equal(drawn.WorldPosition, seen[^1]);
    }

    [Fact]
    public void A_card_taken_from_the_pile_joins_the_right_end_unless_it_is_put_into_the_fan()
    {
        using (var game = TestGame.AtTable(Decks.Quiet).TakeUpcard())
            Assert.Equal($"{Decks.QuietHand} QH", Hands.Text(game.Hand));

        using (var game = TestGame.AtTable(Decks.Quiet))
        {
            // Let go at the left end of the fan, the card takes slot 0 instead of joining on the
            // right.
            game.Hold(game.Upcard, new Vector2(-5, -3.6f), frames: 1).Release().RunToTurn();
            Assert.Equal($"QH {Decks.QuietHand}", Hands.Text(game.Hand));
            AssertHandAtRest(game);
        }
    }

    [Fact]
    public void Sorting_finds_the_knock_that_the_laid_out_order_hides()
    {
        // The spades and queens alternate with other cards, so no meld lies side by side as dealt.
        var deck = TestDecks.Compose("4S QH 5S 2C 6S QD 7S 3H 8S KC", bot: "", upcard: "QC");
        using var game = TestGame.AtTable(deck).TakeUpcard();
        Assert.False(game.Shows("Knock"));

        game.Sort();

        Assert.Equal("4S 5S 6S 7S 8S QC QH QD 2C 3H KC", Hands.Text(game.Hand));
        Assert.True(game.Shows("Knock"));
        // The sorted hand has a run of five and three queens; throwing KC leaves 2 + 3 = 5.
        Assert.Equal("5/10", game.Table.CanvasCont.KnockButtonAmount.Value);
        AssertHandAtRest(game);
    }

    [Theory]
    [InlineData(true, 4, true)]
    [InlineData(true, 20, false)]
    [InlineData(false, 4, false)]
    public void A_flick_to_the_right_discards_if_it_is_quick_and_allowed(bool fastDiscard, int frames, bool discards)
    {
        using var game = TestGame.AtTable(Decks.Quiet, profile => profile.FastDiscard = fastDiscard).TakeUpcard();

        // Four frames are about 0.07 seconds and 20 are a third of a second, so the same path is a
        // flick in one case and a slow drag in the other.
        game.Hold(game.Card("9C"), FarRight, frames).Release();

        Assert.Equal(discards, game.Card("9C").isDiscarded);
        Assert.Equal(discards ? 10 : 11, game.Hand.Count);
    }

    [Theory]
    [InlineData(GameplayState.Pass, "First take the face-up card, or pass")]
    [InlineData(GameplayState.Wait_For_Bot, "Wait for your turn")]
    [InlineData(GameplayState.Draw, "Take a card before you discard")]
    public void A_card_flicked_onto_the_pile_out_of_turn_comes_back_with_a_warning(GameplayState state, string warning)
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        if (state != GameplayState.Pass)
            game.Pass().RunUntil(() => game.Table.CurrentState == state);

        game.Hold(game.Card("9C"), new Vector2(2.5f, 0.75f), frames: 1).Release();

        // The order is compared too, so the card must return to its old slot.
        Assert.Equal(Decks.QuietHand, Hands.Text(game.Hand));
        Assert.Contains(warning, game.Texts);
        // The warning is gone again 2.1 seconds later.
        Assert.DoesNotContain(warning, game.Run(2.1).Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_is_cut_off_over_the_pile_puts_the_card_back(bool byEscape)
    {
        using var game = TestGame.AtTable(Decks.Quiet).TakeUpcard();
        game.HoldOverPile(game.Card("9C"));

        if (byEscape)
            game.Escape().Release().Click("Stay").Run(0.5);
        else
            game.Send(input => input.LosePointer());

        Assert.Equal(11, game.RunToTurn().Hand.Count);
        AssertHandAtRest(game);
        // The same card can still be discarded afterwards, which shows that the broken drag left
        // nothing behind.
        Assert.True(game.Discard(game.Card("9C")).Card("9C").isDiscarded);
    }

    private static void AssertHandAtRest(TestGame game)
    {
        var fan = new FanLayout(game.Table.HandCont.InitialCardPosition.WorldPosition, game.Hand.Count);
        Assert.All(game.Hand, (card, slot) =>
        {
            Assert.Equal(0, fan.Distance(slot, card.WorldPosition), tolerance: 0.001f);
            // Index, tilt and scale must match exactly; only the position has a tolerance.
            Assert.Equal((slot, fan.Rotation(slot), Vector2.One), (card.HandIndex, card.Rotation, card.Scale));
        });
    }
}
