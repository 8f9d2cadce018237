/*
 * Steps a game from the quiet deal frame by frame and checks which nodes the idle hints move off
 * their rest pose, when they do it and in what rhythm. Tests of when a hint plays go through
 * Hinted, which collects names; tests of the motion itself read poses straight from the nodes. The
 * hint controller is reached through the shared References.Inst, so the game must be at the table
 * before it is read. Game time runs on from call to call within a test, so the order of calls
 * matters.
 */
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class HintTests
{
    [Fact]
    public void An_idle_player_is_shown_what_can_be_done_in_each_state()
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        // These spans add up: nothing moves for 2.5 seconds, and the first hint falls in the
        // second after that. In the same way the wave after the draw stays away for another 6.9
        // seconds and returns in the next one.
        Assert.Equal("", Hinted(game, 2.5));
        Assert.Equal("Pass QH", Hinted(game, 1));
        Assert.Equal("QH Stock", Hinted(game.Pass().RunToTurn(), 4));
        Assert.Equal("2D 3S 9C AC JC", Hinted(game.Draw(), 4));
        Assert.Equal("", Hinted(game, 6.9));
        Assert.Equal("2D 3S 9C AC JC", Hinted(game, 1));
    }

    [Fact]
    public void The_pass_button_jumps_in_poses_to_its_full_height_and_back()
    {
        // Stops just short of the first hint, so that the 90 frames below, 1.5 seconds, take in
        // the whole jump.
        using var game = TestGame.AtTable(Decks.Quiet).Run(2.5);
        var button = References.Inst.CardAnimCont.PassButton;
        var poses = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            var pose = button.Scale.X;
            game.Step();
            // A pose is held for several frames, so only changes are collected; 90 frames should
            // yield 10 to 13 of them.
            if (button.Scale.X != pose)
                poses.Add(button.Scale.X);
        }

        Assert.InRange(poses.Count, 10, 13);
        Assert.Equal(1.15f, poses.Max(), 0.001f);
        Assert.Equal(1, poses[^1]);
    }

    [Theory]
    [InlineData(GameplayState.Pass, 4, 1)]
    [InlineData(GameplayState.Draw, 5, -1)]
    public void A_shake_swings_smoothly_to_either_side_and_back_at_the_pace_of_the_state(
        GameplayState state, double interval, int firstWay)
    {
        const double Frame = StageDriver.FrameTime;
        using var game = TestGame.AtTable(Decks.Quiet);
        if (state == GameplayState.Draw)
            game.Pass().RunToTurn();
        var shaken = state == GameplayState.Draw ? References.Inst.CardAnimCont.DeckCard : game.Upcard.Face;

        var turns = new List<float>();
        // Runs 8 seconds for Pass and 9 for Draw: enough for shakes starting near 3 and 3 +
        // interval seconds, but too short for a third.
        for (var time = 0.0; time < 3 + interval + 1; time += Frame)
        {
            game.Step();
            // Folds the angle into -180 to 180, so a lean stored as 350 reads as -10 and a full
            // turn counts as rest.
            turns.Add(MathF.IEEERemainder(shaken.Rotation, 360));
        }

        // A shake begins after a long rest and ends in one; it passes through its rest pose on the way.
        bool IsAtRest(int from, int to) => turns[Math.Max(0, from)..Math.Min(turns.Count, to)].All(turn => turn == 0);
        // A start needs 30 still frames, half a second, before it, so the brief pass through zero
        // in mid-shake is not taken for one. The range is clipped at the ends of the list.
        var starts = Enumerable.Range(0, turns.Count).Where(i => turns[i] != 0 && IsAtRest(i - 30, i)).ToList();
        var ends = Enumerable.Range(0, turns.Count).Where(i => turns[i] != 0 && IsAtRest(i + 1, i + 31)).ToList();

        Assert.Equal(2, starts.Count);
        Assert.InRange(starts[0] * Frame, 2.5, 3.1);
        Assert.Equal(interval, (starts[1] - starts[0]) * Frame, 1.5 * Frame);
        foreach (var (start, end) in starts.Zip(ends))
        {
            // From the last frame at rest to the first one back at rest, with each time to the nearest tenth.
            var shake = turns[(start - 1)..(end + 2)];
            // Six frames give 0.1, 18 give 0.3 and 24 give 0.4. The peaks are looked up as exactly
            // 15 degrees, so a swing that misses that value fails.
            double When(int frame) => Math.Round(frame * Frame, 1);
            Assert.Equal(
                (0.1, 0.3, 0.4),
                (When(shake.IndexOf(15 * firstWay)), When(shake.IndexOf(-15 * firstWay)), When(shake.Count - 1)));

            // Thirty changes a second over 0.4 seconds means at least 12 differing neighbours.
            var steps = shake.Zip(shake.Skip(1)).Count(step => step.First != step.Second);
            Assert.True(steps / 0.4 >= 30, $"The shake turns in {steps} steps.");
        }
    }

    [Theory]
    [InlineData(GameplayState.Pass, 0, 2)]
    [InlineData(GameplayState.Pass, 0.004, 2)]
    [InlineData(GameplayState.Draw, 0.004, 2)]
    [InlineData(GameplayState.Discard, 0.004, 3)]
    public void Every_part_of_a_hint_takes_its_next_pose_together_with_the_others_and_holds_each_as_long(
        GameplayState state, double lateness, int hold)
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        if (state != GameplayState.Pass)
            game.Pass().RunToTurn();
        if (state == GameplayState.Discard)
            game.Draw();
        var hints = References.Inst.CardAnimCont;
        // While discarding, the hint moves the cards outside a meld; in the other states it moves
        // one control or stock card together with the upcard.
        Node[] parts = state switch
        {
            GameplayState.Pass => [hints.PassButton, game.Upcard.Face],
            GameplayState.Draw => [hints.DeckCard, game.Upcard.Face],
            _ => [.. game.Hand.Where(card => !card.Face.IsInGroup).Select(card => card.Face)],
        };

        // Frames are due every sixtieth of a second, and each comes up to the given seconds late, as a loop that
        // reads a clock when it wakes would have them.
        var random = new Random(7);
        var (late, poses) = (0.0, parts.Select(Pose).ToArray());
        var changes = parts.Select(_ => new List<int>()).ToArray();
        for (var frame = 0; frame < 4 / StageDriver.FrameTime; frame++)
        {
            var nextLate = random.NextDouble() * lateness;
            // Adds the new lateness and takes off the previous one, so delays do not pile up:
            // going from 0.003 late to 0.001 late advances about 0.0147 seconds instead of 0.0167.
            game.Advance(StageDriver.FrameTime + nextLate - late);
            late = nextLate;
            foreach (var (i, part) in parts.Index().Where(part => Pose(part.Item) != poses[part.Index]))
                (poses[i], changes[i]) = (Pose(part), [.. changes[i], frame]);
        }

        // Merges the frames at which any part changed. If one part moved a frame after the others,
        // a gap of 1 would appear in the holds and fail the test.
        var all = changes.SelectMany(frames => frames).Distinct().Order().ToList();
        var holds = all.Zip(all.Skip(1), (from, to) => to - from).ToList();
        // Also guards the check below, which an empty list of holds would pass.
        Assert.All(changes, frames => Assert.InRange(frames.Count, 8, 30));
        Assert.True(holds.All(frames => frames == hold), $"The poses are held for {string.Join(' ', holds)} frames.");

        static (Vector2, float, Vector2) Pose(Node node) => (node.Position, node.Rotation, node.Scale);
    }

    [Fact]
    public void Sorting_a_sorted_hand_waves_it_and_touching_a_card_ends_the_wave()
    {
        // The first sort puts the hand in order; the second finds it sorted and sets off the wave.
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

        // The pointer stays down for these four seconds, which holds the hints back; the count
        // towards the next one completes only after the release.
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
        // The stock starts with 52 - 10 - 10 - 1 = 31 cards, so this leaves two, and the next
        // discard ends the hand without a winner.
        game.Table.DeckCont.DeckCards.RemoveRange(0, 29);

        Assert.Equal("", Hinted(game.Discard(game.Hand[^1]), 4));
    }

    /// <summary>The names of whatever a hint moves in the given time.</summary>
    private static string Hinted(TestGame game, double seconds)
    {
        var hints = References.Inst.CardAnimCont;
        var watched = game.Table.Cards.ToDictionary(card => card.ToString(), Node (card) => card.Face);
        (watched["Stock"], watched["Pass"]) = (hints.DeckCard, hints.PassButton);
        // Ordinal order puts digits before letters, and so fixes the order of names in the
        // expected strings, such as "2D 3S 9C AC JC".
        var moved = new SortedSet<string>(StringComparer.Ordinal);
        for (var time = 0.0; time < seconds; time += StageDriver.FrameTime)
        {
            game.Step();
            moved.UnionWith(watched.Keys.Where(name => IsOffRest(watched[name])));
        }

        return string.Join(' ', moved);

        // A face rests at zero within its card, so a card travelling as a whole does not count.
        // Other nodes have a place of their own and are judged by rotation and scale.
        static bool IsOffRest(Node node) =>
            node.Rotation != 0 || node.Scale != Vector2.One || (node is CardFace && node.Position != Vector2.Zero);
    }
}
