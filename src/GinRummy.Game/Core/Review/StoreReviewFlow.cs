using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>Asks for a review with the dialog that it sits on, provided that the game has a store page.</summary>
public sealed class StoreReviewFlow : Behaviour, IReviewFlow
{
    /// <summary>The seconds for which the player can enjoy the win before being asked.</summary>
    private const float Pause = 1.5f;

    private TaskCompletionSource? _launch;

    public Task<bool> RequestAsync() => Task.FromResult(Outside.Services.Links.Has(Link.Store));

    public Task LaunchAsync()
    {
        _launch = new TaskCompletionSource();
        CallAfter(Pause, Node.Show);
        return _launch.Task;
    }

    public void OpenStore() => PageLinks.Inst.Open(Link.Store);

    protected override void OnHidden() => _launch?.TrySetResult();
}
