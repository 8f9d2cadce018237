/*
 * Fetches the remote list of playing agents and turns its comma-separated numbers into bot levels.
 * FetchRemoteConfig hands the outcome to HandleFetch, which activates the values and passes the
 * text to SetBotInfo; until that has run, GetBotList is empty.
 */
using System.Globalization;
using GinRummy.Platform;

namespace GinRummy.Core;

// Remote configuration, whose one key says which playing agents are enabled.
public sealed partial class FirebaseController
{
    private const string ActiveBotsKey = "active_bots";
    private const string FetchFailedEvent = "remote_fetch_fail";

    /// <summary>
    /// GetBotList returns this very list, so a caller that keeps it sees levels added later.
    /// </summary>
    private readonly List<int> _botConfigs = [];

    private static IRemoteConfig RemoteConfig => Outside.Services.RemoteConfig;

    /// <summary>The numbers of the enabled <see cref="BotDifficulty"/> levels, in remote order, repeats kept.</summary>
    public IReadOnlyList<int> GetBotList() => _botConfigs;

    private void FetchRemoteConfig()
    {
        RemoteConfig.SetDefaults(new Dictionary<string, string> { [ActiveBotsKey] = "" });
        Await(RemoteConfig.FetchAsync(), HandleFetch);
    }

    private void HandleFetch(bool succeeded)
    {
        if (!succeeded)
        {
            SendCustomEvent(FetchFailedEvent);
            return;
        }

        // Must precede GetString, since fetched values take effect only on activation.
        RemoteConfig.Activate();
        Log.Info($"Remote data loaded and ready for use. Last fetch time {RemoteConfig.LastFetchTime:O}.");
        SetBotInfo(RemoteConfig.GetString(ActiveBotsKey));
    }

    private void SetBotInfo(string activeBots)
    {
        foreach (var piece in activeBots.Split(','))
        {
            // The first piece that is no whole number ends the parsing; levels already added stay,
            // but the bots are not marked active.
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var level))
            {
                SendCustomEvent(FetchFailedEvent);
                return;
            }

            // An undefined level is skipped without failing the others.
            if (Enum.IsDefined((BotDifficulty)level))
                _botConfigs.Add(level);
        }

        if (_botConfigs.Count == 0)
            return;
        Match.isBotAgentsActive = true;
        SendCustomEvent("remote_fetch_success");
    }
}
