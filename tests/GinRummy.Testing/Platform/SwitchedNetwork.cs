/*
 * Wraps the network clock of a setup in one that checks a shared switch.
 */
using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>A connection to the time server that a test can cut and restore.</summary>
public sealed class SwitchedNetwork
{
    public bool IsUp { get; set; } = true;

    public GameSetup Serving(GameSetup? setup = null) => (setup ?? new GameSetup()) with
    {
        Services = services => services with { NetworkClock = new Clock(this, services.NetworkClock) },
    };

    private sealed class Clock(SwitchedNetwork network, INetworkClock server) : INetworkClock
    {
        /// <summary>
        /// The switch is read on each request, so a test can cut the connection while the game
        /// runs; a request already passed on isn't affected.
        /// </summary>
        public Task<NetworkTime> GetTimeAsync(CancellationToken cancellation = default) =>
            network.IsUp ? server.GetTimeAsync(cancellation) : Task.FromResult(NetworkTime.RequestFailed);
    }
}
