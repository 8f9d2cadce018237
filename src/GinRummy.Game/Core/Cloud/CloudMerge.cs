namespace GinRummy.Core;

/// <summary>Decides between the local profile and its cloud copy.</summary>
internal static class CloudMerge
{
    /// <summary>The profile in the bytes, if there is one and it beats the local profile.</summary>
    public static PlayerSaveData? FindWinningCopy(PlayerSaveData local, byte[] bytes) =>
        Decode(bytes) is { } copy && Beats(copy, local) ? copy : null;

    // A copy from before play time was counted is judged by its games.
    private static bool Beats(PlayerSaveData copy, PlayerSaveData local) =>
        copy.TotalPlayTimeInSecondsForCloudData == 0
            ? copy.GamePlayed > local.GamePlayed
            : copy.TotalPlayTimeInSecondsForCloudData > local.TotalPlayTimeInSecondsForCloudData;

    private static PlayerSaveData? Decode(byte[] bytes)
    {
        try
        {
            return bytes is [] ? null : DataConverter.ByteArrayToObject<PlayerSaveData>(bytes);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }
}
