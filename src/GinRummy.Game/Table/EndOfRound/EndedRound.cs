using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>What an end-of-round animation has to show.</summary>
/// <param name="AsEnded">The hands as the round left them.</param>
/// <param name="AfterLayOff">The hands that were scored; after a dead hand, the same ones.</param>
/// <param name="Knocker">The side that ended the round; the player after a dead hand.</param>
/// <param name="IsTied">Whether it is a dead hand.</param>
/// <param name="Score">The points.</param>
public sealed record EndedRound(
    (EndResult Knocker, EndResult Defender) AsEnded,
    (EndResult Knocker, EndResult Defender) AfterLayOff,
    KnockerInfo Knocker,
    bool IsTied,
    FinalResult Score)
{
    public KnockerInfo Defender => Knocker == KnockerInfo.Player ? KnockerInfo.Bot : KnockerInfo.Player;

    /// <summary>The card thrown away to end the round, if there is one.</summary>
    public Card? Discard => IsTied ? null : AsEnded.Knocker.DiscardCard;

    public bool PlayerWins => Score.Winner == KnockerInfo.Player;

    public bool HasBonus => Score.isGin || Score.isUndercut;

    public EndResult HandOf(KnockerInfo side, bool afterLayOff)
    {
        var hands = afterLayOff ? AfterLayOff : AsEnded;
        return side == Knocker ? hands.Knocker : hands.Defender;
    }
}
