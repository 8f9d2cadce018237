namespace GinRummy.MiniGames;

/// <summary>A mini-game's clock that goes by the device's own time.</summary>
/// <param name="display">Where it tells its tries and its wait.</param>
/// <param name="period">The wait for new tries.</param>
public abstract class DeviceTimeClock(CountdownDisplay display, TimeSpan period) : MiniGameClock(display)
{
    /// <summary>The moment in the profile from which the wait runs.</summary>
    protected abstract ref DateTime Stamp { get; }

    /// <summary>Starts the whole wait from now.</summary>
    public void StartTimeCountdown()
    {
        Stamp = WallClock.Now;
        CheckTime();
    }

    protected sealed override void CheckTime() => WaitOut(CalculateTimeLeft());

    protected sealed override void OnFirstFrame()
    {
        UpdateTryLeftText();
        if (TriesLeft == 0)
            CheckTime();
        else
            OnGameReady();
    }

    private TimeSpan CalculateTimeLeft() => Stamp + period - WallClock.Now;
}
