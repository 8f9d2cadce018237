namespace GinRummy.Core;

/// <summary>Runs the store's review flow, for as long as the table scene lasts.</summary>
public sealed class GoogleRateUs(IReviewFlow flow) : SingletonInScene<GoogleRateUs>
{
    public void TryGoogleRateUs()
    {
        DataContainer.Instance.HasSeenRateUsRecently = true;
        StartRoutine(Rate());
    }

    // A request that fails is this run's prompt all the same, and the player sees nothing of it.
    private IEnumerable<Wait> Rate()
    {
        DataContainer.Instance.HasSeenRateUsThisSession = true;
        FirebaseController.Instance.SendCustomEvent("rate_us", "show");
        AppMetrica.Inst.SendYandexEvent("rate_us_show");

        var request = flow.RequestAsync();
        while (!request.IsCompleted)
            yield return Wait.Frame;

        if (request is not { IsCompletedSuccessfully: true, Result: true })
            yield break;

        var launch = flow.LaunchAsync();
        while (!launch.IsCompleted)
            yield return Wait.Frame;
    }
}
