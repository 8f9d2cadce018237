namespace GinRummy.Core;

/// <summary>The steps of the game's own life that an advert network is told about.</summary>
public enum AppNotice
{
    Pause,
    Stop,
    Start,
    Resume,
    Destroy,
}
