namespace GinRummy.MiniGames;

/// <summary>Nine amounts of which exactly one, the prize, stands three times.</summary>
public sealed record ScratchCard(int[] Cells, int Prize)
{
    public const int CellCount = 9;

    private const int WinningCells = 3;
    private const int MostOfAnyOther = 2;

    /// <summary>Draws a card: 60 % pay from the lower half of the level's prizes, 5 % the top one.</summary>
    public static ScratchCard Draw(PrizeBands bands)
    {
        var half = (bands.Top + 1) / 2;
        var prize = PrizeBands.Prizes[Chance.Range(0, 100) switch
        {
            < 60 => Chance.Range(0, half),
            < 95 => Chance.Range(half, bands.Top),
            _ => bands.Top,
        }];

        var cells = new int[CellCount];
        var freeCells = Enumerable.Range(0, CellCount).ToList();
        for (var i = 0; i < WinningCells; i++)
        {
            var cell = Chance.Pick(freeCells);
            cells[cell] = prize;
            freeCells.Remove(cell);
        }

        var fillers = PrizeBands.Prizes.Take(bands.Top + 1).Where(amount => amount != prize).ToList();
        foreach (var cell in freeCells)
        {
            var filler = cells[cell] = Chance.Pick(fillers);
            if (cells.AsSpan().Count(filler) == MostOfAnyOther)
                fillers.Remove(filler);
        }

        return new ScratchCard(cells, prize);
    }
}
