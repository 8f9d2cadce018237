namespace GinRummy.Core;

/// <summary>The handlers of a manual cloud panel, which have nothing to do while syncing is automatic.</summary>
public sealed class CloudController : Behaviour
{
    public void OnSignIn() { }

    public void OnCloudSave() { }

    public void OnCloudLoad() { }

    public void OnSignOut() { }

    public void OnSaveAfterReminder() { }

    public void EnableSignButtons() { }
}
