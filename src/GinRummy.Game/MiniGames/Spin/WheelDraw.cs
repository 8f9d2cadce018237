namespace GinRummy.MiniGames;

/// <summary>The prizes around a wheel, and the slice that it will stop at.</summary>
/// <remarks>Slice 0 holds the top prize, the odd slices low prizes and the other even ones middle prizes.</remarks>
public sealed record WheelDraw(int[] Slices, int PrizeIndex)
{
    public const int SliceCount = 16;

    /// <summary>In degrees.</summary>
    public const float SliceAngle = 360f / SliceCount;

    private static readonly int[] LowSlices = [1, 3, 5, 7, 9, 11, 13, 15];
    private static readonly int[] MediumSlices = [2, 4, 6, 8, 10, 12, 14];

    /// <summary>Draws a wheel: 65 % stop at a low prize, 30 % at a middle one and 5 % at the top one.</summary>
    public static WheelDraw Draw(PrizeBands bands)
    {
        var slices = new int[SliceCount];
        slices[0] = bands.TopPrize;
        foreach (var slice in LowSlices)
            slices[slice] = PrizeBands.Prizes[Chance.Range(bands.LowStart, bands.MediumStart)];
        foreach (var slice in MediumSlices)
            slices[slice] = PrizeBands.Prizes[Chance.Range(bands.MediumStart, bands.Top)];

        var (band, prizeIndex) = Chance.Range(0, 100) switch
        {
            < 65 => ("LOW", Chance.Pick(LowSlices)),
            < 95 => ("MEDIUM", Chance.Pick(MediumSlices)),
            _ => ("TOP", 0),
        };
        Log.Info(FormattableString.Invariant($"Prize is {band}: {prizeIndex}"));
        return new WheelDraw(slices, prizeIndex);
    }
}
