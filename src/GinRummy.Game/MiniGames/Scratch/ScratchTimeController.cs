using GinRummy.Common;
using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>The scratch card's clock: new cards come six hours after the last, by network time.</summary>
public sealed class ScratchTimeController(CountdownDisplay display) : MiniGameClock(display)
{
    /// <summary>Raised after every answer to a request for the time, and after every failure.</summary>
    public event Action? Answered;

    public required NetworkHelper NetworkHelp { get; init; }

    /// <summary>Whether the latest request for the time was answered.</summary>
    public bool IsOnline { get; private set; } = true;

    public override int TriesLeft => Profile.ScratchCardLeft;

    public void RequestTime() => NetworkHelp.InternetTimeWith(OnTimeAnswer);

    protected override void CheckTime() => RequestTime();

    protected override void Refill(bool fromAds)
    {
        Profile.ScratchCardLeft = fromAds ? Constants.SCRATCH_CARDS_AFTER_ADVERT : Constants.SCRATCH_CARDS;
        Profile.ScratchAdRewardRecieved = fromAds;
        Profile.ScratchTimeRecieved = false;
    }

    protected override void OnFirstFrame()
    {
        UpdateTryLeftText();
        RequestTime();
    }

    private void OnTimeAnswer(int status, DateTime currentTime)
    {
        IsOnline = status == NetworkHelper.Success;
        if (!IsOnline)
            OnInternetNotAvailable();
        else if (TriesLeft > 0)
            OnGameReady();
        else
            CheckTimeAfterConnection(currentTime);
        Answered?.Invoke();
    }

    private void OnInternetNotAvailable() => ShowStatus("Scratch_No_Internet");

    private void CheckTimeAfterConnection(DateTime currentTime)
    {
        if (!Profile.ScratchTimeRecieved)
        {
            Profile.ScratchTimeRecieved = true;
            (Profile.ScratchGameTime, Profile.ScratchGameLocalTime) = (currentTime, WallClock.Now);
        }

        WaitOut(Profile.ScratchGameTime + Constants.SCRATCH_REFILL_TIME - currentTime);
    }
}
