namespace GinRummy.Core;

/// <summary>How well the opponent plays, weakest first; the profile and remote configuration use the numbers.</summary>
public enum BotDifficulty
{
    Dumb,
    Novice,
    Level_1,
    Level_2,
    Level_3,
    Level_4,
    Level_5,
    Rummynator,
}
