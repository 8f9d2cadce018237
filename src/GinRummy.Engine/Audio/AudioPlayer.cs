namespace GinRummy.Engine;

/// <summary>Plays one sound at a time: a new one replaces the one that is playing, which fades out quickly.</summary>
public sealed class AudioPlayer
{
    public void Play(Sound sound) => Stage.Current.Mixer.Start(this, sound);
}
