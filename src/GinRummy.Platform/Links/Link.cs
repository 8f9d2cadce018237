namespace GinRummy.Platform;

/// <summary>A page outside the game; where two lead to the same page, they differ in their referrer tag.</summary>
public enum Link
{
    Privacy,
    Store,
    StoreFromRatePopUp,
    Developer,
    OnlineFromMenu,
    OnlineFromPopUp,
    Facebook,
    Instagram,
    Twitter,
}
