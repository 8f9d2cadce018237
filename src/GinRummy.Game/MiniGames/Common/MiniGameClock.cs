using System.Globalization;
using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>Counts down to a mini-game's next tries. It must sit on a node that stays visible with the scene.</summary>
public abstract class MiniGameClock(CountdownDisplay display) : Behaviour
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    /// <summary>Raised when new tries are in the profile.</summary>
    public event Action? Refilled;

    public abstract int TriesLeft { get; }

    protected static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    public void UpdateTryLeftText() => display.TryLeft.Value = TriesLeft.ToString(CultureInfo.InvariantCulture);

    public void StopTimeCountdown() => StopRoutines();

    public void OnCountdownFinished(bool fromAds = false)
    {
        Refill(fromAds);
        UpdateTryLeftText();
        OnGameReady();
        Refilled?.Invoke();
    }

    /// <summary>Puts the new tries in the profile.</summary>
    protected abstract void Refill(bool fromAds);

    /// <summary>Finds out how long is left to wait, now that no try is left.</summary>
    protected abstract void CheckTime();

    protected void OnGameReady() => ShowStatus("Scratch_Ready");

    protected void ShowStatus(string key)
    {
        StopTimeCountdown();
        display.ShowStatus(key);
    }

    /// <summary>Refills at once if the wait is over, or counts it down in place of any earlier count.</summary>
    protected void WaitOut(TimeSpan timeLeftForRoll)
    {
        StopTimeCountdown();
        if (timeLeftForRoll <= TimeSpan.Zero)
            OnCountdownFinished();
        else
            StartRoutine(Countdown(timeLeftForRoll));
    }

    protected override void OnBackground() => StopTimeCountdown();

    protected override void OnForeground()
    {
        if (TriesLeft == 0)
            CheckTime();
    }

    private static string Format(TimeSpan left, bool inHours) => inHours
        ? string.Create(CultureInfo.InvariantCulture, $"{left.Hours}h {left.Minutes}m")
        : string.Create(CultureInfo.InvariantCulture, $"{left.Minutes}m {left.Seconds}s");

    // Whole days are not counted: they come only from a clock that was set back.
    private IEnumerable<Wait> Countdown(TimeSpan left)
    {
        display.ShowTime(Format(left, inHours: left.Hours != 0));
        do
        {
            var tick = left.Hours != 0 ? Minute : Second;
            yield return Wait.Seconds((float)tick.TotalSeconds);
            left -= tick;
            display.ShowTime(Format(left, inHours: tick == Minute));
        }
        while (left is not { Hours: <= 0, Minutes: <= 0, Seconds: <= 0 });

        OnCountdownFinished();
    }
}
