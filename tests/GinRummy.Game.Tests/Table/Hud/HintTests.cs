using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class HintTests
{
    [Fact]
    public void An_idle_player_is_shown_what_can_be_done_in_each_state()
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        Assert.Equal("", Hinted(game, 2.5));
        Assert.Equal("Pass QH", Hinted(game, 1));
        Assert.Equal("QH Stock", Hinted(game.Pass().RunToTurn(), 4));
        Assert.Equal("2D 3S 9C AC JC", Hinted(game.Draw(), 4));
        Assert.Equal("", Hinted(game, 6.9));
        Assert.Equal("2D 3S 9C AC JC", Hinted(game, 1));
    }

    [Fact]
    public void A_hint_reaches_its_full_swing_in_a_few_poses_so_that_the_table_draws_few_frames()
    {
        using var game = TestGame.AtTable(Decks.Quiet).Run(2.5);
        var hints = References.Inst.CardAnimCont;
        var upcard = game.Table.DiscardCont.GetTopDiscardCard()!.Face;
        var poses = new List<(float Turn, float Jump)>();
        for (var frame = 0; frame < 90; frame++)
        {
            var pose = (upcard.Rotation, hints.PassButton.Scale.X);
            game.Step();
            if ((upcard.Rotation, hints.PassButton.Scale.X) != pose)
                poses.Add((upcard.Rotation, hints.PassButton.Scale.X));
        }

        Assert.InRange(poses.Count, 6, 9);
        Assert.Equal(15, poses.Max(pose => Math.Abs(MathF.IEEERemainder(pose.Turn, 360))), 0.01f);
        Assert.Equal(1.15f, poses.Max(pose => pose.Jump), 0.001f);
        Assert.Equal((0f, 1f), poses[^1]);
    }

    [Fact]
    public void Sorting_a_sorted_hand_waves_it_and_touching_a_card_ends_the_wave()
    {
        using var game = TestGame.AtTable(Decks.Quiet).Sort().Sort();
        Assert.Equal(10, Hinted(game, 0.5).Split(' ').Length);

        game.Press(game.Hand[0].Grip);

        Assert.Equal("", Hinted(game, 5));
    }

    [Fact]
    public void Moves_that_cut_each_other_off_leave_the_hints_waiting_for_the_right_moment()
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        for (var i = 0; i < 3; i++)
            game.Hold(game.Hand[3], game.Hand[6].WorldPosition, frames: 4).Release().RunToTurn();

        Assert.Equal("", Hinted(game.Press(game.Hand[0].Grip), 4));
        Assert.Equal("Pass QH", Hinted(game.Release(), 4));
    }

    [Fact]
    public void No_hint_plays_when_they_are_turned_off()
    {
        using var game = TestGame.AtTable(Decks.Quiet, profile => profile.CardAnimations = false).Sort().Sort();

        Assert.Equal("", Hinted(game.Discard(game.Hand[0]), 5));
    }

    [Fact]
    public void No_hint_plays_after_a_dead_hand()
    {
        using var game = TestGame.AtTable(Decks.Quiet).TakeUpcard();
        game.Table.DeckCont.DeckCards.RemoveRange(0, 29);

        Assert.Equal("", Hinted(game.Discard(game.Hand[^1]), 4));
    }

    /// <summary>The names of whatever a hint moves in the given time.</summary>
    private static string Hinted(TestGame game, double seconds)
    {
        var hints = References.Inst.CardAnimCont;
        var watched = game.Table.Cards.ToDictionary(card => card.ToString(), Node (card) => card.Face);
        (watched["Stock"], watched["Pass"]) = (hints.DeckCard, hints.PassButton);
        var moved = new SortedSet<string>(StringComparer.Ordinal);
        for (var time = 0.0; time < seconds; time += StageDriver.FrameTime)
        {
            game.Step();
            moved.UnionWith(watched.Keys.Where(name => IsOffRest(watched[name])));
        }

        return string.Join(' ', moved);

        static bool IsOffRest(Node node) =>
            node.Rotation != 0 || node.Scale != Vector2.One || (node is CardFace && node.Position != Vector2.Zero);
    }
}
