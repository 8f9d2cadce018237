/*
 * Wraps the real services in a Line, which sends each request through Answer. In calm times
 * requests pass straight on; in trouble each is queued, and answered from Advance with either a
 * failure or the real result. Advance must be called as game time passes, or queued answers never
 * arrive.
 */
using GinRummy.Platform;

namespace GinRummy.Tools;

/// <summary>Stands between the game and its remote services, and fails or delays their answers.</summary>
internal sealed class UnreliableNetwork(Random random)
{
    private const double LongestDelay = 15;

    private readonly PriorityQueue<Action, double> _delayed = new();
    private double _time;

    public bool IsTroubled { get; set; }

    public PlatformServices Serve(PlatformServices services)
    {
        // Answers still queued for the previous services are dropped, and their tasks never
        // complete.
        _delayed.Clear();
        var line = new Line(this, services);
        return services with { NetworkClock = line, Promotions = line, SavedGames = line };
    }

    /// <summary>Lets time pass, and sends the answers that fall due.</summary>
    public void Advance(double seconds)
    {
        _time += seconds;
        // An answer may prompt a new request; if that is queued without delay, it is due at once
        // and goes out in this same loop.
        while (_delayed.TryPeek(out _, out var due) && due <= _time)
            _delayed.Dequeue()();
    }

    private Task<T> Answer<T>(Func<Task<T>> ask, T failure)
    {
        if (!IsTroubled)
            return ask();

        var reply = new TaskCompletionSource<T>();
        // Even a delay of 0 waits for the next Advance, so no troubled request is answered within
        // the call itself.
        var delay = random.OneIn(2) ? 0 : random.NextDouble() * LongestDelay;
        // Success or failure is drawn on delivery, and the real service is asked only then.
        // Repairing the network does not alter or hasten what is already queued.
        _delayed.Enqueue(() => reply.SetResult(random.OneIn(2) ? failure : ask().Result), _time + delay);
        return reply.Task;
    }

    private sealed class Line(UnreliableNetwork network, PlatformServices real)
        : INetworkClock, IPromotions, ISavedGames
    {
        public string? AccountId => real.SavedGames.AccountId;

        public Task<NetworkTime> GetTimeAsync(CancellationToken cancellation = default) =>
            network.Answer(() => real.NetworkClock.GetTimeAsync(CancellationToken.None), NetworkTime.RequestFailed);

        public Task<string?> RedeemAsync(string code) => network.Answer(() => real.Promotions.RedeemAsync(code), null);

        public Task<bool> SignInAsync() => network.Answer(real.SavedGames.SignInAsync, false);

        public Task<OpenedGame> OpenAsync(string name, ConflictResolver resolve) =>
            network.Answer(() => real.SavedGames.OpenAsync(name, resolve), OpenedGame.Failed);

        public Task<bool> CommitAsync(string name, SavedGame game) =>
            network.Answer(() => real.SavedGames.CommitAsync(name, game), false);
    }
}
