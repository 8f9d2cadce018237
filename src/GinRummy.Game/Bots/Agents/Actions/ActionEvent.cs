/*
 * Gives each action one integer id, the form in which the table and the agents exchange moves. Ids
 * 0 to 5 stand for single actions, followed by a discard and then a knock for each card. The
 * subclasses pass their id up to the constructor, and DecodeAction turns an id back into the
 * matching subclass.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace GinRummyAgents;

/// <summary>Something an agent may do, known by its id.</summary>
public class ActionEvent(int actionId)
{
    public const int ScorePlayer0ActionId = 0;
    public const int ScorePlayer1ActionId = 1;
    public const int DrawCardActionId = 2;
    public const int PickUpDiscardActionId = 3;
    public const int DeclareDeadHandActionId = 4;
    public const int GinActionId = 5;

    /// <summary>The first of one id per card.</summary>
    public const int DiscardActionId = 6;

    /// <summary>The first of one id per card.</summary>
    public const int KnockActionId = DiscardActionId + Utils.DeckSize;

    /// <summary>
    /// One past the last knock: 6 + 52 + 52 = 110, so knocks run from 58 to 109.
    /// </summary>
    public const int ActionCount = KnockActionId + Utils.DeckSize;

    public int ActionId { get; } = actionId;

    public static int GetNumActions() => ActionCount;

    /// <summary>
    /// Id 8 becomes a discard of card 2 and id 60 a knock with that same card; ids below 0 or from
    /// 110 up throw.
    /// </summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Only the table's catch-all ever sees it.")]
    public static ActionEvent DecodeAction(int actionId) => actionId switch
    {
        ScorePlayer0ActionId => new ScoreNorthPlayerAction(),
        ScorePlayer1ActionId => new ScoreSouthPlayerAction(),
        DrawCardActionId => new DrawCardAction(),
        PickUpDiscardActionId => new PickUpDiscardAction(),
        DeclareDeadHandActionId => new DeclareDeadHandAction(),
        GinActionId => new GinAction(),
        >= DiscardActionId and < KnockActionId => new DiscardAction(Utils.GetCard(actionId - DiscardActionId)),
        >= KnockActionId and < ActionCount => new KnockAction(Utils.GetCard(actionId - KnockActionId)),
        _ => throw new Exception(FormattableString.Invariant($"DecodeAction: unknown action_id={actionId}")),
    };

    /// <summary>
    /// The id alone decides, so a plain ActionEvent(2) equals a DrawCardAction.
    /// </summary>
    public override bool Equals(object? obj) => obj is ActionEvent other && other.ActionId == ActionId;

    public override int GetHashCode() => ActionId.GetHashCode();

    public override string ToString() => ActionId.ToString(CultureInfo.InvariantCulture);
}
