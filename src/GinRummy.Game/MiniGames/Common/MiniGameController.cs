using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>A mini-game's screen: it pays each prize exactly once, however the play is cut short.</summary>
public abstract class MiniGameController : Behaviour
{
    /// <summary>The seconds for which a card or a wheel stays to be looked at once it has paid.</summary>
    protected const float PrizeDisplayTime = 2.5f;

    private readonly MiniGameClock _clock;
    private int _owed;

    protected MiniGameController(MiniGameScreen screen, MiniGameClock clock)
    {
        (Screen, _clock) = (screen, clock);
        clock.Refilled += OnCountdownFinished;
    }

    /// <summary>True from the start of a try until its result has left the screen.</summary>
    public bool IsPlaying { get; protected set; }

    protected static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    protected MiniGameScreen Screen { get; }

    /// <summary>Grants the tries that a rewarded advert earns.</summary>
    public virtual void AdsRollReward() => _clock.OnCountdownFinished(fromAds: true);

    /// <summary>Offers the next try, or shows the wait for one.</summary>
    protected abstract void OfferNextTry();

    /// <summary>Notes a prize that is decided but still to be revealed.</summary>
    protected void Owe(int prize) => _owed = prize;

    /// <summary>Pays what is owed, announces it and sends the coins to the gold counter.</summary>
    protected void Celebrate(string announcement, Action? onCoinsLanded = null)
    {
        Settle();
        Screen.WinSound.Play();
        Screen.PrizeWonText.Value = announcement;
        Screen.PrizeBanner.Show();
        Screen.Coins.GoldAdditionAnimation(Screen.PrizeBanner.WorldPosition, ShowGold + onCoinsLanded);
    }

    protected void ShowGold() => Screen.TotalGoldText.Value = GoldFormatter.FormatGold(Profile.CurrentGold);

    protected override void OnShown() => ShowGold();

    protected override void OnHidden()
    {
        CancelCalls();
        Settle();
        IsPlaying = false;
        Screen.PrizeBanner.Hide();
    }

    // The profile is saved right after either of these, and the game may never come back from the background.
    protected sealed override void OnBackground() => Settle();

    protected sealed override void OnQuit() => Settle();

    private void Settle()
    {
        Profile.EarnGold(_owed);
        _owed = 0;
        Screen.UpdateGoldText();
    }

    private void OnCountdownFinished()
    {
        if (!IsPlaying)
            OfferNextTry();
        Screen.RescheduleNotifications();
    }
}
