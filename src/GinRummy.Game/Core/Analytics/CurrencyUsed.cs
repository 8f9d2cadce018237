namespace GinRummy.Core;

/// <summary>The currency of an earning or a purchase; the names are reported as they are written.</summary>
public enum CurrencyUsed
{
    none,
    gold,
    gem,
}
