using GinRummy.Core;

namespace GinRummy.Table;

// How a card moves between its rest pose and the pointer. Poses are in the world; every move is linear.
public sealed partial class Card
{
    /// <summary>The size of a card in the opponent's hand.</summary>
    public const float FarScale = 0.42f;

    private const float SelectedScale = 1.05f;
    private const float EndGameScale = 0.85f;
    private const int LargestTilt = 20;

    /// <summary>Over every other card on the table, an eleventh in the fan included, and beneath the notices.</summary>
    private const int LiftedOrder = FanLayout.FirstOrder + OrderStep * (CardLogic.HandSize + 1);

    private static readonly Vector2 SelectedCardOffset = new(0, 0.25f);
    private static readonly Vector2 AdjacentCardOffset = new(0, 0.1f);

    private Vector2 _restingPosition;
    private float _restingRotation;
    private float _restingAnimDuration;
    private bool _isAdjacent;
    private bool _isMovingByTween;
    private bool _isLifted;
    private bool _showsOnItsWay;
    private int? _restingOrder;

    private static HandController Hand => MainController.Instance.HandCont;

    private Vector2 RestingPlace => _isAdjacent ? _restingPosition + AdjacentCardOffset : _restingPosition;

    /// <summary>The angle of a card that was tossed rather than placed.</summary>
    public static float RandomTilt() => Chance.Looks.Range(-LargestTilt, LargestTilt);

    /// <summary>Sets the pose that the card returns to; a neighbour of the held card rests a little higher.</summary>
    public void SetRestingValues(Vector2 newPos, float newRot, float restingAnimDuration, bool isAdjacent = false) =>
        (_restingPosition, _restingRotation, _restingAnimDuration, _isAdjacent) =
        (newPos, newRot, restingAnimDuration, isAdjacent);

    /// <summary>Deals the card: after the delay it flies to the middle of the hand, then to its slot.</summary>
    public void StartInitialMovement(
        float delay, float initialAnimDuration, float initialPosOffset, Action? initalAction) =>
        MoveToInitialPosition(initialAnimDuration, initialPosOffset)
            .Delayed(delay)
            .OnStart(Show)
            .OnComplete(initalAction);

    /// <summary>Shows the card from the first frame in which its next move has carried it off, not before.</summary>
    /// <remarks>
    /// A move that starts in a frame holds its first pose in that frame's picture; a card taken from the stock would
    /// lie there face up for a frame before it flies.
    /// </remarks>
    public void ShowOnItsWay() => _showsOnItsWay = true;

    /// <summary>Moves to the rest pose; the "moving" card, which the pointer holds, only turns.</summary>
    public void MoveToResting(
        bool isMovingCard = false, bool disableOnComplete = false, Action? completeCallback = null)
    {
        StopMoving();
        Turn(_restingRotation, _restingAnimDuration);
        if (isMovingCard)
            return;

        // A card that is about to vanish shrinks on its way, so that it seems to slip into the opponent's fan.
        if (disableOnComplete)
            Face.ScaleTo(FarScale, _restingAnimDuration).OnComplete(() => Face.Scaled(1));

        ReportMoving(true);
        if (_showsOnItsWay)
            this.Animate(_restingAnimDuration, AppearOnceMoved);
        Glide(RestingPlace, _restingAnimDuration).OnComplete(() =>
        {
            Land();
            if (disableOnComplete)
            {
                Hide();
                Face.SetCardBack(false);
            }

            completeCallback?.Invoke();
            ReportMoving(false);
        });
    }

    /// <summary>Lifts the touched card out of the fan, or one of its neighbours by a little.</summary>
    public void MakeCardDistinct(bool isCurrent)
    {
        StopMoving();
        _isAdjacent = !isCurrent;
        WorldPosition = isCurrent ? RestingPlace + SelectedCardOffset : RestingPlace;
        WorldRotation = _restingRotation;
        if (isCurrent)
        {
            this.Scaled(SelectedScale);
            Lift();
        }
    }

