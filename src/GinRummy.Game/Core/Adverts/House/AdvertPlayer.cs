using System.Globalization;

namespace GinRummy.Core;

/// <summary>Shows the posters in turn, each until its time is up or the player closes it.</summary>
/// <remarks>Its own node stays shown, so it is older than any scene and hears Escape first.</remarks>
public sealed class AdvertPlayer : Behaviour
{
    /// <summary>The seconds for which an advert runs.</summary>
    public const int Duration = 5;

    private const float FadeTime = 0.2f;

    /// <summary>How long the news that the reward is earned stays up.</summary>
    private const float RewardTime = 0.5f;

    private Showing? _showing;
    private Node? _poster;
    private bool _isClosing;

    /// <summary>Covers the game whole; it is hidden between adverts.</summary>
    public required Button Screen { get; init; }

    /// <summary>The parent of the poster.</summary>
    public required Node Billboard { get; init; }

    /// <summary>Builds each poster anew, so that its animation starts from the beginning.</summary>
    public required IReadOnlyList<Func<Node>> Posters { get; init; }

    public required Image ProgressBar { get; init; }

    /// <summary>Shown while a reward is still to be earned.</summary>
    public required Node Countdown { get; init; }

    public required Text SecondsText { get; init; }

    public required Node RewardEarned { get; init; }

    /// <summary>The index of the next poster; a run's first is chosen by chance.</summary>
    public int? NextPoster { get; set; }

    public bool IsPlaying => _showing is not null;

    /// <summary>Starts an advert, in place of any that is still on the screen.</summary>
    public void Play(Showing showing)
    {
        End();
        (_showing, _isClosing) = (showing, false);
        var index = NextPoster ?? Chance.Looks.Range(0, Posters.Count);
        NextPoster = (index + 1) % Posters.Count;
        _poster = Billboard.Add(Posters[index]());
        (Countdown.Shown, RewardEarned.Shown) = (showing.Completed is not null, false);
        (Screen.Alpha, ProgressBar.Fill) = (0, 0);
        Screen.Show();
        Screen.FadeTo(1, FadeTime);
        ProgressBar.FillTo(1, Duration).Eased(Ease.Linear);
        StartRoutine(RunOut(showing));
    }

    /// <summary>A reward that has not been earned by now is lost.</summary>
    public void Close()
    {
        if (!IsPlaying || _isClosing)
            return;

        _isClosing = true;
        Freeze();
        Screen.FadeTo(0, FadeTime).OnComplete(End);
    }

    protected override void OnCreated() => Screen.Clicked += () => _showing?.Clicked();

    protected override void OnFrame()
    {
        if (IsPlaying && Stage.Input.Take(Key.Escape))
            Close();
    }

    private IEnumerable<Wait> RunOut(Showing showing)
    {
        for (var left = Duration; left > 0; left--)
        {
            SecondsText.Value = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        if (showing.Completed is { } complete)
        {
            (Countdown.Shown, RewardEarned.Shown) = (false, true);
            complete();
            yield return Wait.Seconds(RewardTime);
        }

        Close();
    }

    private void Freeze()
    {
        StopRoutines();
        Screen.StopTweens();
        ProgressBar.StopTweens();
    }

    private void End()
    {
        Freeze();
        Screen.Hide();
        _poster?.Destroy();
        (var ended, _showing, _poster) = (_showing, null, null);
        ended?.Closed();
    }

    /// <summary>Who hears about one advert; only a rewarded one has anything to complete.</summary>
    public sealed record Showing(Action Clicked, Action? Completed, Action Closed);
}
