namespace GinRummy.Core;

/// <summary>Reports each time the screen that it is on is shown.</summary>
public sealed class ViewAnalyticsHandler(string screenName) : Behaviour
{
    protected override void OnShown() => FirebaseController.Instance.SendViewScreenEvent(screenName);
}