    /// <summary>Undoes the lift: the touched card glides back, a neighbour drops at once.</summary>
    public void MakeCardRest(bool isCurrent, Action? completeCallback = null)
    {
        _isAdjacent = false;
        if (isCurrent)
        {
            Scale = Vector2.One;
            MoveToResting(completeCallback: completeCallback);
            return;
        }

        StopMoving();
        (WorldPosition, WorldRotation) = (RestingPlace, _restingRotation);
    }

    public void OnHandEntry() => this.Scaled(SelectedScale);

    public void OnHandExit()
    {
        StopMoving();
        Scale = Vector2.One;
        Turn(0, Constants.CARD_REST_ANIM_DURATION);
        Lift();
    }

    /// <summary>Takes the card out of play; the classic animation deals it anew from the given place.</summary>
    public void DisableOnGameEnd(Vector2 gameEndPosition)
    {
        // A card that was on its way back into the hand would otherwise hang in the air.
        if (_isMovingByTween)
            (WorldPosition, WorldRotation) = (RestingPlace, _restingRotation);
        StopMoving();
        Land();
        _showsOnItsWay = false;
        SetToucable(false);
        if (UltimateScript.Inst.PlayerData.ShowNewGameEndAnimation)
            return;

        Hide();
        (WorldPosition, WorldRotation, Scale) = (gameEndPosition, 0, new Vector2(EndGameScale));
    }

    /// <summary>Jumps by the first point, then slides sideways until its x is the second.</summary>
    public void MoveToEndPosition(
        Vector2 firstAnimPoint,
        float secondAnimPoint,
        float animDuration,
        float secondAnimDuration,
        int newSortingOrder)
    {
        StopMoving();
        SetSortingOrder(newSortingOrder);
        var landing = WorldPosition + firstAnimPoint;
        Glide(landing, animDuration).Then(Glide(landing with { X = secondAnimPoint }, secondAnimDuration));
    }

    /// <summary>Moves by the given distances.</summary>
    public void MoveToEndPositionOneStep(float posX, float posY, float animDuration, int newSortingOrder)
    {
        StopMoving();
        SetSortingOrder(newSortingOrder);
        Glide(WorldPosition + new Vector2(posX, posY), animDuration);
    }

    private Sequence MoveToInitialPosition(float seconds, float offset) =>
        Turn(_restingRotation, _restingAnimDuration + seconds)
            .Join(Glide(Hand.InitialCardPosition.WorldPosition + new Vector2(offset, 0), seconds)
                .Then(Glide(RestingPlace, _restingAnimDuration)))
            .ThenCall(() => _restingAnimDuration = Constants.CARD_REST_ANIM_DURATION);

    /// <summary>Draws the card over all others from the moment it is picked up until it has landed.</summary>
    /// <remarks>
    /// One order for the whole drag spares it a flicker under or over a neighbour at each step. Let go, it keeps that
    /// order on its glide into the fan or onto the pile, and takes its place there only where it comes to rest; it
    /// would otherwise slip in under the card to its right.
    /// </remarks>
    private void Lift()
    {
        _isLifted = true;
        SortingOrder = LiftedOrder;
    }

    private void Land()
    {
        if (_isLifted)
            (_isLifted, SortingOrder) = (false, _restingOrder);
    }

    private void AppearOnceMoved(float share)
    {
        if (share > 0 && _showsOnItsWay)
            (_showsOnItsWay, Shown) = (false, true);
    }

    private ValueTween Glide(Vector2 to, float seconds) => this.MoveOnto(to, seconds).Eased(Ease.Linear);

    private ValueTween Turn(float degrees, float seconds) => this.RotateTo(degrees, seconds).Eased(Ease.Linear);

    private void StopMoving()
    {
        this.StopTweens();
        ReportMoving(false);
    }

    /// <summary>Tells the hand of changes only, so that it hears one stop for each start however a move ends.</summary>
    private void ReportMoving(bool isMoving)
    {
        if (_isMovingByTween == isMoving)
            return;

        _isMovingByTween = isMoving;
        Hand.OnCardMovementStateChanged(isMoving);
    }
}
