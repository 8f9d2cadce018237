namespace GinRummy.MiniGames;

/// <summary>Plays the sound of scratching, no more often than the ear can tell one stroke from the next.</summary>
public sealed class ScratchSoundController : Behaviour
{
    private const float Pause = 0.2f;

    private bool _isSoundReady = true;

    public required SoundEffect ScratchEffects { get; init; }

    public void PlayScratchSound()
    {
        if (!_isSoundReady)
            return;

        ScratchEffects.Play();
        _isSoundReady = false;
        CallAfter(Pause, EnableSounds);
    }

    private void EnableSounds() => _isSoundReady = true;
}
