/*
 * Throws random gestures at a round in play and then finishes it by plain moves, to show that no
 * input sequence loses a card or blocks the round. One seed fixes both the deal and the stream of
 * gestures, so a failing case can be replayed. Fidget makes one random gesture at a time and
 * PlayOn one sensible move at a time. A handler on Stepped recounts the cards throughout, so a
 * fault shows at the step that caused it.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>A player who presses, drags, lets go and hits Escape at any moment cannot break the round.</summary>
public sealed class RestlessPlayerTests
{
    private const int Gestures = 1500;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void All_cards_stay_accounted_for_and_the_round_can_be_finished(int seed)
    {
        // The remainder picks the game type, so seeds 1 to 8 use each of the values 0 to 3 twice.
        var random = new Random(seed);
        using var game = TestGame.Dealing(
            profile: profile => profile.CurrentGameType = (GameType)(seed % 4),
            setup: new GameSetup { Seed = seed });
        var table = game.Table;
        // Leave goes to the main menu, after which the round could not be finished.
        foreach (var wayOut in table.Node.FindAll<Button>().Where(button => button.Name is "Leave" or "Peek"))
            wayOut.Interactable = false;
        game.Stepped += () => AssertAccountedFor(table);

        for (var i = 0; i < Gestures && !table.HasRoundEnded; i++)
            Fidget(game, random);
        // Without this check the test would still pass if the gestures never moved the game on.
        Assert.True(table.CurrentTurn > 2 || table.HasRoundEnded, "The gestures should add up to a few turns.");

        // The last gesture may have left a card held, so the pointer is let go before plain play
        // starts.
        game.Send(input => input.LosePointer()).Run(0.5);
        while (!table.HasRoundEnded)
            PlayOn(game);
        Assert.Single(game.Match.RoundResults);
    }

    private static void Fidget(TestGame game, Random random)
    {
        // A pick needs a hand that is not empty. Two of the six slots are hand cards, and the last
        // slot can have negative coordinates.
        Vector2[] targets =
        [
            game.Hand[random.Next(game.Hand.Count)].Grip,
            game.Hand[random.Next(game.Hand.Count)].Grip,
            game.Table.DiscardCont.DiscardParentGo.ScreenPosition,
            game.Table.DeckCont.DrawButton.Middle,
            random.Next(2) == 0 ? game.Table.CanvasCont.SortingButton.Middle : game.Table.CanvasCont.PassButton.Middle,
            new(random.Next(-100, 1380), random.Next(-100, 820)),
        ];
        var target = targets[random.Next(targets.Length)];
        var escapeChance = game.Visible<MoveBlockerPopUp>().Any() ? 30 : 1;
        // The first matching arm wins. With a dialog open, rolls 0 to 29 are all Escape and the
        // next three arms are out of reach; otherwise only roll 0 is.
        _ = random.Next(100) switch
        {
            var roll when roll < escapeChance => game.Escape(),
            < 5 => game.Send(input => input.LosePointer()),
            < 15 => game.Press(target),
            < 30 => game.MoveTo(target, random.Next(1, 6)),
            < 45 => game.Release(),
            < 60 => game.Click(target),
            < 75 => game.Release().Press(targets[0]).MoveTo(target, random.Next(1, 20)),
            _ => game.Step(random.Next(20)),
        };
    }

    /// <summary>Closes any dialog, or else makes the plainest move there is.</summary>
    private static void PlayOn(TestGame game)
    {
        // RunToTurn runs inside the second condition, so the state tested after it belongs to the
        // player's turn.
        if (game.Visible<MoveBlockerPopUp>().Any())
            game.Escape().Run(0.5);
        else if (game.RunToTurn().Table.HasRoundEnded)
            return;
        else if (game.Table.CurrentState == GameplayState.Pass)
            game.Pass();
        else if (game.Table.CurrentState == GameplayState.Draw)
            game.Draw();
        else
            Assert.Equal(CardLogic.HandSize, game.Discard(game.Hand[^1]).Hand.Count);
    }

    private static void AssertAccountedFor(MainController table)
    {
        // A dragged card sits in CardOutOfHand; when there is none, OfType drops the null.
        var held = table.HandCont.CardsInHand.Append(table.HandCont.CardOutOfHand).OfType<Card>().ToList();
        Card[] all = [.. held, .. table.BotCont.CurrentHand, .. table.DeckCont.DeckCards, .. table.DiscardCont.Cards];
        // A lost card makes the sorted list too short, and one held in two places makes it too
        // long.
        Assert.Equal(table.Cards, all.OrderBy(card => card.Index));
        if (table.HasRoundEnded)
            return;

        // The drawn card makes eleven until the discard.
        Assert.Equal(table.CurrentState == GameplayState.Discard ? 11 : 10, held.Count);
        if (table.CanMoveCard)
            Assert.All(held, card => Assert.True(card.Face.IsVisible));
    }
}
