namespace GinRummy.Core;

/// <summary>What gold was earned by or spent on; the names are reported as they are written.</summary>
public enum MoneyItemType
{
    none,
    bet,
    game_win,
    lucky_scratch,
    customize,
    ad_reward,
    gift,
}
