using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Goes easy on a new player's first round: the bot lets its first few chances to end it pass.</summary>
public sealed class DelayedFinish(Random random)
{
    private const int MostDelays = 5;

    private int _delaysLeft;

    public bool ShouldDelayGinOrKnock(EndResult ending, PlayerSaveData profile)
    {
        if (!profile.BotDelaysOnNextRound || ending.EndGameState == EndState.None)
            return false;

        if (_delaysLeft == 0)
            _delaysLeft = random.Next(1, MostDelays + 1);
        _delaysLeft--;
        profile.BotDelaysOnNextRound = _delaysLeft > 0;
        return true;
    }
}
