using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>The dice game's clock: five tickets, two and a half hours after the last.</summary>
public sealed class UpGameTimeController(CountdownDisplay display) : DeviceTimeClock(display, TimeSpan.FromHours(2.5))
{
    public override int TriesLeft => Profile.DiceMiniGameTickets;

    protected override ref DateTime Stamp => ref Profile.DiceMiniGameTime;

    protected override void Refill(bool fromAds) => Profile.DiceMiniGameTickets = Constants.DICE_TICKETS;
}
