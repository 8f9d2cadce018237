using System.Text.Json;
using GinRummy.Core;

namespace GinRummy.Tools;

/// <summary>Checks that a restart brings back the profile with which the player left.</summary>
internal sealed class ProfileWatch
{
    /// <summary>What starting the game changes by itself.</summary>
    private static readonly string[] Restless =
    [
        nameof(PlayerSaveData.TotalPlayTimeInSecondsForCloudData), nameof(PlayerSaveData.userId),
        nameof(PlayerSaveData.SendNewUserEvent),
    ];

    private string[] _left = [];
    private uint _leftPlayTime;
    private uint _savedPlayTime;
    private bool _isLastSaveLost;
    private bool _isAnySaveLost;

    public void NoteQuit(PlayerSaveData profile, bool isDiskSound)
    {
        (_left, _leftPlayTime) = (Fields(profile), profile.TotalPlayTimeInSecondsForCloudData);
        _isLastSaveLost = !isDiskSound;
        _isAnySaveLost |= _isLastSaveLost;
        if (isDiskSound)
            _savedPlayTime = _leftPlayTime;
    }

    public void CheckReturn(PlayerSaveData profile)
    {
        // A disk that failed leaves an earlier save, and perhaps a cloud copy that is ahead of it for some time.
        var playTime = profile.TotalPlayTimeInSecondsForCloudData;
        if (_isLastSaveLost ? playTime >= _savedPlayTime : _isAnySaveLost && playTime > _leftPlayTime)
            return;

        var changes = _left.Zip(Fields(profile)).Where(field => field.First != field.Second).ToList();
        if (changes.Count > 0)
            throw new SoakFailure($"The restart changed the profile: {string.Join(", ", changes)}");
    }

    private static string[] Fields(PlayerSaveData profile) =>
    [
        .. typeof(PlayerSaveData).GetFields().Where(field => !Restless.Contains(field.Name))
            .Select(field => $"{field.Name} = {JsonSerializer.Serialize(field.GetValue(profile))}"),
    ];
}
