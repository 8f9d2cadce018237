namespace GinRummy.Frontend;

/// <summary>Writes "LOADING" with dots that come and go, starting afresh each time it is shown.</summary>
public sealed class LoadingTextAnimator(Text loadingText) : Behaviour
{
    private const string Loading = "LOADING";
    private const int MostDots = 3;
    private const float DotTime = 0.5f;

    protected override void OnShown() => StartRoutine(CycleDots());

    private IEnumerable<Wait> CycleDots()
    {
        loadingText.Value = Loading;
        for (var dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            yield return Wait.Seconds(DotTime);
            loadingText.Value = Loading + new string('.', dots);
        }
    }
}
