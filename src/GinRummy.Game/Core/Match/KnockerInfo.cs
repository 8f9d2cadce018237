namespace GinRummy.Core;

/// <summary>A side of the table, whose number is its index in every pair of scores.</summary>
public enum KnockerInfo
{
    Player,
    Bot,
}
