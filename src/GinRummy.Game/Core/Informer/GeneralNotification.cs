namespace GinRummy.Informer;

/// <summary>An informer that closes itself a few seconds after it is shown.</summary>
public sealed class GeneralNotification : UserInformer
{
    private float _animTime = 3;

    /// <param name="time">The seconds that the notification stays; with 0 or less it stays open.</param>
    public GeneralNotification SetAnimTime(float time)
    {
        _animTime = time;
        return this;
    }

    protected override void EnableInformation()
    {
        CancelCalls();
        base.EnableInformation();
        if (_animTime > 0)
            CallAfter(_animTime, PlayExitAnim);
    }

    protected override void DisableInformation()
    {
        CancelCalls();
        base.DisableInformation();
    }

    private void PlayExitAnim() => Leave();
}
