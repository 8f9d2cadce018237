namespace GinRummy.Core;

/// <summary>A room's entry level and stakes.</summary>
/// <param name="Level">The player level from which the room is open.</param>
/// <param name="MinBet">The lowest bet, in gold.</param>
/// <param name="MaxBet">The highest bet, in gold.</param>
/// <param name="IncreaseAmount">The bet slider's step, in gold.</param>
public sealed record RoomData(int Level, int MinBet, int MaxBet, int IncreaseAmount);
