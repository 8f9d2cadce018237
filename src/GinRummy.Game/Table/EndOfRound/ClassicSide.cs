namespace GinRummy.Table;

/// <summary>The places and pieces that <see cref="GameEndAnimationOld"/> has for one side of the table.</summary>
/// <param name="EndGameCardPosition">Where the side's cards are dealt from.</param>
/// <param name="ScoreText">The points credited to the side: the other side's deadwood.</param>
/// <param name="ScoreAnimPoints">The way that they take.</param>
public sealed record ClassicSide(
    Node EndGameCardPosition, AnimationText ScoreText, EndScreenController.AnimPoints ScoreAnimPoints);
