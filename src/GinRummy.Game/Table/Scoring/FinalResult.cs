using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>A scored round. The default value stands for a dead hand.</summary>
public readonly record struct FinalResult
{
    /// <summary>The points credited to the knocker: the defender's deadwood after the lay-off.</summary>
    public int KnockerPoint { get; init; }

    /// <summary>The points credited to the defender: the knocker's deadwood.</summary>
    public int NonKnockerPoint { get; init; }

    public int DifferencePoint => KnockerPoint - NonKnockerPoint;

    public int BonusPoint { get; init; }

    /// <summary>What the winner scores.</summary>
    public int TotalPoint => Math.Abs(DifferencePoint) + BonusPoint;

    public bool isUndercut { get; init; }

    public bool isGin { get; init; }

    /// <summary>Whether any card was laid off.</summary>
    public bool nonKnockerDeadwoodChanged { get; init; }

    public KnockerInfo Knocker { get; init; }

    public KnockerInfo NonKnocker => Knocker == KnockerInfo.Player ? KnockerInfo.Bot : KnockerInfo.Player;

    public KnockerInfo Winner => isUndercut ? NonKnocker : Knocker;

    public override string ToString() =>
        $"KnockerPoint: {KnockerPoint}, NonKnockerPoint: {NonKnockerPoint}, DifferencePoint: {DifferencePoint}, " +
        $"TotalPoint: {TotalPoint}, BonusPoint: {BonusPoint}, isUndercut: {isUndercut}, isGin: {isGin}, " +
        $"nonKnockerDeadwoodChanged: {nonKnockerDeadwoodChanged}, " +
        $"Knocker: {Knocker}, NonKnocker: {NonKnocker}, Winner: {Winner}";
}
