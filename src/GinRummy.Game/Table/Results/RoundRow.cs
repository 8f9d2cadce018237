namespace GinRummy.Table;

/// <summary>One round's line on the round-end screen.</summary>
public sealed class RoundRow : Node
{
    /// <summary>The score of a round that is still to be played.</summary>
    public const string Unplayed = "-";

    private const float FaintAlpha = 0.4f;

    public required Text RoundText { get; init; }

    public required Text PlayerScore { get; init; }

    public required Text BotScore { get; init; }

    public void SetRow(int round, string playerScore, string botScore)
    {
        RoundText.Value = $"{round}.";
        Write(PlayerScore, playerScore);
        Write(BotScore, botScore);
    }

    private static void Write(Text text, string score) =>
        (text.Value, text.Alpha) = (score, score is "0" or Unplayed ? FaintAlpha : 1);
}
