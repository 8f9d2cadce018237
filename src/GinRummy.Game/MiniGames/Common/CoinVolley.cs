namespace GinRummy.MiniGames;

/// <summary>The coins that fly, just for show, from a prize that is already paid to the gold counter.</summary>
public sealed class CoinVolley : Behaviour
{
    private int _goldObjectCount;
    private Action? _onLanded;

    /// <summary>The parent of the coins.</summary>
    public required Node GoldAnimObjects { get; init; }

    public required IReadOnlyList<GoldObjectAnimation> GoldAnimChildren { get; init; }

    /// <summary>The celebration, which plays when it is shown and hides itself.</summary>
    public required Node GoldSplashEffect { get; init; }

    /// <summary>Launches the coins from a point of the canvas, and calls back when the last has arrived.</summary>
    public void GoldAdditionAnimation(Vector2 goldInitialPosition, Action onLanded)
    {
        CallOff();
        (_goldObjectCount, _onLanded) = (0, onLanded);
        GoldAnimObjects.WorldPosition = GoldSplashEffect.WorldPosition = goldInitialPosition;
        foreach (var coin in GoldAnimChildren)
            coin.Node.Show();
        GoldAnimObjects.Show();
        GoldSplashEffect.Show();
    }

    protected override void OnCreated()
    {
        foreach (var coin in GoldAnimChildren)
            coin.Arrived += DisableGoldObjects;
    }

    protected override void OnHidden() => CallOff();

    private void DisableGoldObjects()
    {
        if (++_goldObjectCount != GoldAnimChildren.Count)
            return;

        GoldAnimObjects.Hide();
        _onLanded?.Invoke();
    }

    private void CallOff()
    {
        GoldAnimObjects.Hide();
        GoldSplashEffect.Hide();
    }
}
