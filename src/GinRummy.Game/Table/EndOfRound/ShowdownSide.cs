namespace GinRummy.Table;

/// <summary>The places and pieces that <see cref="GameEndAnimationNew"/> has for one side of the table.</summary>
public sealed class ShowdownSide
{
    public required Node HandParent { get; init; }

    /// <summary>The middle of the side's laid-down row.</summary>
    public required Node CardReferencePos { get; init; }

    /// <summary>Where the total flies when this side wins.</summary>
    public required Node FinalPointReferencePos { get; init; }

    public required GameEndDeadwoodPanel DeadwoodPanel { get; init; }

    public required PointCircle DeadwoodCircle { get; init; }

    /// <summary>The gin clip for when this side goes gin, which names it.</summary>
    public required Animator GinSpineAnim { get; init; }

    /// <summary>The knock clip for when this side knocks, which names it.</summary>
    public required Animator KnockSpineAnim { get; init; }

    /// <summary>The look of the total when this side wins.</summary>
    public required Sprite KnockCircleSprite { get; init; }
}
