/*
 * Keeps the wheel's single try and its time stamp in the profile.
 */
namespace GinRummy.MiniGames;

/// <summary>The wheel's clock: one spin every six hours.</summary>
public sealed class SpinTimeController(CountdownDisplay display) : DeviceTimeClock(display, TimeSpan.FromHours(6))
{
    public override int TriesLeft => Profile.CanSpinWheel ? 1 : 0;

    protected override ref DateTime Stamp => ref Profile.SpinGameTime;

    /// <summary>
    /// Recording an advert's refill keeps the advert button hidden until an ordinary refill clears
    /// the flag.
    /// </summary>
    protected override void Refill(bool fromAds) =>
        (Profile.CanSpinWheel, Profile.SpinAdRewardRecieved) = (true, fromAds);
}
