using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>A sound with a player of its own, silent while the player has turned sounds off.</summary>
/// <param name="takes">The versions of the sound, of which each playing picks one.</param>
public sealed class SoundEffect(params IReadOnlyList<Sound> takes)
{
    private readonly AudioPlayer _player = new();

    public void Play()
    {
        if (UltimateScript.Inst.PlayerData.Sounds)
            _player.Play(takes is [var only] ? only : Chance.Looks.Pick(takes));
    }
}
