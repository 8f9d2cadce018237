namespace GinRummy.Core;

/// <summary>Reports every click of the button that it is on.</summary>
public sealed class ButtonAnalyticsHandler(string buttonName) : Behaviour
{
    protected override void OnCreated() =>
        ((Button)Node).Clicked += () => FirebaseController.Instance.SendButtonEvent(buttonName);
}
