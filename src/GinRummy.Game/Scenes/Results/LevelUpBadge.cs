using GinRummy.Table;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>The player's level on the game-end screen, with the clip in which the next one takes its place.</summary>
internal sealed class LevelUpBadge : Node
{
    private const float Diameter = 64;
    private const float Start = 0.8f;
    private const float Change = 1.4f;
    private const float End = 2.8f;

    public LevelUpBadge()
    {
        var clip = new Clip(GameEndScreen.LevelUpState, End);
        var glory = Add(new Node { Alpha = 0 });
        var medal = new LevelMedal(Diameter, Buttons.Caption(Diameter), numbers: 2);
        (Level, NextLevel) = (medal.Numbers[0], medal.Numbers[1]);

        // A pill for a long level reaches left from the medal's edge, over the portrait rather than off the panel.
        var badge = Add(new Node().Sized(Diameter, Diameter).With(medal.Pinned(Anchor.Right)));
        var caption = new Label("Result_Level_Up", Buttons.Caption(48), TextType.UPPER).Snug(190);
        var tag = Add(Badges.Tag(Plates.Blue with { Lip = null }, caption, 16, 5).At(-58, -177).Scaled(0));
        NextLevel.Alpha = 0;

        clip.Rays(glory, diameter: 260, at: Change)
            .Sparkles(glory, count: 10, reach: new Vector2(130, 130), at: Change)
            .Alpha(glory, (End - 0.5f, 1), (End, 0))
            .Scale(badge, (Start, 1), (Change, 1.7f, Ease.InBack), (End - 0.5f, 1.6f), (End, 1))
            .Alpha(Level, (Change - 0.1f, 1), (Change, 0))
            .Alpha(NextLevel, (Change - 0.05f, 0), (Change, 1))
            .Scale(NextLevel, (Change, 1.8f), (Change + 0.3f, 1, Ease.OutBack))
            .Pop(tag, at: Change)
            .AtEnd(Settle);
        Animator = Add(new Animator(clip) { WaitsWhileCovered = true });
    }

    /// <summary>The clip has ended, and <see cref="Level"/> is on show again.</summary>
    public event Action? LevelReached;

    public Text Level { get; }

    public Text NextLevel { get; }

    public Animator Animator { get; }

    private void Settle()
    {
        (Level.Alpha, NextLevel.Alpha) = (1, 0);
        LevelReached?.Invoke();
    }
}
